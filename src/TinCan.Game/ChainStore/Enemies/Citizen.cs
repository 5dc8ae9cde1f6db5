using TinCan.Engine.Physics;
using TinCan.Game.ChainStore.Effects;
using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Enemies;

/// <summary>
/// An enemy on the lane: a puppet on a dynamic box that walks left from the castle, stops at the truck or a unit to strike
/// it, takes food, jumps when hurt and flies off when beaten, and then returns to its pool by hiding.
/// </summary>
public abstract class Citizen : Walker
{
    public const string Tag = "Citizen";

    /// <summary>A beaten enemy that never comes to lie on its back turns into a heart after this long.</summary>
    const float DisappearAfter = 5;

    static readonly Color EffectTint = new(1, 0.6f, 0.6f);

    protected readonly SpecificDamage _specificDamage;
    float flashTime, deadTime;
    bool flashing;

    protected Citizen(string picture, float scale, Vector2 bodySize, params Clip[] clips)
        : base(picture, scale, bodySize, Tag, Layers.Enemy, Layers.EnemyMeets, clips)
    {
        _specificDamage = Attach(new SpecificDamage(this));
        FrontOffset = new(-bodySize.X / 2 - 0.1f, 0);
    }

    /// <summary>How long a hit's tint lasts before the walker walks on.</summary>
    protected virtual float HitFlash => 0.2f;

    public int _maxHP { get; private set; }

    public int _hp { get; protected set; }

    public int _atk { get; protected set; }

    public eUNITSTATE _state { get; protected set; }

    public float _speed { get; protected set; }

    public float SPEED { get; protected set; }

    public float ATTACKDELAY { get; protected set; }

    /// <summary>Held in the truck's headlight: it does not strike.</summary>
    public bool _bHitHeadLight { get; set; }

    public bool IsExit => _hp <= 0;

    public bool IsAttack => _state == eUNITSTATE.Attack;

    public bool _bMoving { get; protected set; }

    /// <summary>A strike is playing: the walker holds its ground until it is over.</summary>
    public bool _bPlayingAttackMotion { get; private set; }

    public EnemySpawnerOfCS? _spawner { get; private set; }

    protected float _checkAttackDelay, _checkForwardTime;

    protected ChainStoreField Field => _spawner!.Field;

    protected FoodHitEffectPool Effects => Field.Effects;

    public virtual void GameInit(EnemySpawnerOfCS spawner) => _spawner = spawner;

    /// <summary>Sends the enemy out again with its stage's strength, standing, walking and clear of every earlier state.</summary>
    public virtual void SetStat(int hp, int atk)
    {
        _maxHP = _hp = hp;
        _atk = atk;
        _state = eUNITSTATE.Move;
        _bMoving = true;
        _bHitHeadLight = false;
        _specificDamage.Clear();
        _checkAttackDelay = _checkForwardTime = 0;
        _bPlayingAttackMotion = false;
        StopFlash();
        deadTime = 0;
        StandAnew();
        _speed = SPEED;
    }

    /// <summary>The battle is over: the enemy stands where it is and strikes no more.</summary>
    public virtual void GameOver()
    {
        _state = eUNITSTATE.Idle;
        _bMoving = false;
        StopFlash();
        _atk = 0;
    }

    public virtual void Hit(int damage, bool bCritical)
    {
        if (_state is eUNITSTATE.Idle or eUNITSTATE.Exit) return;
        TakeDamage((int)(damage * Rng.Range(0.8f, 1.2f)), bCritical);
    }

    /// <summary>A poison tick, spread as a blow is: it reaches an enemy frozen by the battle's end too, only not a beaten one.</summary>
    public virtual void EffectHit(int damage, bool bCritical)
    {
        if (_state == eUNITSTATE.Exit) return;
        look.Tint = EffectTint;
        TakeDamage((int)(damage * Rng.Range(0.8f, 1.2f)), bCritical);
    }

    public void Poison(int damage, int criticalDamage) => _specificDamage.Poison(damage, criticalDamage);

    public virtual void Slow(float time)
    {
        _specificDamage.Slow(time);
        _speed = SPEED * 0.5f;
    }

