namespace TinCan.Game.Minigames.ChipmunkWheel;

/// <summary>
/// The three wheels of the ride, swinging to and fro about their hubs. Each time the swing turns back it gets faster, by 50
/// degrees a second up to 450, and from then on it goes to 500 and back to 450 at alternate turns. The middle wheel swings
/// the whole way; the two beside it swing four fifths of it, the left one the other way, as its mirror image. A chipmunk
/// runs at the bottom of each, facing the way that drives it, and stands still while the game is not played.
/// </summary>
public sealed class Chipmunkwheels : Node
{
    public const float MAXRADIAN = 150.0f, MINRADIAN = -120.0f;
    public const float StartSpeed = 200, SpeedStep = 50, TopSpeed = 450;

    // Legs and arm whirl, the body bobs and the tail streams out behind.
    static readonly Clip Running = new Clip("Running", 0.24f, Loops: true)
        .Swing("leg-front", 40, -40)
        .Swing("leg-back", -40, 40)
        .Swing("arm", -30, 30)
        .Swing("tail", -10, 14)
        .Bob("body", 0, 5)
        .Bob("head", 0, 4);

    static readonly Clip Resting = new("Resting", 1);

    /// <summary>The swinging part of each wheel: the middle one, the mirrored left one and the right one.</summary>
    public readonly WheelOfCW[] _chipmunkwheels;

    readonly Puppet[] runners;
    readonly Animator[] strides;
    bool running;

    /// <param name="runners">The chipmunk in each wheel, in the same order.</param>
    public Chipmunkwheels(WheelOfCW[] wheels, Puppet[] runners)
    {
        (_chipmunkwheels, this.runners) = (wheels, runners);
        strides = [.. runners.Select(runner => runner.Attach(new Animator(Resting, Running)))];
    }

    /// <summary>The swing, in degrees anticlockwise.</summary>
    public float _degree { get; private set; }

    /// <summary>Degrees a second.</summary>
    public float _speed { get; private set; } = StartSpeed;

    /// <summary>Whether the swing is going anticlockwise.</summary>
    public bool _bRight { get; private set; }

    public void GameInit()
    {
        (_degree, _speed, _bRight) = (0, StartSpeed, false);
        Turn();
        Run(false);
    }

    // The limits are tested before the move, so the step that turns still goes on the old way, at the new speed, and the
    // swing passes each limit by a step or two.
    protected override void OnStep()
    {
        Run(InputMgr.Instance._bPlayingGame);
        if (!running) return;
        if (_degree == 0) _bRight = true;
        if (_bRight)
        {
            if (_degree > MAXRADIAN)
            {
                _bRight = false;
                SpeedUp();
            }
            _degree += _speed * Time.DeltaTime;
        }
        else
        {
            if (_degree < MINRADIAN)
            {
                _bRight = true;
                SpeedUp();
            }
            _degree -= _speed * Time.DeltaTime;
        }
        Turn();
    }

    void SpeedUp() => _speed = _speed > TopSpeed ? TopSpeed : _speed + SpeedStep;

    // A wheel turning anticlockwise is driven by a runner facing left, whose feet push its bottom to the right; the mirrored
    // wheel turns the other way.
    void Run(bool on)
    {
        for (int i = 0; i < runners.Length; i++) runners[i].Scale = new(_bRight == (i == 1) ? 1 : -1, 1);
        if (on == running) return;
        running = on;
        foreach (var stride in strides) stride.Play(on ? Running.Name : Resting.Name);
    }

    void Turn()
    {
        _chipmunkwheels[0].Angle = _degree;
        _chipmunkwheels[1].Angle = -_degree * 0.8f;
        _chipmunkwheels[2].Angle = _degree * 0.8f;
    }
}
