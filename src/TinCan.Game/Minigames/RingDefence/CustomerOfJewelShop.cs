using TinCan.Engine.Collision;
namespace TinCan.Game.Minigames.RingDefence;

/// <summary>
/// A customer of the jewel shop, alone or a couple, who walks a route past the counter with a bubble showing the ring wanted.
/// A ring of that level dropped on the customer is bought: a moment's delight, then the customer hurries out and the sale
/// counts. A customer who reaches the end of the route unserved walks out and costs the shop a heart.
/// </summary>
public abstract class CustomerOfJewelShop : Node
{
    public const float EXITSPEED = 400, SEC = 0.5f;

    // Nearer than this to its point, a customer has reached it.
    const float Reached = 3;

    const float TiltAt = 0.1f, Tilt = 15, Delight = 1.1f;

    static readonly Color White = Color.White, Yellow = new(1, 0.92156863f, 0.015686275f, 1);

    readonly Node _figure = new();
    readonly Puppet _puppet;
    readonly Animator _animator;
    readonly Image[] _hearts, _ringsInHand;
    public readonly Node _order = new();
    public readonly Image img_orderBox = new(RingDefenceArt.Bubble) { Size = new(84) };
    public readonly Image img_orderRing = new(RingDefenceArt.Ring(1)) { Size = new(54) };
    public readonly Label txt_orderNum = new(TextStyle.Outlined with { Size = 20 }) { Wraps = false };

    peopleSpawnerOfJewelShop _peopleSpawner = null!;
    GageOfGoldStore _gageOfGoldStore = null!;
    SoldRingSpawner _soldRingSpawner = null!;
    Vector2[] route = [];

    protected CustomerOfJewelShop(string art, string tag, Vector2 size, Clip[] clips, float[] hands)
    {
        (Size, Pivot) = (size, Pivots.Bottom);
        _puppet = new Puppet(art, FigureScale, Pivots.Bottom);
        _animator = _puppet.Attach(new Animator(clips));
        _hearts = [.. hands.Select(x => new Image(RingDefenceArt.HeartFull) { Size = new(34, 30), Position = new(x, size.Y + 14) })];
        _ringsInHand = [.. hands.Select(x => new Image(RingDefenceArt.Ring(1)) { Size = new(36), Position = new(x + 20, size.Y * 0.45f) })];
        _figure.Holding(_puppet);
        _figure.Holding(_hearts);
        _figure.Holding(_ringsInHand);
        _order.Holding(img_orderBox, img_orderRing.At(0, 6), txt_orderNum.At(26, -22));
        this.Holding(_figure, _order.At(size.X / 2 + 30, size.Y - 10));
        Attach(new Collider(size, tag) { Offset = new(0, size.Y / 2) });
        var zone = Attach(new DropZone());
        zone.Entered += _ => PointerEnter();
        zone.Exited += _ => PointerExit();
    }

    /// <summary>The figures are drawn 170 units high and shown a little smaller.</summary>
    public const float FigureScale = 0.88f;

    const string Walk = "1", Bought = "2";

    public int _orderNum { get; private set; }

    public int _myIndex { get; private set; }

    public float _speed { get; private set; }

    public bool _IsInit { get; private set; }

    public bool _bGetRing { get; private set; }

    public bool _bAction { get; private set; }

    public float _checkTime { get; private set; }

    /// <summary>The point of the route that the customer walks to.</summary>
    public Vector2 _targetPos { get; private set; }

    /// <summary>Whether the figure faces back the way it came.</summary>
    public bool IsTurned => _figure.Scale.X < 0;

    /// <summary>The clip playing: "1" walking, "2" after buying.</summary>
    public string CurrentClip => _animator.Current;

    // The canvas is always 720 units high, so the walking speed needs no scaling to the screen.
    public void Init(peopleSpawnerOfJewelShop peopleSpawner, SoldRingSpawner soldRingSpawner, GageOfGoldStore hearts,
        int index, int orderNum, float speed)
    {
        (_peopleSpawner, _soldRingSpawner, _gageOfGoldStore) = (peopleSpawner, soldRingSpawner, hearts);
        _orderNum = orderNum;
        txt_orderNum.Text = orderNum switch { 1 => "1", 2 => "2", 3 => "3", 4 => "4", _ => "5" };
        _myIndex = index;
        _speed = speed;
        route = peopleSpawner.Route;
        _IsInit = true;
        _checkTime = 0;
        img_orderRing.Path = DefenceSlotBoard.GetRingSprite(orderNum);
        foreach (var ring in _ringsInHand) ring.Path = img_orderRing.Path;
        SetPersonSatae(false);
    }

    protected override void OnShow()
    {
        if (_IsInit) SetPersonSatae(false);
    }

    public void SetPersonSatae(bool getRing)
    {
        _bGetRing = _bAction = getRing;
        _order.Active = !getRing;
        if (getRing)
        {
            Scale = new(Delight);
            foreach (var ring in _ringsInHand) ring.Show();
            _checkTime = 0;
            _peopleSpawner.PlayRingDrop(WorldPosition + new Vector2(0, Height + 50));
            return;
        }
        Position = route[peopleSpawnerOfJewelShop.StartPos1];
        _targetPos = route[peopleSpawnerOfJewelShop.StartPos2];
        _animator.Play(Walk);
        _animator.Speed = 1;
        _puppet.Find("face-happy")?.Hide();
        _puppet.Find("face-plain")?.Show();
        foreach (var heart in _hearts) heart.Hide();
        foreach (var ring in _ringsInHand) ring.Hide();
        img_orderBox.Tint = White;
        (_figure.Scale, _figure.Rotation, Scale) = (Vector2.One, 0, Vector2.One);
    }

