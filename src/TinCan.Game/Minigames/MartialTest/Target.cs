namespace TinCan.Game.Minigames.MartialTest;

/// <summary>
/// One target of the pool: a kick pad along the high lane or a wooden board along the low one. It slides right at its
/// speed; struck, a board snaps in two and a pad is knocked spinning through the air until it falls off the screen.
/// </summary>
public sealed class Target : Node
{
    /// <summary>What pulls a knocked pad down, in units a second squared.</summary>
    public const float Gravity = 1800;

    public const float Side = 110;

    public readonly TargetType targetType;
    public readonly Node _normal, _broken, _effect;

    Vector2 flight;
    float spin;

    public Target(TargetType type)
    {
        targetType = type;
        Size = new(Side, Side);
        if (type == TargetType.HAND)
        {
            _normal = new Image("minigames/martial-test/board:board-whole", Side);
            _broken = new Image("minigames/martial-test/board:board-broken", Side).Hidden();
            _effect = new Image("minigames/martial-test/crack", Side * 1.5f).Hidden();
        }
        else
        {
            _normal = new Image("minigames/martial-test/pad", Side);
            _broken = new Node();
            _effect = new Node();
        }
        this.Holding(_effect, _normal, _broken);
    }

    public float _speed { get; private set; }

    public bool _bBroken { get; private set; }

    /// <summary>The zones it has entered since it was last pulled, one flag each.</summary>
    internal bool EnteredNext, EnteredPassOver;

    public void GameInit(float speed)
    {
        _speed = speed;
        _bBroken = false;
        _effect.Hide();
    }

    /// <summary>Normal again, ready to be pulled; or struck.</summary>
    public void ChangeTargetState(bool normal)
    {
        _bBroken = !normal;
        if (targetType == TargetType.HAND)
        {
            _broken.Active = !normal;
            _normal.Active = normal;
            if (normal) _effect.Hide();
            return;
        }
        if (normal)
        {
            (flight, spin, Rotation) = (Vector2.Zero, 0, 0);
            return;
        }
        flight = new(Rng.Range(-950f, 450f), 900);
        spin = Rng.Range(-210f, 210f);
    }

    public void OnEffect(bool on) => _effect.Active = on;

    /// <summary>One step of play: slides right, and a knocked pad flies and falls as well.</summary>
    public void Move(float seconds)
    {
        if (targetType == TargetType.KICK && _bBroken)
        {
            flight.Y -= Gravity * seconds;
            Position += flight * seconds;
            Rotation += spin * seconds;
            return;
        }
        X += _speed * seconds;
    }
}
