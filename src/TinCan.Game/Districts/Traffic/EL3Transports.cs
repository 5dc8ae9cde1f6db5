/*
 * Gives Las Vegas its vehicle lines and the pyramid's crowd, which the base class times, and adds
 * the pyramid's door, an airplane and a helicopter. Through SetCrowdDoor the base opens the door
 * before each wave and shuts it after the last person. Both aircraft depend on the same airport,
 * so CheckTransports starts neither timer until that is built.
 */
using TinCan.Game.Districts.Arrivals;
using TinCan.Game.Districts.Street;
using TinCan.Game.Economy.LasVegasDistrict;

namespace TinCan.Game.Districts.Traffic;

/// <summary>The traffic of Las Vegas: a taxi, two buses, the limousine, the pyramid's crowd and the airport's flights.</summary>
public sealed class EL3Transports : ELTransports
{
    /// <summary>
    /// The limousine's kind has no stop tag, so it gets no stop collider and needs no StopX.
    /// </summary>
    static readonly TrafficLine[] Lines =
    [
        new(eEL3_DEVTYPE.EL3DEV4, VehicleKind.Bus, "bus-1", Delay: 12, StopX: 315, Guide: "bus-stop"),
        new(eEL3_DEVTYPE.EL3DEV7, VehicleKind.Bus, "bus-2", Delay: 13, StopX: 705, Guide: "bus-stop"),
        new(eEL3_DEVTYPE.EL3DEV3, VehicleKind.Taxi, "taxi", Delay: 10, StopX: 965, Guide: "taxi-stop"),
        new(eEL3_DEVTYPE.EL3DEV10, VehicleKind.Limousine, "limousine", Delay: 30),
    ];

    static readonly CrowdSource Pyramid = new(eEL3_DEVTYPE.EL3DEV6, WaveSize: 5, Delay: 30, Canvas.FromPixel(430, 492));

    public readonly Airplane _airplane;
    public readonly Helicopter _helicopter;

    readonly CrowdDoor anim_pyramid;

    public EL3Transports(EmptyLot street) : base(street, Lines, Pyramid, guideFoot: 557, guideScale: 0.68f)
    {
        var pyramid = street._developments[$"{Pyramid.Development}"];
        // The cap's resting height is read once, before the door moves it. Each pose counts from
        // there, up to capRest + 10, so that repeated poses don't add up.
        var (door, cap, capRest) = (pyramid["door"], pyramid["cap"], pyramid["cap"].Y);
        anim_pyramid =
            pyramid.Attach(new CrowdDoor(open => (door.Scale, cap.Y) = (new(1, 1 - 0.9f * open), capRest + 10 * open)));
        _airplane = AddArrival(new Airplane(street, Flight.LasVegas));
        _helicopter = AddArrival(new Helicopter(street));
    }

    public override void CheckTransports()
    {
        base.CheckTransports();
        if (!IsBuilt(Flight.LasVegas.Airport)) return;
        _airplane.StartTimer();
        _helicopter.StartTimer();
    }

    protected override void SetCrowdDoor(bool open) => anim_pyramid.IsOpen = open;
}
