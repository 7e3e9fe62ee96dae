namespace Brisomar.Platform;

/// <summary>The keys that the game and its text fields listen to.</summary>
public enum Key
{
    Escape, Enter, Space, Backspace, Delete, Left, Right, Up, Down, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
