/*
 * Paints a scene from back to front, in sizes taken from the height, so that later fills hide
 * parts of earlier ones and the outline covers the edges.
 */
namespace TinCan.Game.Look;

/// <summary>A small framed view of sky and pavement, for a window to stand its subject in.</summary>
public class Vignette : Box
{
    const float GroundShare = 0.2f;

    static readonly Color Sky = Color.Hex(0xC4E7FA), Hedge = Color.Hex(0xA9DB9A);

    public Vignette(float width, float height) : base(Sky, 16) => Size = new(width, height);

    /// <summary>A square view with a picture in its middle.</summary>
    public Vignette(Node subject, float side) : this(side, side) => Add(subject);

    protected override void Draw(Painter painter)
    {
        float ground = Height * GroundShare;
        var inner = Bounds.Inset(1);
        painter.Fill(inner, Fill, Radius);
        DrawCloud(painter, new(Bounds.Right - Height * 0.42f, Bounds.Top - Height * 0.24f), Height * 0.32f);
        // Starts behind the pavement and rises above it: with a ground of 20 it spans 10 to 36
        // from the bottom, of which 20 to 36 stays visible.
        painter.Fill(new(inner.Min + new Vector2(0, ground / 2), new(inner.Size.X, ground * 1.3f)), Hedge, 0);
        painter.Fill(new(inner.Min, new(inner.Size.X, ground)), Palette.Well, Radius);
        // Squares off the pavement's upper corners, which the rounded fill before it leaves open.
        painter.Fill(new(inner.Min + new Vector2(0, ground / 2), new(inner.Size.X, ground / 2)), Palette.Well, 0);
        painter.Outline(Bounds, Palette.Ink, Radius, Plates.OutlineWidth);
    }

    /// <summary>
    /// The corner is the lower left one, since y grows upwards; the puff rises from the same base
    /// line.
    /// </summary>
    static void DrawCloud(Painter painter, Vector2 corner, float width)
    {
        painter.Fill(new(corner, new(width, width / 4)), Color.White, width / 8);
        painter.Fill(new(corner + new Vector2(width / 5, 0), new(width * 0.45f)), Color.White, width / 4);
    }
}
