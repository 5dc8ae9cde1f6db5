namespace TinCan.Game.Look;

/// <summary>A picture of something to look forward to, with a padlock hanging on its corner.</summary>
public sealed class Padlocked : Box
{
    readonly Image padlock = new(Icons.Lock, 76);

    public Padlocked(Node picture) : base(Color.White.WithAlpha(0))
    {
        Content = picture;
        Add(padlock);
    }

    public override void Arrange(float room)
    {
        base.Arrange(room);
        padlock.Position = new(Bounds.Right - 16, Bounds.Bottom + 26);
    }
}
