namespace Brisomar.Platform;

/// <summary>The keys that the game and its text fields listen to.</summary>
public enum Key
{
    Enter, Backspace, Delete, Left, Right, Up, Down, Home, End,
    W, A, S, D, P,
}
