namespace TinCan.Game.Look;

/// <summary>The game's text styles. Vary one with <c>with</c>.</summary>
public static class TextStyle
{
    // On paper.
    public static readonly TextFormat Heading = new(28, Palette.Ink);
    public static readonly TextFormat Body = new(23, Palette.Ink);
    public static readonly TextFormat Quiet = new(20, Palette.Quiet);
    public static readonly TextFormat Caption = new(23, Palette.Ink) { LineSpacing = 1.15f };
    public static readonly TextFormat SmallCaption = Caption with { Size = 19 };

    // On a dark plate.
    public static readonly TextFormat Light = new(24, Color.White);

    // Anywhere, and in any bright colour, thanks to an ink outline.
    public static readonly TextFormat Outlined = Light with { OutlineColor = Palette.Ink, OutlineWidth = 2.5f };
    public static readonly TextFormat Title = Outlined with { Size = 31, OutlineWidth = 3 };
    public static readonly TextFormat Gauge = Outlined with { Size = 18, MinSize = 14, OutlineWidth = 2 };
    public static readonly TextFormat Logo = Outlined with { Size = 84, Color = Palette.Go, OutlineWidth = 9 };
}
