namespace TinCan.Game.Dialogue.Window;

/// <summary>The bobbing arrow that says there is more.</summary>
public sealed class NextArrow : Node
{
    static readonly Clip Bob = new Clip("bob", 0.9f, Loops: true).Bob(Clip.Self, 0, -6);

    public NextArrow()
    {
        Size = new(36, 32);
        Add(new Image("dialogue/next").With(new Animator(Bob) { RealTime = true }));
    }
}
