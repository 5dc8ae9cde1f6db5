
/*
 * Drives one walker through Step, which acts on _state and _bMoving. While moving it only walks;
 * once halted it looks ahead at intervals and either holds in the attack state or walks on. Its
 * timer calls Attack, which shows a child punch box carrying the damage, so SetStat must hand the
 * box its strength before each outing. Dead starts a spin, and Step ends the fall once the body
 * lies on its back.
 */
namespace TinCan.Game.ChainStore.Enemies;

/// <summary>The plain citizen: walks until something stands two units ahead, then punches it every 3 s on its own timer.</summary>
public sealed class NormalCitizen : Citizen
{
    /// <summary>The citizen's picture is 104 pixels high; at this scale he stands a little over two units, as tall as a rider.</summary>
    public const float PictureScale = 0.02f;

    static readonly Vector2 BodySize = new(1.1f, 2);
    static readonly Color HitColor = new(1, 0.7f, 0.78f);

    readonly CitizenAttackObj _attackObj;

    /// <summary>
    /// With lands false the strike clip has no event, so the blow depends on Step's timer, not on
    /// the animation.
    /// </summary>
    public NormalCitizen(string picture) : base(picture, PictureScale, BodySize, WalkerClips.All(0.45f, lands: false))
    {
        _attackObj = Add(new CitizenAttackObj().Hidden());
        // The punch itself lands through the punch box; the arm's swing only shows it.
    }

    public override void GameInit(EnemySpawnerOfCS spawner)
    {
        base.GameInit(spawner);
        (SPEED, ATTACKDELAY) = (2, 3);
        _attackObj.Init(spawner.Field);
    }

    public override void SetStat(int hp, int atk)
    {
        base.SetStat(hp, atk);
        _attackObj._atk = atk;
        // Takes back a punch box still showing from an earlier outing.
        _attackObj.Hide();
        anim.Play(WalkerClips.Walk);
    }

    public override void GameOver()
    {
        base.GameOver();
        if (!IsExit) anim.Play(WalkerClips.Stand);
    }

    public override void Hit(int damage, bool bCritical)
    {
        if (_state == eUNITSTATE.Idle) return;
        // Set before the base call, so that if the hit leads to Dead, the white tint set there
        // stands.
        look.Tint = HitColor;
        base.Hit(damage, bCritical);
        // A beaten citizen keeps its limp clip and spin instead of flinching.
        if (IsExit) return;
        anim.Play(WalkerClips.Hurt);
        HitMotion();
    }

    public override void Attack()
    {
        _attackObj.Position = FrontOffset;
        _attackObj.Show();
        Effects.PullEffect(6, RayPos);
        anim.Play(WalkerClips.Strike);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Punch);
    }

    public override void Dead()
    {
        // A second call must not restart the fall.
        if (_state == eUNITSTATE.Exit) return;
        base.Dead();
        body.Spin = -360;
        anim.Play(WalkerClips.Limp);
        look.Tint = Color.White;
    }

    protected override void SetMoveAnim() => anim.Play(_bMoving ? WalkerClips.Walk : WalkerClips.Stand);

    protected override void Step(float dt)
    {
        switch (_state)
        {
            case eUNITSTATE.Idle: return;
            case eUNITSTATE.Exit:
                if (ReachedBack(0.5f, dt)) OnDeadEffect();
                return;
            case eUNITSTATE.Attack:
                _checkAttackDelay += dt;
                if (_checkAttackDelay >= ATTACKDELAY)
                {
                    if (!_bHitHeadLight) Attack();
                    // Reset even when the headlight holds the punch back, so that punch is lost
                    // and the next chance comes 3 seconds later.
                    _checkAttackDelay = 0;
                }
                break;
        }
        if (_bMoving)
        {
            Walk(dt);
            return;
        }
        _checkForwardTime += dt;
        if (_checkForwardTime < 0.2f) return;
        // Drops any excess over 0.2, so looks are at least that far apart.
        _checkForwardTime = 0;
        if (Field.SeesTarget(RayPos, new Vector2(-1, 0), 2))
        {
            if (_state != eUNITSTATE.Attack) (_state, _bMoving) = (eUNITSTATE.Attack, false);
        }
        else
        {
            (_state, _bMoving) = (eUNITSTATE.Move, true);
            anim.Play(WalkerClips.Walk);
        }
    }

    protected override void OnMeetTarget()
    {
        base.OnMeetTarget();
        anim.Play(WalkerClips.Stand);
    }
}
