namespace TinCan.Game.Look;

/// <summary>A padlock over something that cannot be used yet. It swallows clicks, and may answer them.</summary>
public sealed class LockCover : Button
{
    public LockCover(Vector2 size, Action? onClick = null, string? name = null) : base(onClick, name)
    {
        (Size, Interactable) = (size, onClick is not null);
        Add(new Image(Icons.Lock, Math.Min(44, size.Y - 12)));
        Attach(new ButtonClickSound());
    }

    protected override void Draw(Painter painter) => painter.Fill(Bounds, Palette.Ink.WithAlpha(IsHovered ? 0.45f : 0.6f), 16);
}
