namespace TinCan.Game.Look;

/// <summary>A paper bubble whose point leans towards whoever is thinking aloud.</summary>
public sealed class SpeechBubble : InkedBox
{
    /// <param name="tail">Where the point leaves the bottom edge, from the bubble's centre along x.</param>
    /// <param name="mirrored">Points down and to the right instead of to the left.</param>
    public SpeechBubble(Vector2 size, float tail, bool mirrored = false) : base(Palette.Paper, 30, outlineWidth: 4)
    {
        Size = size;
        point = new Image("dialogue/monologue/tail") { Size = new(64, 56) };
        if (mirrored) point.Scale = new(-1, 1);
        Add(point.At(tail, -Height / 2 - 24));
        Attach(new PopIn());
    }

    readonly Image point;

    /// <summary>Where the point leaves the bottom edge, from the bubble's centre along x.</summary>
    public float Tail
    {
        get => point.Position.X;
        set => point.Position = point.Position with { X = value };
    }
}
