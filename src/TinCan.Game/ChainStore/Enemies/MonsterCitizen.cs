using TinCan.Game.ChainStore.Field;
using TinCan.Game.ChainStore.Units;

namespace TinCan.Game.ChainStore.Enemies;

/// <summary>
/// A drawn enemy kind. It walks until its body meets a unit or the truck, then looks over the box before its face every
/// fifth of a second: while something stands in it, it holds its stance and strikes each cycle; once the box is clear and
/// its strike has played, it walks on. Its stance follows the animator's "Attack" flag, and only "Again" plays a strike, so
/// each cycle lands one blow.
/// </summary>
public abstract class MonsterCitizen : Citizen
{
    /// <summary>World units per pixel of the drawn kinds' pictures.</summary>
    public const float PictureScale = 0.02f;

    const float ScanEvery = 0.2f;

    /// <summary>
    /// A body tipped back further than this, as the z part of its turn's quaternion, lets its cycle pass without a strike:
    /// some eleven and a half degrees.
    /// </summary>
    const float UprightLimit = 0.1f;

    /// <summary>How fast a tumbling kind's spin grows each second while it falls onto its back.</summary>
    const float TumbleSpeedUp = 300;

    const string StanceFlag = "Attack", AgainTrigger = "Again";

    protected readonly MonsterKind kind;

    protected MonsterCitizen(MonsterKind kind, bool walksOnAfterStrike = false)
        : base($"chain-store/enemies/{kind.Picture}", PictureScale, kind.BodySize, MonsterClips.For(kind, walksOnAfterStrike))
    {
        this.kind = kind;
        anim.OnFlag(StanceFlag, true, WalkerClips.Stand, WalkerClips.Walk);
        anim.OnFlag(StanceFlag, false, WalkerClips.Walk, WalkerClips.Stand);
        anim.OnTrigger(AgainTrigger, WalkerClips.Strike);
        anim.On(Attack, WalkerClips.StrikeEvent);
        anim.On(EndAttackMotion, MonsterClips.EndEvent);
    }

    /// <summary>The box before its face that it looks over and strikes in.</summary>
    public Vector2 _boxSize => kind.BoxSize;

    /// <summary>Throwers look ahead while they walk, and stop at a distance.</summary>
    protected virtual bool ScansWhileWalking => false;

    protected override float HitFlash => 0.05f;

    public override void GameInit(EnemySpawnerOfCS spawner)
    {
        base.GameInit(spawner);
        (SPEED, ATTACKDELAY) = (kind.Speed, kind.AttackDelay);
    }

    public override void SetStat(int hp, int atk)
    {
        base.SetStat(hp, atk);
        _speed = SPEED;
        // A reused enemy starts its timer where a new one does.
        _checkAttackDelay = kind.FirstTimer;
        Hitbox.Offset = Vector2.Lerp(kind.Jitter.Min, kind.Jitter.Max, Rng.Range(0f, 1f));
        anim.SetFlag(StanceFlag, false);
        anim.ResetTrigger(AgainTrigger);
        anim.Play(WalkerClips.Walk);
    }

    public override void GameOver()
    {
        base.GameOver();
        anim.SetFlag(StanceFlag, false);
        if (!IsExit) anim.Play(WalkerClips.Stand);
    }

    public override void Hit(int damage, bool bCritical)
    {
        if (_state == eUNITSTATE.Idle) return;
        // The tint comes first, so that a blow on a beaten enemy still shows.
        look.Tint = kind.HitTint;
        base.Hit(damage, bCritical);
        if (!IsExit && _state != eUNITSTATE.Attack) HitMotion();
    }

    /// <summary>People take the citizens' knock; a heavy beast jumps back only nine times in a hundred, else it is pushed a little.</summary>
    public override void HitMotion()
    {
        if (kind.Heavy is not var (jump, push))
        {
            base.HitMotion();
            return;
        }
        if (body.Velocity.Y > 0) return;
        if (Rng.Range(0, 100) >= 91)
        {
            body.Velocity = jump;
            Rotation = -10;
        }
        else X += push;
    }

