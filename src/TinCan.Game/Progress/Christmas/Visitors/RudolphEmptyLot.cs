namespace TinCan.Game.Progress.Christmas.Visitors;

/// <summary>The reindeer that runs to and fro along the street until it has been tapped enough, and leaves a present.</summary>
public sealed class RudolphEmptyLot : Node
{
    const float NORMALSPEED = 200, SlowedSpeed = 50, LeavingSpeed = 600;
    const float SlowedSeconds = 0.5f;

    /// <summary>Past this share of the taps it needs, a tap startles it instead of slowing it.</summary>
    const float StartledShare = 0.6f;

    /// <summary>How far either way from this node it may run.</summary>
    const float Reach = 570;

    static readonly Clip Gallop = Clip.Loop(0.5f)
        .Swing("leg-fore", -38, 28).Swing("leg-fore-far", -18, 40).Swing("leg-hind", 38, -28).Swing("leg-hind-far", 18, -40)
        .Swing("head", -4, 5).Bob(Clip.Self, 0, 5);

    readonly Animator legs = new(Gallop);
    readonly Puppet rt_rudolphImage = new(ChristmasArt.Reindeer, 0.85f, Pivots.Bottom);
    readonly Button rt_rudolph;
    readonly Ticker _hitDelay = new(SlowedSeconds);
    readonly int _needCount = Rng.Range(10, 30);
    int _hitCount;
    float _speed = NORMALSPEED;

    /// <summary>The turning point it is heading for.</summary>
    float _destX;
    bool _dirLeft, _bHit, _bGetOut;

    public RudolphEmptyLot()
    {
        // Counted on the press: it would have run out from under the pointer by the release.
        rt_rudolph = Add(new Button(name: nameof(RudolphHit)) { Pivot = Pivots.Bottom, Size = rt_rudolphImage.Size });
        rt_rudolph.Pressed += RudolphHit;
        rt_rudolph.Attach(new ButtonClick(pressed: 1.12f, hovered: 1.04f));
        rt_rudolph.Add(rt_rudolphImage.With(legs));
        Face(left: Rng.Range(0, 2) == 0);
        (rt_rudolph.X, _destX) = (-Direction * Reach, Direction * Reach);
    }

    int Direction => _dirLeft ? -1 : 1;

    protected override void OnUpdate()
    {
        rt_rudolph.X += Direction * _speed * Time.DeltaTime;
        legs.Speed = _speed / NORMALSPEED;
        if (Direction * (rt_rudolph.X - _destX) > 0)
        {
            if (_bGetOut) GivePresent();
            else ChangeDir();
        }
        if (_bHit && _hitDelay.TickPast()) (_speed, _bHit) = (_bGetOut ? LeavingSpeed : StartledSpeed(), false);
    }

    static float StartledSpeed() => Rng.Range(1f, 2f) * NORMALSPEED;

    void Face(bool left) => (_dirLeft, rt_rudolphImage.Scale) = (left, new(left ? 1 : -1, 1));

    void ChangeDir()
    {
        rt_rudolph.X = _destX;
        Face(left: !_dirLeft);
        _destX = Rng.Range(_destX, Direction * Reach);
    }

    void RudolphHit()
    {
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.AnimalTouch);
        _hitCount++;
        if (_bHit) return;
        _bHit = true;
        _speed = _hitCount > _needCount * StartledShare ? StartledSpeed() : SlowedSpeed;
        if (_hitCount > _needCount) (_speed, _bGetOut) = (LeavingSpeed, true);
    }

    void GivePresent()
    {
        Hide();
        Popups.Instance.OpenGetDecorationPopup(ChristmasArt.Reindeer);
    }
}
