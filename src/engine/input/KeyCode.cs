/*
 * Names the keys that InputFeed reports and Input answers for.
 */
namespace OrvelEngine;

/// <summary>The keys that the engine knows.</summary>
public enum KeyCode
{
    /// <summary>
    /// Zero, so a Happening that sets no key reads as None.
    /// </summary>
    None,
    /// <summary>
    /// Must stay one unbroken run, because Input.ReachesGame tests for letters by range.
    /// </summary>
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Escape, Return, Tab, Space, Backspace, Delete, BackQuote,
    LeftArrow, RightArrow, UpArrow, DownArrow, Home, End,
    LeftShift, RightShift, LeftControl, RightControl,
}
