namespace TinCan.Game.TownLife.Buildings.Hospital;

/// <summary>
/// The eye test: the ring chart for the talk's first two lines, the picture chart for the next two, and neither after
/// them, while the doctor's pointer taps along the rows.
/// </summary>
public sealed class Ophthalmology : CheckUp
{
    const float CheckPeriod = 0.1f;

    static readonly Clip Room = Clip.Loop(3)
        .Rotate("pointer", (0, 0), (0.4f, -6), (0.6f, -4), (1.5f, 4), (1.9f, 6), (2.1f, 4), (3, 0))
        .Swing("blind", -1, 1)
        .Bob("fish", 18, 4);

    public readonly Node _imgFirst, _imgSecond;
    float _checkTime;

    public Ophthalmology() : base("Ophthalmology")
    {
        var room = Add(new Puppet("town/activities/Ophthalmology").With(new Animator(Room)));
        (_imgFirst, _imgSecond) = (room["ringChart"].Hidden(), room["pictureChart"].Hidden());
    }

    protected override void OnShow()
    {
        (_checkTime, _imgFirst.Active, _imgSecond.Active) = (0, false, false);
        base.OnShow();
    }

    protected override void OnUpdate()
    {
        _checkTime += Time.DeltaTime;
        if (_checkTime < CheckPeriod) return;
        _checkTime = 0;
        int shown = UIMgr.Instance._conversation._conversationIndex;
        _imgFirst.Active = shown <= 2;
        _imgSecond.Active = shown is 3 or 4;
    }
}
