namespace TinCan.Game.Districts.Tutorial;

/// <summary>A hand that jabs to the left, at what the player should tap.</summary>
public sealed class PointingHand : Image
{
    static readonly Clip Point = Clip.Loop(0.7f).Bob(Clip.Self, 16, -10);

    public PointingHand() : base("districts/shared/pointing-hand") => Attach(new Animator(Point));
}
