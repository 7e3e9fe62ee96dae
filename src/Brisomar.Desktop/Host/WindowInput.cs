using Raylib_cs;

namespace Brisomar.Desktop;

/// <summary>Passes the window's mouse and keys on to a world.</summary>
internal sealed class WindowInput(InputState input)
{
    /// <summary>The type of the automation event that sets the current gesture.</summary>
    private const uint SetGestureEvent = 17;

    private static readonly (Key Key, KeyboardKey Native)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    private bool isWatchingForClick;

    public void Poll()
    {
        PollPointer();
        input.TurnWheel(Raylib.GetMouseWheelMove());
        // The window library passes on whatever number a key sends, also halves of surrogate pairs and numbers past the last one.
        while (Raylib.GetCharPressed() is not 0 and var character)
            input.Type(character);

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
    /// The button's state misses a click that begins and ends between two frames, as a touchpad's tap can. But every release
    /// clears the current gesture, so we plant one that no mouse can make and see whether it is still there.
    /// </summary>
    private void PollPointer()
    {
        input.MovePointer(GameWindow.ToScreen(Raylib.GetMousePosition()));
        bool wasOtherButton = Raylib.IsMouseButtonReleased(MouseButton.Right) || Raylib.IsMouseButtonReleased(MouseButton.Middle);
        if (isWatchingForClick && Raylib.GetGestureDetected() == Gesture.None && !wasOtherButton)
            input.SetPointerHeld(true);

        bool isHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        input.SetPointerHeld(isHeld);
        PlantGesture(Gesture.PinchOut);
        isWatchingForClick = Raylib.GetGestureDetected() == Gesture.PinchOut;
    }

    private static unsafe void PlantGesture(Gesture gesture)
    {
        var change = new AutomationEvent { Type = SetGestureEvent };
        change.Params[0] = (int)gesture;
        Raylib.PlayAutomationEvent(change);
    }
}
