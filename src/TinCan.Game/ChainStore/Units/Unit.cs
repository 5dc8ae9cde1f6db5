using TinCan.Engine.Physics;
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Enemies;
using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Units;

/// <summary>
/// A walking fighter bought with energy: it walks right from the truck towards the castle, stops at the first citizen or at
/// the castle and fights, is knocked about by blows and, beaten, is flung away, spins and fades back into its pool.
/// </summary>
public abstract class Unit : Walker
{
    public const string Tag = "Unit";

    /// <summary>The units' pictures are 104 pixels high, drawn at a citizen's size.</summary>
    public const float PictureScale = 0.02f;

    const float HitFlash = 0.05f, DisappearAfter = 5, FadeTime = 1;

    protected static readonly Vector2 BodySize = new(1.1f, 2);

    float flashTime, deadTime, fade;
    bool flashing;

    protected Unit(int kind, float speed, float spin)
        : base($"chain-store/units/unit-{kind}", PictureScale, BodySize, Tag, Layers.Unit, Layers.UnitMeets, WalkerClips.All(0.45f, lands: true))
    {
        Kind = kind;
        _speedBase = speed;
        deadSpin = spin;
        _data = DataMgr.Instance._chainStoreData._unitData[kind];
        anim.OnTrigger("Again", WalkerClips.Strike);
        anim.On(Attack, WalkerClips.StrikeEvent);
        FrontOffset = new(BodySize.X / 2 + 0.1f, 0);
    }

    readonly float _speedBase, deadSpin;

    public int Kind { get; }

    public ChainStoreUnitData _data { get; }

    public int _maxHP { get; private set; }

    public int _hp { get; private set; }

    public int _atk { get; protected set; }

    public float _speed { get; private set; }

    public float _attackDelay { get; private set; }

    public eUNITSTATE _state { get; protected set; }

    public bool _bMoving { get; protected set; }

    public bool IsExit => _hp <= 0;

    protected UnitSpawner? _spawner;

    protected float _checkAttackDelay, _checkForwardTime;

    protected ChainStoreField Field => _spawner!.Field;

    /// <summary>Sent out again: full stamina from its record, standing, no bar until its first blow.</summary>
    public virtual void GameInit(UnitSpawner spawner)
    {
        _spawner = spawner;
        _state = eUNITSTATE.Move;
        _bMoving = false;
        (flashing, flashTime, deadTime, fade) = (false, 0, 0, 0);
        StandAnew();
        _atk = _data.Atk;
        _attackDelay = _data.AtkSpeed;
        _checkAttackDelay = _attackDelay;
        _checkForwardTime = 0;
        _maxHP = _hp = _data.Hp + _data.BuffHp;
        _speed = _speedBase;
        anim.Play(WalkerClips.Stand);
    }

    public virtual void GameOver()
    {
        _bMoving = false;
        _state = eUNITSTATE.Idle;
        _atk = 0;
        if (!IsExit && Active) anim.Play(WalkerClips.Stand);
    }

    /// <summary>An enemy's blow; a beaten unit still takes it, and nothing happens.</summary>
    public void Hit(int damage)
    {
        if (_state == eUNITSTATE.Exit) return;
        var bar = ShowHpBar(Field.Bars, _maxHP, Palette.Progress);
        int dealt = (int)(Rng.Range(0.8f, 1.2f) * damage);
        _hp -= dealt;
        look.Tint = new(1, 0.7f, 0.7f);
        bar?.SetHpAndDamageText(dealt, false);
        if (_hp <= 0)
        {
            Dead();
            return;
        }
        (flashing, flashTime) = (true, 0);
        if (Rng.Range(0, 10) >= 8)
        {
            body.Velocity = new(-4, 8);
            Rotation = 20;
        }
        else if (PushedBack) X -= 0.2f;
        _bMoving = false;
    }

    protected virtual bool PushedBack => true;

    public virtual void Dead()
    {
        if (_state == eUNITSTATE.Exit) return;
        _state = eUNITSTATE.Exit;
        _bMoving = false;
        DropHpBar();
        body.Velocity = new(-3, 20);
        body.Spin = deadSpin;
        deadTime = DisappearAfter;
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Shuffle);
    }

    /// <summary>The beaten unit fades over a second and leaves the lane; once.</summary>
    public void OnDeadEffect()
    {
        if (!body.Simulated) return;
        body.Simulated = false;
        deadTime = 0;
        fade = FadeTime;
    }

    public virtual void Attack() { }

    protected override void OnStep()
    {
        float dt = Time.DeltaTime;
        if (flashing && (flashTime += dt) >= HitFlash)
        {
            flashing = false;
            if (_hp > 0) look.Tint = Color.White;
        }
        if (fade > 0)
        {
            fade -= dt;
            Alpha = Math.Max(0, fade / FadeTime);
            if (fade <= 0) Hide();
            return;
        }
        if (deadTime > 0 && (deadTime -= dt) <= 0) OnDeadEffect();
        switch (_state)
        {
            case eUNITSTATE.Idle: return;
            case eUNITSTATE.Exit:
                float lean = Lean;
                if (lean > 89.5f && lean < 90.5f || (lean > 90 && lean - body.Spin * dt < 90)) OnDeadEffect();
                return;
            case eUNITSTATE.Attack when Kind != 3:
                _checkAttackDelay += dt;
                if (_checkAttackDelay >= _attackDelay)
                {
                    anim.SetTrigger("Again");
                    _checkAttackDelay = 0;
                }
                break;
        }
        if (_bMoving) X += _speed * dt;
        LookAhead(dt);
    }

    /// <summary>The kind's own check of what stands in front of it.</summary>
    protected abstract void LookAhead(float dt);

    /// <summary>The unit's contact with a citizen or the castle, in the states where the kind takes it.</summary>
    protected abstract void OnMeetEnemy();

    protected void StartAttack()
    {
        _state = eUNITSTATE.Attack;
        _bMoving = false;
        anim.Play(WalkerClips.Stand);
    }

    protected void WalkOn()
    {
        _state = eUNITSTATE.Move;
        _bMoving = true;
        if (anim.Current != WalkerClips.Walk) anim.Play(WalkerClips.Walk);
    }

    /// <summary>Whether a ray ahead meets a citizen or the castle, counting one it starts inside.</summary>
    protected bool SeesEnemy(float length) => Field.SeesEnemy(RayPos, length);

    protected override void OnTouched(Body other)
    {
        switch (other.Tag)
        {
            case LaneBound.OutTag: Hide(); break;
            case LaneBound.GroundTag when _hp > 0: Land(); break;
            // After the battle's end a unit stands where it is, whatever bumps into it.
            case Citizen.Tag or Castle.Tag when _state != eUNITSTATE.Idle: OnMeetEnemy(); break;
        }
    }

    protected override void OnHide()
    {
        base.OnHide();
        deadTime = 0;
    }
}
