namespace Skarnvel.Engine.Input;

/// <summary>The keys that the game can hear.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down,
    Escape, Enter, Space, Tab, Backspace, Delete, Home, End,
}