    /// <summary>The blow at the strike's event: the first unit in the box, or else the truck.</summary>
    public override void Attack()
    {
        if (IsExit || _state != eUNITSTATE.Attack) return;
        foreach (var collider in Field.Overlap(RayPos, _boxSize, Unit.Tag))
        {
            // A beaten unit in front still takes the blow, and nothing comes of it.
            (collider.Node as Unit)?.Hit(_atk);
            Struck(collider.Node);
            return;
        }
        if (Field.Overlap(RayPos, _boxSize, Truck.Tag).Count == 0) return;
        Field.Truck.Hit(_atk);
        Struck(Field.Truck);
    }

    public override void Dead()
    {
        if (_state == eUNITSTATE.Exit) return;
        base.Dead();
        body.Spin = kind.DeadSpin;
        look.Tint = Color.White;
        anim.SetFlag(StanceFlag, false);
        anim.Play(MonsterClips.Fall);
        if (kind.BackWindow == 0) OnDeadEffect();
    }

    /// <summary>Shows the strike landing on a target and sounds it.</summary>
    protected void Struck(Node target)
    {
        if (kind.Effect >= 0) Effects.PullEffect(kind.Effect, kind.EffectOnTarget ? Field.InLane(target) : RayPos);
        if (SoundsOnStrike) SoundMgr.Instance.PlayEffectSound(kind.Sound);
    }

    /// <summary>Whether its sound comes with each blow, rather than when its cycle begins.</summary>
    protected virtual bool SoundsOnStrike => true;

    /// <summary>A strike cycle begins.</summary>
    protected virtual void OnCycle() { }

    protected override void Step(float dt)
    {
        switch (_state)
        {
            case eUNITSTATE.Idle: return;
            case eUNITSTATE.Exit:
                if (kind.BackWindow == 0) return;
                if (ReachedBack(kind.BackWindow, dt)) OnDeadEffect();
                else if (kind.Tumbles && body.Simulated) body.Spin -= TumbleSpeedUp * dt;
                return;
            case eUNITSTATE.Attack:
                _checkAttackDelay += dt;
                if (_checkAttackDelay >= ATTACKDELAY)
                {
                    _checkAttackDelay = 0;
                    if (Upright && !_bHitHeadLight)
                    {
                        anim.SetTrigger(AgainTrigger);
                        PlayAttackMotion();
                        OnCycle();
                    }
                }
                break;
        }
        if (_bMoving)
        {
            Walk(dt);
            if (!ScansWhileWalking) return;
        }
        if ((_checkForwardTime += dt) < ScanEvery) return;
        _checkForwardTime = 0;
        if (SeesTargetInBox())
        {
            if (_state == eUNITSTATE.Attack) return;
            (_state, _bMoving) = (eUNITSTATE.Attack, false);
            anim.SetFlag(StanceFlag, true);
        }
        else if (!_bPlayingAttackMotion)
        {
            anim.SetFlag(StanceFlag, false);
            (_state, _bMoving) = (eUNITSTATE.Move, true);
        }
    }

    protected override void OnMeetTarget()
    {
        float timer = _checkAttackDelay;
        base.OnMeetTarget();
        if (kind.KeepsTimerOnContact) _checkAttackDelay = timer;
        anim.SetFlag(StanceFlag, true);
    }

    /// <summary>Whether its turn, as a quaternion's z part, leaves it upright enough to strike.</summary>
    bool Upright
    {
        get
        {
            float degrees = Lean > 180 ? Lean - 360 : Lean;
            return MathF.Sin(float.DegreesToRadians(degrees) / 2) <= UprightLimit;
        }
    }

    // Asked by tag, so that the crowd of its own side in the box is never sorted, only passed by.
    bool SeesTargetInBox() =>
        Field.Overlap(RayPos, _boxSize, Unit.Tag).Count > 0 || Field.Overlap(RayPos, _boxSize, Truck.Tag).Count > 0;
}