    public virtual void NotSlow() => _speed = SPEED;

    /// <summary>Caught in the truck's headlight: it stands and strikes nothing until the light goes out or a slow moves it.</summary>
    public void Freeze()
    {
        _speed = 0;
        _bHitHeadLight = true;
    }

    public virtual void Attack() { }

    public void PlayAttackMotion() => _bPlayingAttackMotion = true;

    public void EndAttackMotion() => _bPlayingAttackMotion = false;

    public virtual void Dead()
    {
        if (_state == eUNITSTATE.Exit) return;
        _state = eUNITSTATE.Exit;
        _bMoving = false;
        DropHpBar();
        body.Velocity = new(3, 20);
        StartFallback();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Shuffle);
    }

    /// <summary>The beaten enemy turns into a heart, which takes it off the lane; once.</summary>
    public virtual void OnDeadEffect()
    {
        if (!body.Simulated) return;
        body.Simulated = false;
        deadTime = 0;
        Effects.PullEffect(11, Position);
        Effects.PullHeart(this);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.EffectHeart);
    }

    /// <summary>A knock-up two times in ten, else a step back towards the castle; nothing while still rising.</summary>
    public virtual void HitMotion()
    {
        if (body.Velocity.Y > 0) return;
        if (Rng.Range(0, 10) >= 8)
        {
            body.Velocity = new(4, 8);
            Rotation = -20;
        }
        else X += 0.2f;
    }

    public virtual void MovingAfterHit() { }

    void TakeDamage(int dealt, bool bCritical)
    {
        ShowHpBar(_spawner!.Bars, _maxHP, Palette.Danger)?.SetHpAndDamageText(dealt, bCritical);
        _hp -= dealt;
        if (_hp <= 0)
        {
            Dead();
            return;
        }
        Flash();
    }

    /// <summary>The hit's tint holds for a moment, then the walker walks on.</summary>
    protected void Flash() => (flashing, flashTime) = (true, 0);

    /// <summary>Whatever happens to the body, it turns into a heart at the latest after a few seconds.</summary>
    protected void StartFallback() => deadTime = DisappearAfter;

    protected bool LiesOnBack(float slack) => Lean > 270 - slack && Lean < 270 + slack;

    /// <summary>
    /// Lies on its back, or turned past it in this step: a body spinning fast can cross the narrow window between two steps,
    /// and counts as lying on its back when the window lies between this step's lean and the last.
    /// </summary>
    protected bool ReachedBack(float slack, float dt)
    {
        if (LiesOnBack(slack)) return true;
        float before = ((Lean - body.Spin * dt) % 360 + 360) % 360;
        return body.Spin < 0 && before > 270 && Lean < 270;
    }

    protected override void OnStep()
    {
        if (flashing && (flashTime += Time.DeltaTime) >= HitFlash)
        {
            StopFlash();
            look.Tint = Color.White;
            MovingAfterHit();
            SetMoveAnim();
        }
        if (deadTime > 0 && (deadTime -= Time.DeltaTime) <= 0) OnDeadEffect();
        Step(Time.DeltaTime);
    }

    /// <summary>The kind's own play in one step.</summary>
    protected abstract void Step(float dt);

    protected virtual void SetMoveAnim() { }

    /// <summary>The lane's end, a unit or the truck to strike, or the road after a jump.</summary>
    protected override void OnTouched(Body other)
    {
        switch (other.Tag)
        {
            case LaneBound.OutTag: Hide(); break;
            case LaneBound.GroundTag when !IsExit: Land(); break;
            case Units.Unit.Tag or Truck.Tag when _state is eUNITSTATE.Move: OnMeetTarget(); break;
        }
    }

    protected virtual void OnMeetTarget()
    {
        _state = eUNITSTATE.Attack;
        _bMoving = false;
        _checkAttackDelay = ATTACKDELAY;
    }

    protected void Walk(float dt) => X -= _speed * dt;

    void StopFlash() => (flashing, flashTime) = (false, 0);

    protected override void OnHide()
    {
        base.OnHide();
        deadTime = 0;
    }
}