    protected override void OnStep()
    {
        bool playing = InputMgr.Instance._bPlayingGame;
        _animator.Enabled = playing;
        if (!playing) return;
        if (_bAction)
        {
            React();
            return;
        }
        Position = Motion.MoveTowards(Position, _targetPos, _speed * Time.DeltaTime);
        if (Vector2.Distance(Position, _targetPos) < Reached) ChangeDirection();
    }

    /// <summary>The board offers the dragged ring: taken when it is the level wanted and the customer has none yet.</summary>
    public bool Drop()
    {
        if (_bGetRing || _peopleSpawner.DraggedLevel is not { } level || level != _orderNum) return false;
        SetPersonSatae(true);
        _peopleSpawner._slotBoard.DropRingToPerson();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.SellSuccess);
        return true;
    }

    public void PointerEnter()
    {
        if (_bGetRing || _peopleSpawner.DraggedLevel != _orderNum) return;
        Scale = new(Delight);
        img_orderBox.Tint = Yellow;
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Merging);
    }

    public void PointerExit()
    {
        if (_bGetRing) return;
        Scale = Vector2.One;
        img_orderBox.Tint = White;
    }

    /// <summary>The sale done: the customer, ring in hand, hurries out, and the ring flies to the shop's count.</summary>
    public void GetRingAction()
    {
        _bAction = false;
        Scale = Vector2.One;
        _animator.Play(Bought);
        _animator.Speed = 2;
        _puppet.Find("face-plain")?.Hide();
        _puppet.Find("face-happy")?.Show();
        _figure.Rotation = 0;
        _speed = EXITSPEED;
        foreach (var heart in _hearts) heart.Show();
        _soldRingSpawner.GenerateCoin(WorldPosition, _peopleSpawner._defenceOfRing, img_orderRing.Path!);
        _peopleSpawner._defenceOfRing.AddRing(1);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.EmptyLotCoin);
    }

    /// <summary>At each point of the route the next one; an unserved customer turns back at the far end of the counter.</summary>
    public void ChangeDirection()
    {
        Position = _targetPos;
        int reached = Array.IndexOf(route, _targetPos);
        switch (reached)
        {
            case peopleSpawnerOfJewelShop.StartPos2:
                _targetPos = route[peopleSpawnerOfJewelShop.DestPos1];
                break;
            case peopleSpawnerOfJewelShop.DestPos1 when _bGetRing:
                _targetPos = route[peopleSpawnerOfJewelShop.Edge1];
                Turn();
                break;
            case peopleSpawnerOfJewelShop.DestPos1:
                _targetPos = route[peopleSpawnerOfJewelShop.DestPos2];
                break;
            case peopleSpawnerOfJewelShop.DestPos2 when _bGetRing:
                _targetPos = route[peopleSpawnerOfJewelShop.Edge2];
                break;
            case peopleSpawnerOfJewelShop.DestPos2:
                _targetPos = route[peopleSpawnerOfJewelShop.DestPos3];
                Turn();
                _order.Rotation = 0;
                break;
            case peopleSpawnerOfJewelShop.DestPos3:
                _targetPos = route[peopleSpawnerOfJewelShop.ExitPos1];
                break;
            case peopleSpawnerOfJewelShop.ExitPos1:
                _targetPos = route[peopleSpawnerOfJewelShop.ExitPos2];
                break;
            default:
                PersonActiveFalse();
                if (!_bGetRing) _gageOfGoldStore.GetDamage(1);
                break;
        }
    }

    public void PersonActiveFalse()
    {
        (_figure.Rotation, _order.Rotation, Scale) = (0, 0, Vector2.One);
        Hide();
    }

    void Turn() => _figure.Scale = _figure.Scale with { X = -_figure.Scale.X };

    void React()
    {
        _checkTime += Time.DeltaTime;
        if (_checkTime > TiltAt) _figure.Rotation = Tilt;
        if (_checkTime <= SEC) return;
        _checkTime = SEC;
        GetRingAction();
    }

    /// <summary>The two clips of figures whose groups have these prefixes: walking, and happy after buying.</summary>
    protected static Clip[] ClipsOf(params string[] figures) => [Walking(figures), Happy(figures)];

    // Legs and arms swing, the body bobs a little at each stride.
    static Clip Walking(string[] figures)
    {
        var clip = new Clip(Walk, 0.6f, Loops: true);
        foreach (string who in figures)
            clip = clip.Swing(who + "leg-front", 22, -22).Swing(who + "leg-back", -22, 22)
                .Swing(who + "arm-front", -18, 18).Swing(who + "arm-back", 18, -18).Bob(who + "body", 0, 3);
        return clip;
    }

    // A skip of joy with the new ring: a hop and both arms up.
    static Clip Happy(string[] figures)
    {
        var clip = new Clip(Bought, 0.5f, Loops: true).Bob(Clip.Self, 0, 10);
        foreach (string who in figures)
            clip = clip.Swing(who + "leg-front", 16, -16).Swing(who + "leg-back", -16, 16)
                .Rotate(who + "arm-front", (0, -130), (0.25f, -150), (0.5f, -130))
                .Rotate(who + "arm-back", (0, 120), (0.25f, 140), (0.5f, 120));
        return clip;
    }
}
