using TinCan.Engine.Collision;
using TinCan.Engine.Physics;
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Enemies;
using TinCan.Game.ChainStore.Team;

namespace TinCan.Game.ChainStore.Field;

/// <summary>The food truck on the lane: it drives in, carries the champions, is driven to and fro, and loses the battle when it falls apart.</summary>
public sealed class Truck : Node
{
    public const string Tag = "Truck";

    /// <summary>The truck's solid box, from its middle: what walkers bump into and what their blows land on.</summary>
    static readonly Vector2 BoxSize = new(6, 3.2f), BoxOffset = new(0, -0.2f);

    public const float MINXPOS = -11, MAXXPOS = 35;

    /// <summary>Where the truck comes in from, and how fast it drives in.</summary>
    const float StartX = -21, AppearSpeed = 6;

    /// <summary>
    /// How close to its place the driving-in counts as arrived. At triple speed a step moves the truck 0.3, so a narrower window
    /// around the place could be stepped over; any x from just short of it on counts.
    /// </summary>
    const float ArrivalSlack = 0.1f;

    /// <summary>Seconds of game time over which the self-repair option restores its share of the stamina.</summary>
    const float SelfHealSeconds = 30;

    /// <summary>How far the camera looks ahead of a driving truck.</summary>
    const float CameraLead = 10;

    const float BaseSpeed = 3, Shake = 0.05f;

    /// <summary>A truck stopped by a citizen looks this far ahead, this often, before it drives on to the right.</summary>
    const float LookAhead = 3, LookEvery = 0.3f;

    /// <summary>How long the repair's glow shows.</summary>
    const float HealShows = 1.2f;

    /// <summary>World units per pixel of the truck's pictures, which are 400 wide.</summary>
    const float PictureScale = 0.016f;

    /// <summary>Where the numbers of the blows it takes rise from: over the front of its roof.</summary>
    static readonly Vector2 DamagePoint = new(2, 2.2f);

    /// <summary>From the truck's middle down to where its wheels meet the road.</summary>
    const float WheelBase = 1.86f;

    readonly ChainStoreField field;
    readonly Node look = new();
    readonly ChainStoreBase roof = new();
    readonly Image exhaust = new Image("core/particles/puff") { Size = new(1.1f, 1.1f), Alpha = 0 };
    readonly TruckGas _truckGas = new() { Enabled = false };
    readonly TruckHeadlight _headlight = new();
    readonly Image _healEffect = new("chain-store/trucks/heal") { Size = new(7, 4.4f) };
    float healTime;
    readonly List<TruckWheel> wheels = [];
    int truckType;
    float _firstY, selfHealTime, _checkForwardTime;
    int _recovery;
    bool appearing, _bMoving = true;

    public Truck(ChainStoreField field)
    {
        this.field = field;
        this.Holding(look, roof);
        Add(exhaust.At(-3.6f, -1.3f)).Attach(_truckGas);
        // Driven by code: walkers bump into it and stop, and nothing pushes it.
        Attach(new Body(BodyKind.Driven) { Tag = Tag, Category = Layers.Truck, CollidesWith = Layers.TruckMeets }.Box(BoxSize, BoxOffset)).Touched += OnTouched;
        Attach(new Collider(BoxSize, Tag) { Offset = BoxOffset });
        Add(_headlight.At(3.2f + TruckHeadlight.BeamSize.X / 2, -1).Hidden());
        Add(_healEffect.At(0, 0.4f).Hidden());
        Y = ChainStoreField.Road + WheelBase;
    }

    /// <summary>Raised once when the truck's stamina runs out: the battle is lost.</summary>
    public event Action? Destroyed;

    public TruckData? _data { get; private set; }

    public eTRUCKSTATE _truckMoveState { get; private set; }

    public bool IsStop => _truckMoveState == eTRUCKSTATE.Stop;

    public int _maxHP { get; private set; }

    public int _hp { get; private set; }

    /// <summary>World units a second.</summary>
    public float _speed { get; private set; }

    /// <summary>The share of a hit that reaches the truck.</summary>
    public float _damageDecrease { get; private set; }

    /// <summary>Stamina restored each second by the self-repair option; 0 without it.</summary>
    public int SelfHealPerSecond => _recovery;

    public bool IsAppearing => appearing;

    public ChainStoreBase ChainStoreBase => roof;

    /// <summary>Sets the truck in use up for a battle, with the team on its roof, and starts driving it in.</summary>
    public void GameInit(IReadOnlyList<SelectAlbaSlot> selectedAlbas)
    {
        var data = DataMgr.Instance._chainStoreData;
        _data = data.CurrentTruck();
        ShowTruck(data._usingTruckType);
        roof.GameInit(field, selectedAlbas, PictureScale);
        _maxHP = _hp = _data.Hp + _data.BuffHp;
        field.Bars.Truck.GameInit(data._usingTruckType, _maxHP);
        float speedUp = _data.GetOptionValue(eTRUCKOPTION.TruckMoveSpeedUp);
        _speed = speedUp > 0 ? BaseSpeed + speedUp * BaseSpeed * 0.01f : BaseSpeed;
        _damageDecrease = 1 - _data.GetOptionValue(eTRUCKOPTION.TruckDamageDown) * 0.01f;
        _recovery = 0;
        _truckMoveState = eTRUCKSTATE.Idle;
        _truckGas.Enabled = false;
        (_bMoving, _checkForwardTime) = (true, 0);
        StartAppear();
    }

