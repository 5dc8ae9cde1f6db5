namespace TinCan.Engine.Input;

/// <summary>
/// Every key of a full keyboard, by where it sits rather than by what it types, so that a game's keys stay under the
/// same fingers in every layout.
/// </summary>
public enum Key
{
    Escape, Space, Enter, Backspace, Tab,
    Left, Right, Up, Down, PageUp, PageDown, Home, End, Insert, Delete,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Semicolon, Apostrophe, Comma, Period, Slash, Backslash, Minus, Equals, LeftBracket, RightBracket, Grave,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, CapsLock,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPlus, KeypadMinus, KeypadMultiply, KeypadDivide, KeypadPeriod,
}
