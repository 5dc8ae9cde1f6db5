using TinCan.Engine.Collision;
using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Traffic;

/// <summary>A vehicle that drives from right to left, and halts for a second at its stop or behind another.</summary>
public sealed class Transport : LitPuppet
{
    /// <summary>Of the boxes that a vehicle waits behind.</summary>
    public const string Tag = "Transport";

    const float GETOFFWAITTING = 1, DestinationX = -820, ArrivalRadius = 5, SafetyGap = 36, DoorOffset = -30;

    static readonly Clip Drive = Clip.Loop(0.45f).Spin("wheel-front").Spin("wheel-back").Bob("body", 0, 1.2f);

    readonly PeopleSpawnerOfEmptyLot _peopleSpawner;
    readonly Animator anim = new(Drive);
    readonly Collider body;
    readonly Ticker _checkTime = new(GETOFFWAITTING);
    float _speed;
    bool _bCollision, _bGetOff;

    public Transport(string folder, TrafficLine line, PeopleSpawnerOfEmptyLot people)
        : base($"{folder}/{line.Picture}", pivot: Pivots.Bottom)
    {
        (Line, _peopleSpawner) = (line, people);
        Attach(anim);
        body = Attach(new Collider(new(Width + SafetyGap, 60), Tag));
        body.Entered += OnBodyContact;
        // A box of its own in the middle, so that the vehicle halts alongside its stop instead of short of it.
        Attach(new Collider(Vector2.One)).Entered += OnStopContact;
    }

    /// <summary>It has left the street and is hidden.</summary>
    public event Action<Transport>? Arrived;

    public TrafficLine Line { get; }

    /// <summary>The one stop where it lets its people out.</summary>
    public Collider? Stop { get; set; }

    public bool IsHalted => _bCollision || _bGetOff;

    public void SetOff()
    {
        _speed = Rng.Range(Line.Kind.LeastSpeed, Line.Kind.MostSpeed);
        Show();
    }

    protected override void OnShow() => DriveOn();

    protected override void OnUpdate()
    {
        if (IsHalted)
        {
            if (_checkTime.Tick()) DriveOn();
            return;
        }
        X -= _speed * Time.DeltaTime;
        if (X - DestinationX >= ArrivalRadius) return;
        Hide();
        Arrived?.Invoke(this);
    }

    void DriveOn()
    {
        (_bCollision, _bGetOff, _checkTime.Elapsed, anim.Speed) = (false, false, 0, 1);
        // Switched on afresh, the box meets again whatever still stands ahead, and the vehicle waits another second.
        body.Enabled = false;
        body.Enabled = true;
    }

    void OnBodyContact(Collider other)
    {
        if (other.Tag == Tag && other.Node.X < X) (_bCollision, anim.Speed) = (true, 0);
    }

    void OnStopContact(Collider other)
    {
        if (other != Stop || _bCollision) return;
        _peopleSpawner.PullPeopleToTransport(new(X + DoorOffset, StreetLayout.KerbY), Line.Kind.PeopleCount, bTransport: false);
        (_bGetOff, anim.Speed) = (true, 0);
    }
}
