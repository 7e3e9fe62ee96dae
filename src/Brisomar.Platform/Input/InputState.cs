namespace Brisomar.Platform;

/// <summary>Takes what the window or a script reports between frames, and deals it out one frame at a time.</summary>
public sealed class InputState
{
    private readonly Queue<(bool Held, Vector2 Position)> buttonChanges = new();
    private Reports reported;
    private bool reportedHeld;

    internal Reports Frame { get; private set; }

    internal Vector2 PointerPosition { get; private set; }

    internal Vector2 PreviousPointerPosition { get; private set; }

    internal bool PointerHeld { get; private set; }

    internal bool PointerWasHeld { get; private set; }

    /// <summary>Moves the pointer, in logical screen units from the bottom left.</summary>
    public void MovePointer(Vector2 position) => reported.Pointer = position;

    /// <summary>Presses or releases. Each change gets a frame of its own, so that the quickest click is still seen.</summary>
    public void SetPointerHeld(bool held)
    {
        if (held != reportedHeld)
            buttonChanges.Enqueue((held, reported.Pointer));
        reportedHeld = held;
    }

    public void TurnWheel(float notches) => reported.Wheel += notches;

    public void Type(string text) => reported.Text += text;

    /// <summary>Reports a stroke of a key, or its auto-repeat.</summary>
    public void PressKey(Key key) => reported.PressedKeys |= Bit(key);

    public void SetKeyHeld(Key key, bool held) =>
        reported.HeldKeys = held ? reported.HeldKeys | Bit(key) : reported.HeldKeys & ~Bit(key);

    internal static ulong Bit(Key key) => 1ul << (int)key;

    internal void Advance()
    {
        Frame = reported;
        reported = new Reports { Pointer = Frame.Pointer, HeldKeys = Frame.HeldKeys };
        (PointerWasHeld, PreviousPointerPosition) = (PointerHeld, PointerPosition);
        (PointerHeld, PointerPosition) = buttonChanges.TryDequeue(out var change) ? change : (PointerHeld, Frame.Pointer);
    }

    internal record struct Reports(Vector2 Pointer, float Wheel, string? Text, ulong PressedKeys, ulong HeldKeys);
}