    /// <summary>The battle begins: a truck still driving in is put in its place, and the self-repair starts.</summary>
    public void GameStart()
    {
        if (appearing) Arrive();
        float selfHeal = _data!.GetOptionValue(eTRUCKOPTION.TruckSelfHeal);
        if (selfHeal > 0) _recovery = (int)(selfHeal * 0.01f * _maxHP / SelfHealSeconds);
        selfHealTime = 0;
    }

    public void GameReset()
    {
        _headlight.Hide();
        _healEffect.Hide();
        healTime = 0;
        StopAppear();
        X = MINXPOS;
        WheelFreeze();
        _truckGas.Enabled = false;
        roof.GameReset();
    }

    public void SetState(eTRUCKSTATE state)
    {
        if (!IsStop) _truckMoveState = state;
        _truckGas.Enabled = state is eTRUCKSTATE.MoveToLeft or eTRUCKSTATE.MoveToRight;
    }

    /// <summary>Takes an enemy's blow; nothing reaches a truck whose battle is over.</summary>
    public void Hit(int damage)
    {
        if (IsStop) return;
        damage = (int)(_damageDecrease * damage);
        damage = (int)(Rng.Range(0.8f, 1.2f) * damage);
        _hp -= damage;
        field.Bars.Truck.SetHpAndDamageText(damage, Position + DamagePoint);
        if (_hp <= 0) Dead();
    }

    public void Dead()
    {
        if (IsStop) return;
        WheelFreeze();
        SoundMgr.Instance.StopEffectSound();
        // The battle's end stops the truck, so a second blow cannot end it again.
        SetState(eTRUCKSTATE.Stop);
        Destroyed?.Invoke();
    }

    public void Recovery(int value)
    {
        if (IsStop || _hp >= _maxHP) return;
        _hp = Math.Min(_hp + value, _maxHP);
        field.Bars.Truck.SetHp(_hp);
    }

    /// <summary>The repair skill: back to full stamina.</summary>
    public void RecoverySkill()
    {
        if (IsStop) return;
        _hp = _maxHP;
        field.Bars.Truck.SetHp(_hp);
        _healEffect.Show();
        healTime = HealShows;
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.TruckHeal);
    }

    /// <summary>The headlight skill: the beam shines for five seconds.</summary>
    public void OnHeadlightSkill()
    {
        if (IsStop) return;
        _headlight.Hide();
        _headlight.Show();
    }

    public void WheelFreeze()
    {
        foreach (var wheel in wheels) wheel.Enabled = false;
    }

    public void WheelUnfreeze(bool isLeft)
    {
        foreach (var wheel in wheels)
        {
            wheel.Enabled = true;
            wheel.SetWheelDir(isLeft);
        }
    }

    /// <summary>Moves along the lane within its range, with a little shake, and takes the camera along.</summary>
    public void Move(float addX)
    {
        X = Math.Clamp(X + addX, MINXPOS, MAXXPOS);
        Y = _firstY + Rng.Range(-Shake, Shake);
        field.CameraX = X + CameraLead;
    }

    protected override void OnStep()
    {
        if (healTime > 0)
        {
            healTime -= Time.DeltaTime;
            _healEffect.Alpha = Math.Min(1, healTime * 2);
            if (healTime <= 0) _healEffect.Hide();
        }
        if (appearing)
        {
            X += Time.DeltaTime * AppearSpeed;
            if (X >= MINXPOS - ArrivalSlack) Arrive();
            return;
        }
        switch (_truckMoveState)
        {
            case eTRUCKSTATE.MoveToRight when _bMoving: Move(_speed * Time.DeltaTime); break;
            case eTRUCKSTATE.MoveToLeft: Move(-_speed * Time.DeltaTime); break;
        }
        if (!_bMoving && (_checkForwardTime += Time.DeltaTime) >= LookEvery)
        {
            _checkForwardTime = 0;
            _bMoving = !field.SeesCitizen(Position + BoxOffset + new Vector2(BoxSize.X / 2, 0), LookAhead);
        }
        if (_recovery <= 0 || IsStop) return;
        selfHealTime += Time.DeltaTime;
        if (selfHealTime < 1) return;
        Recovery(_recovery);
        selfHealTime = 0;
    }

    /// <summary>A citizen in front stops the truck's advance; it still backs away, and the castle never blocks it.</summary>
    void OnTouched(Body other)
    {
        if (other.Tag != Citizen.Tag || !_bMoving) return;
        (_bMoving, _checkForwardTime) = (false, 0);
    }

    void StartAppear()
    {
        StopAppear();
        X = StartX;
        _firstY = Y = ChainStoreField.Road + WheelBase;
        WheelUnfreeze(false);
        SoundMgr.Instance.PlayEffectSoundLoop(eEFFECTSOUND.TruckEngine);
        appearing = true;
    }

    void Arrive()
    {
        WheelFreeze();
        X = MINXPOS;
        SoundMgr.Instance.StopEffectSound();
        StopAppear();
    }

    void StopAppear() => appearing = false;

    // The pictures of the truck in use, whose wheels turn on their own.
    void ShowTruck(int type)
    {
        if (type == truckType) return;
        truckType = type;
        look.DestroyChildren();
        wheels.Clear();
        var puppet = look.Add(new Puppet(TruckArt.Picture(type), PictureScale));
        foreach (var name in TruckArt.Wheels)
            if (puppet.Find(name) is { } wheel) wheels.Add(wheel.Attach(new TruckWheel()));
        WheelFreeze();
    }
}
