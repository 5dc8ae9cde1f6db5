/*
 * Gives Jeju its vehicle lines and the aquarium's crowd, which the base class times, and adds a
 * sliding door, a delivery and an airplane. The base's wave routine calls SetCrowdDoor, which only
 * sets where the door should go; the door then moves itself frame by frame. The delivery's timer
 * starts on construction, while the airplane's waits until CheckTransports finds the airport
 * built.
 */
using TinCan.Game.Districts.Arrivals;
using TinCan.Game.Districts.Street;
using TinCan.Game.Economy.JejuDistrict;

namespace TinCan.Game.Districts.Traffic;

/// <summary>Jeju's traffic: a taxi, two buses, the aquarium's crowd, the delivery and the airplane.</summary>
public sealed class EL2Transports : ELTransports
{
    static readonly TrafficLine[] Lines =
    [
        new(eEL2_DEVTYPE.EL2DEV5, VehicleKind.Bus, "bus-1", Delay: 12, StopX: 315, Guide: "bus-stop"),
        new(eEL2_DEVTYPE.EL2DEV6, VehicleKind.Bus, "bus-2", Delay: 13, StopX: 705, Guide: "bus-stop"),
        new(eEL2_DEVTYPE.EL2DEV4, VehicleKind.Taxi, "taxi", Delay: 10, StopX: 965, Guide: "taxi-stop"),
    ];

    static readonly CrowdSource Aquarium = new(eEL2_DEVTYPE.EL2DEV17, WaveSize: 5, Delay: 30, Canvas.FromPixel(13, 478));

    public readonly Delivery _delivery;
    public readonly Airplane _airplane;

    readonly CrowdDoor anim_aquariumDoor;

    public EL2Transports(EmptyLot street) : base(street, Lines, Aquarium, guideFoot: 624)
    {
        var aquarium = street._developments[$"{Aquarium.Development}"];
        var (left, right) = (aquarium["door-left"], aquarium["door-right"]);
        // Fully open, each leaf keeps 1 - 0.9 = 0.1 of its width; at half the opening, 0.55.
        anim_aquariumDoor = aquarium.Attach(new CrowdDoor(open => left.Scale = right.Scale = new(1 - 0.9f * open, 1)));
        _delivery = AddArrival(new Delivery(street));
        _airplane = AddArrival(new Airplane(street, Flight.Jeju));
        _delivery.SendToBack();
        _delivery.StartTimer();
    }

    public override void CheckTransports()
    {
        base.CheckTransports();
        if (IsBuilt(Flight.Jeju.Airport)) _airplane.StartTimer();
    }

    protected override void SetCrowdDoor(bool open) => anim_aquariumDoor.IsOpen = open;
}
