namespace TinCan.Game.Look;

/// <summary>The red exclamation mark that says there is something to do.</summary>
public sealed class Mark : Image
{
    static readonly Clip Nudge = Clip.Loop(2).Scale(Clip.Self, (0, 1), (0.15f, 1.2f), (0.4f, 1));

    public Mark() : base(Icons.Mark) => Attach(new Animator(Nudge));

    /// <summary>Puts a hidden mark on the top right corner of a node of set size.</summary>
    public static Mark On(Node owner) => owner.Add(new Mark().At(owner.Bounds.Max - new Vector2(8, 4)).Hidden());
}
