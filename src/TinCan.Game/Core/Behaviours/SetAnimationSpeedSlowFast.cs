namespace TinCan.Game.Core.Behaviours;

/// <summary>Gives its node's animator one of two speeds, at random, on each showing.</summary>
public sealed class SetAnimationSpeedSlowFast(float slowValue, float fastValue) : Behaviour
{
    public void SetSpeed() => Node.Behaviour<Animator>()!.Speed = Rng.Chance(51) ? fastValue : slowValue;

    protected override void OnShow() => SetSpeed();
}
