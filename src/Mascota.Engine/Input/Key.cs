namespace Mascota.Engine;

/// <summary>Keyboard keys the game listens to.</summary>
public enum Key
{
    None,
    Space, Enter, Escape, Backspace, Tab,
    Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F11,
    /// <summary>Either Control key (a modifier, as in Ctrl+V).</summary>
    Control,
    Delete, Home, End,
    /// <summary>Either Shift key (a modifier, as in Shift+Tab).</summary>
    Shift,
}
