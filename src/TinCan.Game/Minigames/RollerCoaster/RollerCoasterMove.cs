using TinCan.Engine.Collision;

namespace TinCan.Game.Minigames.RollerCoaster;

/// <summary>
/// The car on the loop. It climbs the chain lift slowly to the top, stops there upside down for two seconds while the
/// riders' pockets pour out a shower of coins, then plunges round at full speed until the chain catches it again. Its angle
/// grows clockwise from the top; it moves only while the game is played.
/// </summary>
public sealed class RollerCoasterMove : Node
{
    public const string Tag = "RollerCoaster";
    public const float MAXRADIAN = 360.0f, MINRADIAN = 0.0f;

    /// <summary>Where a play starts: just past the bottom of the loop, climbing.</summary>
    public const float StartDegree = 182.5f;

    /// <summary>How long the car stops at the top, in seconds of play, and how fast it creeps on while stopped.</summary>
    public const float HaltSeconds = 2, CreepSpeed = 2.5f;

    /// <summary>How many coins a stop pours out: at least the first and fewer than the second.</summary>
    public const int LeastShower = 100, ShowerBelow = 200;

    // The riders fling their arms about, and the car judders on its wheels.
    static readonly Clip Ride = new Clip("Ride", 0.5f, Loops: true)
        .Rotate("arm-back", (0, -8), (0.25f, 10), (0.5f, -8))
        .Rotate("arm-front", (0, 10), (0.25f, -8), (0.5f, 10))
        .Move("body", (0, 0, 0), (0.12f, 0, -2), (0.25f, 0, 0), (0.37f, 0, -2), (0.5f, 0, 0));

    readonly CoinSpawnAtRollerCoaster _coinSpawnAtRoller;
    readonly Puppet car = new("minigames/roller-coaster/car", 0.8f, Pivots.Top);
    float haltLeft;

    public RollerCoasterMove(CoinSpawnAtRollerCoaster pool)
    {
        _coinSpawnAtRoller = pool;
        car.Attach(new Animator(Ride));
        Add(car.At(0, -4));
        Attach(new Collider(new(40, 40), Tag));
    }

    /// <summary>Subtracted from the loop's point: the loop's centre lies this far below the car's parent.</summary>
    public Vector2 _myPos { get; } = new(0, 100);

    public float _degree { get; private set; }

    /// <summary>Degrees a second; 0 while stopped at the top.</summary>
    public float _speed { get; private set; } = 1;

    public float _radius { get; } = 420;

    public float _upSpeed { get; } = 50;

    public float _downSpeed { get; } = 330;

    public float _x { get; private set; }

    public float _y { get; private set; }

    /// <summary>Whether the car is stopped at the top, pouring.</summary>
    public bool IsHalted => haltLeft > 0;

    /// <summary>Raised when the car stops at the top.</summary>
    public event Action? Halted;

    public void GameInit()
    {
        (_degree, _speed, haltLeft) = (StartDegree, _upSpeed, 0);
        Place();
    }

    /// <summary>The chain has the car: it climbs.</summary>
    public void CheckOut() => _speed = _upSpeed;

    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        float dt = Time.DeltaTime;
        if (haltLeft > 0)
        {
            haltLeft -= dt;
            if (haltLeft <= 0) _speed = _downSpeed;
        }
        if (_degree > MAXRADIAN)
        {
            _degree = MINRADIAN;
            Halt();
        }
        _degree += dt * (_speed > 1 ? _speed : CreepSpeed);
        Place();
    }

    void Halt()
    {
        _speed = 0;
        haltLeft = HaltSeconds;
        _coinSpawnAtRoller.CoinPull(Rng.Range(LeastShower, ShowerBelow));
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.RCMachine);
        Halted?.Invoke();
    }

    void Place()
    {
        float r = _degree * 0.017453292f;
        (_x, _y) = (MathF.Sin(r) * _radius, MathF.Cos(r) * _radius);
        Rotation = -_degree;
        Position = new(_x - _myPos.X, _y - _myPos.Y);
    }
}
