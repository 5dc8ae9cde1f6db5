using TinCan.Engine.Collision;
using TinCan.Game.Core.Particles;

namespace TinCan.Game.Minigames.PickUpCan;

/// <summary>
/// The beggar walking the lawn in whole cells, one step at a time, and the trail of cans he drags behind him. A turn waits
/// for the next step and never reverses him. Walking into a can picks it up and it joins the trail at the next step; every
/// tenth can up to the thirtieth quickens his steps. Walking into the fence or his own trail ends the play.
/// </summary>
/// <remarks>This node is the head that touches things; the beggar's picture is kept where it is, facing the way he walks.</remarks>
public sealed class PlayerOfPickUpCan : Node
{
    public const string CanTag = "Can", WallTag = "Wall";

    public const float StartDelay = 0.4f, DelayStep = 0.1f, QuickestDelay = 0.1f;

    /// <summary>Each this many cans, up to <see cref="FastestAt"/>, takes <see cref="DelayStep"/> off the time between steps.</summary>
    public const int CansPerSpeedUp = 10, FastestAt = 30;

    public static readonly Vector2 Left = new(-1, 0), Right = new(1, 0), Up = new(0, 1), Down = new(0, -1);

    // He swings his arms and legs as he marches; the sack of cans on his back bounces.
    static readonly Clip Walking = new Clip("Walking", 0.4f, Loops: true)
        .Rotate("legFront", (0, 24), (0.2f, -24), (0.4f, 24))
        .Rotate("legBack", (0, -24), (0.2f, 24), (0.4f, -24))
        .Rotate("armFront", (0, -20), (0.2f, 20), (0.4f, -20))
        .Move("body", (0, 0, 0), (0.1f, 0, 5), (0.2f, 0, 0), (0.3f, 0, 5), (0.4f, 0, 0));

    static readonly Clip Standing = new("Standing", 1, Loops: true);

    readonly PickUpCan _pickUpCan;
    readonly SpawnerOfPickUpCan _spawner;
    readonly Animator anim_beggarImg;

    public PlayerOfPickUpCan(PickUpCan game, SpawnerOfPickUpCan spawner)
    {
        (_pickUpCan, _spawner) = (game, spawner);
        _beggarImg = new Puppet("minigames/pick-up-can/walker", pivot: new(0.5f, 0.16f));
        anim_beggarImg = _beggarImg.Attach(new Animator(Standing, Walking));
        var contact = Attach(new Collider(new(SpawnerOfPickUpCan.ContactSide)) { Meets = [CanTag, WallTag] });
        contact.Entered += Touched;
        contact.Stayed += Stays;
    }

    /// <summary>The beggar's picture, which the game draws above the cans.</summary>
    public Puppet _beggarImg { get; }

    public float _time { get; private set; }

    public float _moveDelay { get; private set; } = StartDelay;

    public float _gap { get; private set; } = SpawnerOfPickUpCan.CellSize;

    public Vector2 _currentDir { get; private set; } = Right;

    public Vector2 _rotateDir { get; private set; }

    /// <summary>The trail, the can next to him first.</summary>
    public List<Node> _cans { get; private set; } = [];

    /// <summary>The can picked up since the last step, which joins the trail at the next.</summary>
    public Node? _collision { get; private set; }

    static bool Playing => InputMgr.Instance._bPlayingGame;

    public void OnClickLeft() => Steer(Left);

    public void OnClickRight() => Steer(Right);

    public void OnClickUp() => Steer(Up);

    public void OnClickDown() => Steer(Down);

    public void GameInit()
    {
        _time = 0;
        _cans = [];
        _collision = null;
        _gap = SpawnerOfPickUpCan.CellSize;
        _moveDelay = StartDelay;
        (Position, Rotation) = (Vector2.Zero, 0);
        _beggarImg.Position = Position;
        _beggarImg.Scale = Vector2.One;
        anim_beggarImg.Play(Standing.Name);
        _rotateDir = _currentDir = Right;
    }

    public void GameStart() => anim_beggarImg.Play(Walking.Name);

    /// <summary>Drops the trail where it lies; the cans stay on the lawn until the play is cleared away.</summary>
    public void GameOver()
    {
        _cans.Clear();
        anim_beggarImg.Play(Standing.Name);
    }

    protected override void OnStep()
    {
        if (!Playing) return;
        _time += Time.DeltaTime;
        if (_time <= _moveDelay) return;
        Step();
        _time = 0;
    }

    void Steer(Vector2 direction)
    {
        if (Playing) _rotateDir = direction;
    }

    void Step()
    {
        Turn();

        var nextPos = Position - new Vector2(1, 0);
        Position += _currentDir * _gap;
        _beggarImg.Position = Position;
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.ButtonRotate);

        if (_collision is { } picked)
        {
            _spawner.SpawnCan();
            picked.Position = _cans.Count > 0 ? nextPos : Position - _currentDir * _gap;
            _cans.Add(picked);
            _collision = null;
        }

        Node ahead = _beggarImg;
        foreach (var can in _cans)
        {
            var prevPos = can.Position;
            can.Position = nextPos;
            nextPos = prevPos;
            can.Rotation = MathF.Atan2(ahead.Y - can.Y, ahead.X - can.X) * 57.29578f;
            ahead = can;
        }
        if (_cans.Count > 0) SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.DragCans);
    }

    // A pending turn against the heading waits; otherwise the first of left, right, up and down that it is takes effect.
    void Turn()
    {
        if (Vector2.DistanceSquared(_currentDir + _rotateDir, Vector2.Zero) < 1e-10f) return;
        if (Is(Left)) Face(Left, 180, flip: -1);
        else if (Is(Right)) Face(Right, 0, flip: 1);
        else if (Is(Up)) Face(Up, 90, flip: 0);
        else if (Is(Down)) Face(Down, 270, flip: 0);
    }

    bool Is(Vector2 direction) => Vector2.DistanceSquared(_rotateDir, direction) < 1e-10f;

    void Face(Vector2 direction, float degrees, int flip)
    {
        Rotation = degrees;
        _currentDir = direction;
        _rotateDir = Vector2.Zero;
        if (flip != 0) _beggarImg.Scale = new(flip, 1);
    }

    void Touched(Collider other)
    {
        if (!Playing) return;
        if (other.Tag == WallTag)
        {
            _pickUpCan.GameOver();
            return;
        }
        var can = other.Node;
        if (_cans.Contains(can))
        {
            _pickUpCan.GameOver();
            return;
        }
        _collision = can;
        _pickUpCan.GetCan();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.PickUpCan);
        ParticleMgr.Instance.PlayParticle(ToWorld(Vector2.Zero), ePARTICLE.PickUpCan);
        int count = _pickUpCan._canCount;
        if (count <= FastestAt && count % CansPerSpeedUp == 0 && _moveDelay > QuickestDelay) _moveDelay -= DelayStep;
        can.Behaviour<Animator>()?.SetTrigger("Wave");
    }

    // The fence is solid: staying against it is as fatal as walking into it.
    void Stays(Collider other)
    {
        if (Playing && other.Tag == WallTag) _pickUpCan.GameOver();
    }
}
