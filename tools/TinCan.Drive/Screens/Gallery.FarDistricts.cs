/*
 * Supplies the gallery's entries for the Jeju and Las Vegas streets, from empty to fully built.
 * StreetSave values write the streets, and extra town visits turn Las Vegas to night. Watch lets a
 * street run for a set time, WatchShow taps until the show starts, and WatchArrival times its wait
 * from the moment a vehicle appears.
 */
using TinCan.Game.Districts.Arrivals;
using TinCan.Game.Districts.Shows;
using TinCan.Game.Economy;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    /// <summary>
    /// District numbers as EnterDistrict takes them, separate from the eELTYPE values used in the
    /// saves.
    /// </summary>
    const int Jeju = 2, LasVegas = 3;

    static Screen[] FarDistricts()
    {
        // The fully built street is the base, and the emptier ones are copies made by with, so
        // jeju itself stays at 9 stores and 20 developments.
        StreetSave jeju = new(eELTYPE.Jeju, Stores: 9, Developments: 20);
        StreetSave vegas = new(eELTYPE.LasVegas, Stores: 9, Developments: 18);
        var vegasByNight = vegas.Write + PreparedSaves.TownVisits(NightVisits);
        return
        [
            new("jeju-empty", (jeju with { Stores = 0, Developments = 0 }).Write, game => Watch(game, Jeju, seconds: 2)),
            new("jeju-half", (jeju with { Stores = 5, Developments = 10 }).Write, game => Watch(game, Jeju, seconds: 25)),
            new("jeju-eruption", jeju.Write, game => WatchShow(game, Jeju)),
            new("jeju-aquarium-crowd", jeju.Write, game => Watch(game, Jeju, seconds: 31.6)),
            new("jeju-delivery", jeju.Write, game => WatchArrival<Delivery>(game, Jeju, seconds: 3.6)),
            new("jeju-airplane", jeju.Write, game => WatchArrival<Airplane>(game, Jeju, seconds: 13.4)),
            .. AroundTheClock("vegas-empty", (vegas with { Stores = 0, Developments = 0 }).Write, LasVegas),
            .. AroundTheClock("vegas-half", (vegas with { Stores = 5, Developments = 9 }).Write, LasVegas),
            new("vegas-fireworks-day", vegas.Write, game => WatchShow(game, LasVegas)),
            new("vegas-fireworks-night", vegasByNight, game => WatchShow(game, LasVegas)),
            new("vegas-pyramid-and-limousine", vegas.Write, game => Watch(game, LasVegas, seconds: 32.9)),
            new("vegas-helicopter", vegas.Write, game => WatchArrival<Helicopter>(game, LasVegas, seconds: 10.8)),
            new("vegas-airplane", vegasByNight, game => WatchArrival<Airplane>(game, LasVegas, seconds: 4.4)),
        ];
    }

    static void WatchShow(Driver game, int district)
    {
        var street = game.EnterDistrict(district);
        // The show starts after CONDITIONCNT taps, so the loop follows that constant and keeps
        // working if it changes.
        for (int i = 0; i < TapShow.CONDITIONCNT; i++) street._click.ReceiveAutoClick();
        game.Wait(4);
    }

    static void WatchArrival<T>(Driver game, int district, double seconds) where T : Arrival
    {
        // Single throws unless the street has exactly one transport of type T, so a missing or
        // doubled one stops the script here.
        var arrival = game.EnterDistrict(district)._transports.OfType<T>().Single();
        // Arrivals come in their own time. Waiting for Active first makes the seconds count from
        // the appearance and not from entering the street.
        game.WaitUntil(() => arrival.Active, mostSeconds: 61);
        game.Wait(seconds);
    }
}
