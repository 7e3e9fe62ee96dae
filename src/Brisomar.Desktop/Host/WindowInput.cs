using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brisomar.Desktop;

/// <summary>Passes the window's mouse and keys on to a world.</summary>
internal sealed class WindowInput
{
    private const int LeftButton = 0;

    private static readonly (Key Key, KeyboardKey Native)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    private readonly GameWindow window;
    private readonly InputState input;

    // Held here so that the collector leaves alone what native code calls.
    private readonly ButtonCallback onButton;
    private readonly ButtonCallback? libraryOnButton;

    public WindowInput(GameWindow window, InputState input)
    {
        (this.window, this.input) = (window, input);
        onButton = OnButton;
        libraryOnButton = ListenToButtons(onButton);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ButtonCallback(nint window, int button, int action, int modifiers);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate ButtonCallback? SetButtonCallback(nint window, ButtonCallback callback);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint GetWindow();

    public void Poll()
    {
        ReportPointer(Raylib.IsMouseButtonDown(MouseButton.Left));
        input.TurnWheel(Raylib.GetMouseWheelMove());
        while (Raylib.GetCharPressed() is > 0 and var character)
            input.Type(char.ConvertFromUtf32(character));

        // The queue also holds keys that were let go again within the frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            foreach ((Key key, KeyboardKey native) in Keys)
            {
                if (native == (pressed == KeyboardKey.KpEnter ? KeyboardKey.Enter : pressed))
                    input.PressKey(key);
            }
        }

        foreach ((Key key, KeyboardKey native) in Keys)
        {
            input.SetKeyHeld(key, Raylib.IsKeyDown(native));
            if (Raylib.IsKeyPressedRepeat(native))
                input.PressKey(key);
        }
    }

    /// <summary>
    /// Polling misses a click that begins and ends within one frame, as a touchpad's tap can. Where the native library
    /// exposes its button events, we listen to those as well. Returns the handler that ours replaced.
    /// </summary>
    private static ButtonCallback? ListenToButtons(ButtonCallback callback)
    {
        nint library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        if (!NativeLibrary.TryGetExport(library, "glfwSetMouseButtonCallback", out nint setCallback)
            || !NativeLibrary.TryGetExport(library, "glfwGetCurrentContext", out nint getWindow))
        {
            return null;
        }

        nint nativeWindow = Marshal.GetDelegateForFunctionPointer<GetWindow>(getWindow)();
        return Marshal.GetDelegateForFunctionPointer<SetButtonCallback>(setCallback)(nativeWindow, callback);
    }

    private void OnButton(nint nativeWindow, int button, int action, int modifiers)
    {
        libraryOnButton?.Invoke(nativeWindow, button, action, modifiers);
        if (button == LeftButton)
            ReportPointer(held: action != 0);
    }

    private void ReportPointer(bool held)
    {
        input.MovePointer(window.ToScreen(Raylib.GetMousePosition()));
        input.SetPointerHeld(held);
    }
}
