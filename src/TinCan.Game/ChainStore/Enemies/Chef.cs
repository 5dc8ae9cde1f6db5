namespace TinCan.Game.ChainStore.Enemies;

/// <summary>The chef: he flings his pan from afar, and after each throw he takes a step on before he looks again.</summary>
public sealed class Chef : ThrowingCitizen
{
    public Chef() : base(MonsterKinds.Chef, walksOnAfterStrike: true) => anim.On(MoveEvent, MonsterClips.MoveEvent);

    protected override ThrownAttackObj CreateAttackObj() => new ChefAttackObj();

    /// <summary>At the end of his throw: he walks on, until his next look finds what he threw at still there.</summary>
    public void MoveEvent()
    {
        if (IsExit || _state == eUNITSTATE.Idle) return;
        (_state, _bMoving) = (eUNITSTATE.Move, true);
    }
}
