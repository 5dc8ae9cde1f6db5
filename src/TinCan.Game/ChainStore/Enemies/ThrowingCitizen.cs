namespace TinCan.Game.ChainStore.Enemies;

/// <summary>
/// A kind that throws from afar: it looks over its wide box while it walks, stops as soon as a unit or the truck is in it,
/// and throws its one object in an arc at each cycle, the first as soon as it stops.
/// </summary>
public abstract class ThrowingCitizen(MonsterKind kind, bool walksOnAfterStrike = false) : MonsterCitizen(kind, walksOnAfterStrike)
{
    /// <summary>Where the throw leaves the hand, from the middle of the body.</summary>
    static readonly Vector2 Hand = new(-0.5f, 0.5f);

    ThrownAttackObj? _attackObj;

    public ThrownAttackObj? AttackObj => _attackObj;

    protected override bool ScansWhileWalking => true;

    protected abstract ThrownAttackObj CreateAttackObj();

    public override void GameInit(EnemySpawnerOfCS spawner)
    {
        base.GameInit(spawner);
        _attackObj ??= Field.Throws.Add(CreateAttackObj().Hidden());
        _attackObj.Init(Field);
    }

    public override void SetStat(int hp, int atk)
    {
        base.SetStat(hp, atk);
        _attackObj?.Hide();
        _checkAttackDelay = ATTACKDELAY;
    }

    // What is still in the air when the battle ends lands on nothing.
    public override void GameOver()
    {
        base.GameOver();
        _attackObj?.Hide();
    }

    /// <summary>The throw at the strike's event; an object still in the air from the last throw is taken back and thrown anew.</summary>
    public override void Attack()
    {
        if (IsExit || _state != eUNITSTATE.Attack || _attackObj is null) return;
        _attackObj.Show();
        _attackObj.SetAtk(_atk);
        _attackObj.Position = Position + Hand;
    }

    protected override void OnDestroy() => _attackObj?.Destroy();
}
