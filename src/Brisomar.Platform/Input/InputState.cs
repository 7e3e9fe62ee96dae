using System.Buffers;
using System.Text;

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

    public void Type(string text)
    {
        // Half a surrogate pair is no character, and text that holds one breaks whatever measures or encodes it later.
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            var status = Rune.DecodeFromUtf16(rest, out var rune, out var used);
            if (status == OperationStatus.Done)
                reported.Text += rune.ToString();
            rest = rest[used..];
        }
    }

    /// <summary>Types a character that the window reports by its number; a number that names no character is dropped.</summary>
    public void Type(int codePoint)
    {
        if (Rune.TryCreate(codePoint, out var rune))
            reported.Text += rune.ToString();
    }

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
