using TinCan.Game.ChainStore.Enemies;

namespace TinCan.Game.ChainStore.Units;

/// <summary>The doorman: he never strikes; he stands in the citizens' way behind his lid and takes their blows.</summary>
public sealed class Unit3() : Unit(3, 2, 1020)
{
    protected override bool PushedBack => false;

    protected override void LookAhead(float dt)
    {
        if (_bMoving || (_checkForwardTime += dt) < 0.3f) return;
        _checkForwardTime = 0;
        if (!SeesEnemy(1)) WalkOn();
    }

    protected override void OnMeetEnemy()
    {
        if (_state is eUNITSTATE.Guard or eUNITSTATE.Exit) return;
        _state = eUNITSTATE.Guard;
        _bMoving = false;
        anim.Play(WalkerClips.Stand);
    }
}
