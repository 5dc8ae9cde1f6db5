/*
 * Plays one visit as a routine: the car drives in, the figure walks to the stall and waits, money
 * appears as he turns back, and the car drives off. SkillVelquor calls StartMove when the cool
 * time has run out, and BreakOff whenever it recounts that time. Visit sets the order of the
 * stages, while Approach moves the car or the figure by one step per frame. A contact reaches
 * Approach only through _bCollision, judged against the node that _moveTrs names. Both endings go
 * through Leave, which brings back the district's music.
 */
using TinCan.Engine.Collision;
using TinCan.Game.Districts.Traffic;

namespace TinCan.Game.Districts.Visitors;

/// <summary>The rich visitor and his car: he drives up, walks to the beggar, leaves his money and drives off.</summary>
public sealed class Rich : Node
{
    public const string Picture = "districts/visitors/rich";

    const float CARSPEED = 200, RICHSPEED = 80, GETOFFWAITTING = 1, WAITTOBUY = 3, CloseEnough = 3;

    static readonly Vector2 _startPos = Canvas.FromPixel(1400, 600), _stopPos = Canvas.FromPixel(390, 600);
    static readonly Vector2 _endPos = Canvas.FromPixel(-120, 600), _beggarStoreStandingPos = Canvas.FromPixel(196, 558);
    static readonly Vector2 CarDoor = Canvas.FromPixel(400, 572);

    static readonly Clip Drive = Clip.Loop(0.45f).Spin("wheel-front").Spin("wheel-back").Bob("body", 0, 1.5f);
    static readonly Clip Strut = new Clip("strut", 0.6f, Loops: true)
        .Swing("leg-front", -22, 22).Swing("leg-back", 22, -22).Swing("body", 3, -2);
    static readonly Clip Admire = new Clip("admire", 1, Loops: true).Swing("body", 0, -7);

    readonly Puppet trs_skillRich = new("districts/visitors/rich-car", pivot: Pivots.Bottom);
    readonly Puppet trs_rich = new(Picture, 1.1f, Pivots.Bottom);
    readonly Animator anim_car = new(Drive), anim_rich = new(Strut, Admire);
    readonly VelquorsMoney _money;
    readonly Action playDistrictMusic;
    readonly Ticker _checkTime = new(GETOFFWAITTING);

    /// <summary>The car or the figure, whichever is on its way; null while he stands at the stall.</summary>
    Node? _moveTrs;
    bool _bCollision;

    public Rich(VelquorsMoney money, Action playDistrictMusic)
    {
        (_money, this.playDistrictMusic) = (money, playDistrictMusic);
        // He shines, so that he is not lost among the customers.
        trs_rich.Add(new Rays(210).At(0, 62)).SendToBack();
        this.Holding(trs_rich.With(anim_rich), trs_skillRich.With(anim_car));
        trs_skillRich.Attach(new Collider(new(trs_skillRich.Width, 60), Transport.Tag)).Entered += OnContact;
    }

    public void StartMove()
    {
        Show();
        (trs_skillRich.Position, _bCollision) = (_startPos, false);
        // Drops the part of a hold that a broken-off visit may have counted already, so that the
        // next bump lasts its full second.
        _checkTime.Reset();
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Velquor);
        StartRoutine(Visit());
    }

    /// <summary>Ends a visit at once, if one is under way. Money that was not taken goes with him.</summary>
    public void BreakOff()
    {
        // After a finished visit he is hidden, so a recount of the cool time neither restarts the
        // district's music nor removes money that still waits to be taken.
        if (!Active) return;
        _money.TakeBack();
        Leave();
    }

    IEnumerator<Wait> Visit()
    {
        SetSeated(true);
        while (!Approach(trs_skillRich, _stopPos, CARSPEED)) yield return Wait.Frame;

        GetOffRich();
        while (!Approach(trs_rich, _beggarStoreStandingPos, RICHSPEED)) yield return Wait.Frame;

        // Without a mover the comparison in OnContact is false, so traffic that passes while he
        // stands cannot set a bump.
        _moveTrs = null;
        anim_rich.Play(Admire.Name);
        yield return Wait.Seconds(WAITTOBUY);

        RichBack();
        while (!Approach(trs_rich, CarDoor, RICHSPEED)) yield return Wait.Frame;

        SetSeated(true);
        while (!Approach(trs_skillRich, _endPos, CARSPEED)) yield return Wait.Frame;
        Leave();
    }

    /// <summary>One frame's step, unless a bump holds everything up. True on arrival.</summary>
    bool Approach(Node mover, Vector2 target, float speed)
    {
        _moveTrs = mover;
        // The ticker is asked only while a bump is set, so it counts held frames alone. When it
        // fires, the flag falls before the test below and the mover goes on in the same frame.
        if (_bCollision && _checkTime.Tick()) _bCollision = false;
        anim_car.Speed = mover == trs_skillRich && !_bCollision ? 1 : 0;
        if (_bCollision) return false;
        mover.Position = Motion.MoveTowards(mover.Position, target, speed * Time.DeltaTime);
        return Vector2.Distance(mover.Position, target) < CloseEnough;
    }

    void GetOffRich()
    {
        SetSeated(false);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Velquor);
        trs_rich.Position = CarDoor;
        Walk(facing: -1, look: 1);
    }

    void RichBack()
    {
        Walk(facing: 1, look: 2);
        _money.CreateMoney();
    }

    /// <summary>
    /// A facing of -1 mirrors him for the way left, from the door at pixel 400 to the stall at 196;
    /// 1 turns him back.
    /// </summary>
    void Walk(int facing, int look)
    {
        trs_rich.Scale = new(facing, 1);
        trs_rich.Choose($"face-{look}");
        trs_rich.Choose($"hand-{look}");
        anim_rich.Play(Strut.Name);
    }

    void SetSeated(bool seated) => (trs_skillRich["driver"].Active, trs_rich.Active) = (seated, !seated);

    void Leave()
    {
        playDistrictMusic();
        Hide();
    }

    void OnContact(Collider other)
    {
        // Ahead means a smaller X, because the car drives from pixel 1400 to -120. A vehicle that
        // touches it from behind does not stop it.
        bool isAhead = other.Node.WorldPosition.X < _moveTrs?.WorldPosition.X;
        if (isAhead && other.Tag == Transport.Tag) _bCollision = true;
    }
}
