namespace TinCan.Game.Look;

/// <summary>The surfaces that things lie on. Each wraps its content, on the sides that are given no size.</summary>
public static class Plates
{
    public const float OutlineWidth = 3;

    /// <summary>The sunken area of a window, as wide as its column.</summary>
    public static Box Well(Node content, float padding = 12) =>
        new(Palette.Well, 18) { Content = content, Padding = new(padding), Stretch = true };

    /// <summary>A white, outlined card.</summary>
    public static Box Card(Node content, float padding = 12) => Outlined(Color.White, 16, content, new(padding));

    /// <summary>For bright text.</summary>
    public static Box Dark(Node content, float paddingX = 20, float paddingY = 10) =>
        Outlined(Palette.Plate, 26, content, new(paddingX, paddingY));

    /// <summary>A sheet of paper, as for a speech bubble.</summary>
    public static Box Paper(Node content, float paddingX = 20, float paddingY = 12) =>
        Outlined(Palette.Paper, 22, content, new(paddingX, paddingY));

    /// <summary>A picture on a square of cream.</summary>
    public static Box Tile(Node picture, float side = 84) => new(Palette.Cream, 14) { Content = picture, Size = new(side) };

    /// <summary>
    /// A small coloured pill, as for a level. Give it a label in <see cref="TextStyle.Light"/> of size 18 to 20.
    /// </summary>
    public static Box Badge(Label label, Color? color = null) =>
        new(color ?? Palette.DeepInfo, 15) { Content = label, Padding = new(14, 4) };

    /// <summary>Empty room; in a row, stretch it to push its neighbours apart.</summary>
    public static Node Gap(float width = 0, float height = 0) => new() { Size = new(width, height) };

    /// <summary>The raised, outlined slab that buttons and ribbons are made of.</summary>
    /// <param name="lip">How much of the darker side shows under the face.</param>
    public static void PaintSlab(Painter painter, Rect box, Color face, float radius, float lip = 6)
    {
        var inner = box.Inset(OutlineWidth - 0.5f);
        painter.Fill(box, Palette.Ink, radius);
        painter.Fill(inner, Palette.Shade(face), radius - OutlineWidth);
        painter.Fill(new(inner.Min + new Vector2(0, lip), inner.Size - new Vector2(0, lip)), face, radius - OutlineWidth);
        if (box.Size.X > 3 * radius + 20)
            painter.Fill(new(new(box.Left + radius, box.Top - 9), new(box.Size.X * 0.3f, 3)), Color.White.WithAlpha(0.55f), 2);
    }

    static Box Outlined(Color fill, float radius, Node content, Vector2 padding) =>
        new InkedBox(fill, radius) { Content = content, Padding = padding };
}
