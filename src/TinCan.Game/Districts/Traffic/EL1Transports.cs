/*
 * Hands the first district's vehicle lines and subway crowd to the base class, which times and
 * drives them. The ship, the water-skier and the two riders need no timer: they start hidden over
 * the street's developments and cross by themselves once CheckTransports finds the river or the
 * bikeway built. The base runs that check on the first frame; it has to run again before a later
 * development brings its traffic.
 */
using TinCan.Game.Districts.Street;
using TinCan.Game.TownLife.Data.DayCycle;

namespace TinCan.Game.Districts.Traffic;

/// <summary>The first district's traffic: two buses, a taxi, the subway's crowd, and life on river and bikeway.</summary>
public sealed class EL1Transports : ELTransports
{
    static readonly TrafficLine[] Lines =
    [
        new(eEL1_DEVTYPE.BusStop1, VehicleKind.Bus, "bus-1", Delay: 15, StopX: 315),
        new(eEL1_DEVTYPE.BusStop2, VehicleKind.Bus, "bus-2", Delay: 12, StopX: 575),
        new(eEL1_DEVTYPE.TaxiStop1, VehicleKind.Taxi, "taxi", Delay: 10, StopX: 835),
    ];

    /// <summary>
    /// One round takes about 24.9 seconds: 20 of waiting, then 7 people sent 0.7 apart.
    /// </summary>
    static readonly CrowdSource Subway = new(eEL1_DEVTYPE.Subway, WaveSize: 7, Delay: 20, Canvas.FromPixel(14, 508));
    static readonly Clip Pedal = Clip.Loop(0.8f).Spin("wheel-front").Spin("wheel-back").Bob("body", 0, 1);

    readonly LitPuppet _ship = Passer("ship", 980, 252, new(-14));
    readonly LitPuppet _waterSkiing = Passer("water-skier", 420, 264, new(-70, max: 1.4f));
    readonly LitPuppet _rider1 = Passer("rider-1", 300, 279, new(44, max: 1.6f)).With(new Animator(Pedal));
    readonly LitPuppet _rider2 = Passer("rider-2", 900, 284, new(-38, max: 1.6f)).With(new Animator(Pedal));

    public EL1Transports(EmptyLot street) : base(street, Lines, Subway)
    {
        street._developments.Over(nameof(eEL1_DEVTYPE.HihgWay)).Holding(_ship, _waterSkiing);
        street._developments.Over(nameof(eEL1_DEVTYPE.Bikeway)).Holding(_rider1, _rider2);
    }

    public override void CheckTransports()
    {
        base.CheckTransports();
        _ship.Active = _waterSkiing.Active = IsBuilt(eEL1_DEVTYPE.RiverAndSideRiver);
        _rider1.Active = _rider2.Active = IsBuilt(eEL1_DEVTYPE.Bikeway);
    }

    public override void SetTimeUI(eBACKGROUNDOVERTIME time)
    {
        base.SetTimeUI(time);
        // The ship hangs under the street's developments, outside this node's descendants, which
        // the base call goes through.
        _ship.SetTimeUI(time);
    }

    static LitPuppet Passer(string picture, float x, float y, RiderSpeed motion) =>
        new LitPuppet("districts/lot/traffic/" + picture, pivot: Pivots.Bottom).AtPixel(x, y).With(motion).Hidden();
}
