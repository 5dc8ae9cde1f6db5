namespace TinCan.Game.Look;

/// <summary>Turning rays of light, to stand behind something precious.</summary>
public sealed class Rays : Image
{
    public Rays(float side, float degreesPerSecond = 18) : base("core/rays", side) =>
        Attach(new RotateRepeating(-degreesPerSecond));
}
