namespace TinCan.Game.Dialogue.Window;

/// <summary>A speaker, standing on the node's position. They bounce as they start each line.</summary>
public sealed class Portrait : Image
{
    static readonly Vector2 PictureSize = new(220, 250);

    static readonly Clip Speak = new Clip("speak", 0.26f)
        .Squash(Clip.Self, (0, 1.02f, 0.96f), (0.11f, 0.99f, 1.025f), (0.26f, 1, 1));

    readonly Animator animator = new(Speak) { RealTime = true };

    public Portrait(float scale)
    {
        (Size, Pivot) = (PictureSize * scale, Pivots.Bottom);
        Attach(animator);
    }

    public void Present(string picture)
    {
        Path = picture;
        Show();
        animator.Play(Speak.Name);
    }
}
