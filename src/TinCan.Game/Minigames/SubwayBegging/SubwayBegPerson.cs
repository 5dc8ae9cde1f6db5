using TinCan.Engine.Collision;

namespace TinCan.Game.Minigames.SubwayBegging;

/// <summary>
/// A passenger off the train: walks to a spot near the beggar, stands there for two seconds, and walks on along the
/// platform to the way out. If the beggar was tapped while he was about, his coin flies into the tin when he stops.
/// </summary>
public sealed class SubwayBegPerson : Node
{
    public const string Tag = "person";
    public const float StopSeconds = 2, Near = 5;

    static readonly Clip Walk = new Clip("Walk", 0.6f, Loops: true)
        .Rotate("leg-front", (0, 22), (0.3f, -22), (0.6f, 22))
        .Rotate("leg-back", (0, -22), (0.3f, 22), (0.6f, -22))
        .Rotate("arm", (0, -16), (0.3f, 16), (0.6f, -16))
        .Move("body", (0, 0, 0), (0.15f, 0, 3), (0.3f, 0, 0), (0.45f, 0, 3), (0.6f, 0, 0))
        .Move("head", (0, 0, 0), (0.15f, 0, 3), (0.3f, 0, 0), (0.45f, 0, 3), (0.6f, 0, 0));

    static readonly Clip Stand = new Clip("Stand", 1.2f, Loops: true)
        .Swing("head", -3, 3);

    readonly Animator sg_animation = new(Walk, Stand);
    public readonly CoinOfPerson _coin;

    public SubwayBegPerson(string picture, SubwayBeggar beggar)
    {
        _coin = new CoinOfPerson(beggar);
        Add(new Puppet(picture, 1.9f, Pivots.Bottom).With(sg_animation));
        Add(_coin.At(0, 190));
        Attach(new Collider(new(60, 120), Tag) { Offset = new(0, 70) });
    }

    public float _speed { get; private set; }
    public Vector2 _targetPos { get; private set; }
    public Vector2 _destPos { get; private set; }
    public bool _bStop { get; private set; }
    public bool _bDonation { get; private set; }

    float _checkStopTime;

    /// <summary>The draws of a play: a pace, a gait, and a spot near the beggar, kept for every time he steps out.</summary>
    public void Init(Vector2 beggarPos, Vector2 destination)
    {
        sg_animation.Speed = Rng.Range(0.8f, 1f);
        _speed = 200 + Rng.Range(-50f, 50f);
        (_bStop, _bDonation, _checkStopTime) = (false, false, 0);
        _coin.Hide();
        _targetPos = beggarPos + new Vector2(Rng.Range(-400f, 200f), Rng.Range(0f, 20f));
        _destPos = destination;
    }

    public void SetDonation() => _bDonation = true;

    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        if (_bStop)
        {
            _checkStopTime += Time.DeltaTime;
            if (_checkStopTime <= StopSeconds) return;
            _checkStopTime = 0;
            if (!_coin.Active && _bDonation) _coin.Give();
            _bStop = false;
            sg_animation.Play(Walk.Name);
            return;
        }
        var toTarget = _targetPos - Position;
        if (toTarget.Length() >= Near)
        {
            float step = _speed * Time.DeltaTime;
            Position = step >= toTarget.Length() ? _targetPos : Position + Vector2.Normalize(toTarget) * step;
            return;
        }
        Position = _targetPos;
        _bStop = true;
        _targetPos = new(_destPos.X, _targetPos.Y);
        sg_animation.Play(Stand.Name);
    }
}
