namespace Brisomar.Platform;

/// <summary>This frame's pointer and keys. The mouse is the one finger.</summary>
public static class Input
{
    /// <summary>In logical screen units from the bottom left.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    /// <summary>How far the pointer has moved since the last frame.</summary>
    public static Vector2 PointerDelta => State.PointerPosition - State.PreviousPointerPosition;

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool PointerHeld => State.PointerHeld;

    public static bool PointerPressed => State is { PointerHeld: true, PointerWasHeld: false };

    public static bool PointerReleased => State is { PointerHeld: false, PointerWasHeld: true };

    /// <summary>Notches that the wheel was turned, positive away from the player.</summary>
    public static float Wheel => State.Frame.Wheel;

    public static string TypedText => State.Frame.Text ?? "";

    private static InputState State => World.Current.Input;

    public static bool KeyPressed(Key key) => (State.Frame.PressedKeys & InputState.Bit(key)) != 0;

    public static bool KeyHeld(Key key) => ((State.Frame.HeldKeys | State.Frame.PressedKeys) & InputState.Bit(key)) != 0;
}
