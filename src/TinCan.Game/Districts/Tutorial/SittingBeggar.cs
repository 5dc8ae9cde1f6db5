namespace TinCan.Game.Districts.Tutorial;

/// <summary>The beggar on his mat, before he has a stall.</summary>
public sealed class SittingBeggar : Puppet
{
    static readonly Clip Beg = new Clip("beg", 2.6f, Loops: true).Swing("head", 0, 3).Swing("arm-can", 0, 5);
    static readonly Clip Nod = new Clip("nod", 0.28f) { Next = Beg.Name }
        .Swing("head", 0, -7)
        .Rotate("arm-can", (0, 0), (0.07f, 14), (0.17f, -8), (0.28f, 0))
        .Squash(Clip.Self, (0, 1, 1), (0.07f, 1.04f, 0.95f), (0.28f, 1, 1));

    readonly Animator animator = new(Beg, Nod);

    public SittingBeggar() : base("districts/lot/beggar", 0.86f, Pivots.Bottom) => this.AtPixel(640, 556).Attach(animator);

    /// <summary>A coin has dropped into his can.</summary>
    public void Thank() => animator.Play(Nod.Name);
}
