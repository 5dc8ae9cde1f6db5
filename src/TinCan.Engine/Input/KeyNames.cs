namespace TinCan.Engine.Input;

/// <summary>Reads a key from its name, in any case, or from the one character it types: "PageUp", "pageup", ";", "7".</summary>
public static class KeyNames
{
    static readonly Dictionary<char, Key> Characters = new()
    {
        [';'] = Key.Semicolon,
        ['\''] = Key.Apostrophe,
        [','] = Key.Comma,
        ['.'] = Key.Period,
        ['/'] = Key.Slash,
        ['\\'] = Key.Backslash,
        ['-'] = Key.Minus,
        ['='] = Key.Equals,
        ['['] = Key.LeftBracket,
        [']'] = Key.RightBracket,
        ['`'] = Key.Grave,
    };

    public static bool TryParse(string name, out Key key)
    {
        key = default;
        if (name is [var digit] && char.IsAsciiDigit(digit))
        {
            key = Key.Digit0 + (digit - '0');
            return true;
        }
        if (name is [var mark] && Characters.TryGetValue(mark, out key)) return true;
        // Only a name: "65" or "A,B" must not quietly become a key.
        return name is [not (>= '0' and <= '9'), ..] && name.All(char.IsAsciiLetterOrDigit)
            && Enum.TryParse(name, ignoreCase: true, out key);
    }
}
