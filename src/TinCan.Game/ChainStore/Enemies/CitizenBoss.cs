using TinCan.Engine.Physics;
using TinCan.Game.ChainStore.Field;
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Enemies;

/// <summary>
/// The district's boss, called by its castle at half stamina on the tenth stage: a big walker that strikes whatever is in
/// front of it every 3 s. Beating it after the castle has fallen wins the battle.
/// </summary>
public sealed class CitizenBoss : Citizen
{
    /// <summary>The bosses' pictures are 200 pixels high: four units, twice a citizen.</summary>
    public const float PictureScale = 0.02f;

    static readonly Vector2 BodySize = new(2.2f, 4), StrikeBox = new(3, 5);

    float _hitDamageIncrease = 1;

    public CitizenBoss(int district) : base($"chain-store/bosses/boss-{district}", PictureScale, BodySize, WalkerClips.All(0.6f, lands: true))
    {
        anim.On(Attack, WalkerClips.StrikeEvent);
        anim.OnTrigger("Attack", WalkerClips.Strike);
    }

    public override void GameInit(EnemySpawnerOfCS spawner)
    {
        base.GameInit(spawner);
        (SPEED, ATTACKDELAY) = (1.5f, 3);
        _hitDamageIncrease = 1 + 0.01f * DataMgr.Instance._chainStoreData.CurrentTruck().GetOptionValue(eTRUCKOPTION.BossDamageUp);
    }

    public override void SetStat(int hp, int atk)
    {
        base.SetStat(hp, atk);
        anim.Play(WalkerClips.Walk);
        _speed = SPEED;
        Show();
    }

    public override void GameOver()
    {
        base.GameOver();
        if (!IsExit) anim.Play(WalkerClips.Stand);
    }

    public override void Hit(int damage, bool bCritical)
    {
        if (_state is eUNITSTATE.Idle or eUNITSTATE.Exit) return;
        look.Tint = new(1, 0.7f, 0.7f);
        TakeBossDamage((int)((int)(_hitDamageIncrease * damage) * Rng.Range(0.8f, 1.2f)), bCritical);
    }

    public override void EffectHit(int damage, bool bCritical)
    {
        if (_state == eUNITSTATE.Exit) return;
        look.Tint = new(1, 0.4f, 0.4f);
        TakeBossDamage((int)(_hitDamageIncrease * damage), bCritical);
    }

    /// <summary>The blow of the strike clip: the first unit in the box, or else the truck.</summary>
    public override void Attack()
    {
        if (IsExit || _state != eUNITSTATE.Attack) return;
        if (Field.Strike(RayPos, StrikeBox, _atk)) Effects.PullEffect(12, Position + new Vector2(-1, -1));
    }

    public override void Dead()
    {
        if (_state == eUNITSTATE.Exit) return;
        _state = eUNITSTATE.Exit;
        _bMoving = false;
        body.Velocity = new(3, 20);
        body.Spin = -360;
        anim.Speed = 2;
        anim.Play(WalkerClips.Hurt);
        look.Tint = Color.White;
        _spawner!.Bars.Boss.Hide();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Shuffle);
        StartFallback();
        if (_spawner.IsCastleDestroyed()) _spawner.EndBattle(true);
    }

    protected override void SetMoveAnim() => anim.Play(_bMoving ? WalkerClips.Walk : WalkerClips.Stand);

    protected override void Step(float dt)
    {
        switch (_state)
        {
            case eUNITSTATE.Exit:
                if (LiesOnBack(1)) OnDeadEffect();
                return;
            case eUNITSTATE.Attack:
                _checkAttackDelay += dt;
                if (_checkAttackDelay >= ATTACKDELAY)
                {
                    _checkAttackDelay = 0;
                    if (!_bHitHeadLight) anim.SetTrigger("Attack");
                }
                break;
        }
        if (_bMoving)
        {
            Walk(dt);
            return;
        }
        if (_state == eUNITSTATE.Idle || (_checkForwardTime += dt) < 0.3f) return;
        _checkForwardTime = 0;
        if (!Field.SeesTarget(RayPos, new Vector2(-1, 0), 1)) (_state, _bMoving) = (eUNITSTATE.Move, true);
        if (_bMoving) anim.Play(WalkerClips.Walk);
    }

    protected override void OnMeetTarget()
    {
        base.OnMeetTarget();
        anim.Play(WalkerClips.Stand);
    }

    // The boss never walks off the field: the lane's end stops it like a wall, and only its defeat takes it away.
    protected override void OnTouched(Body other)
    {
        if (other.Tag == LaneBound.OutTag) return;
        base.OnTouched(other);
    }

    void TakeBossDamage(int dealt, bool bCritical)
    {
        var bar = _spawner!.Bars.Boss;
        if (!bar.Active)
        {
            bar.GameInit(_maxHP);
            bar.Show();
        }
        _hp -= dealt;
        bar.SetHpAndDamageText(dealt, HpBarPos, bCritical);
        if (_hp <= 0) Dead();
        else Flash();
    }
}
