/*
 * Checks the vehicles and crowds that developments bring to a street: when they come, how many
 * people they let out and how they keep apart on the road. A saved "Built" key starts a line at
 * entry, so waits are timed from there with SecondsUntil. Vehicles drive towards smaller X, so the
 * one with the larger X is behind. The meeting and queueing tests depend on that.
 */
using TinCan.Game.Districts.Traffic;
using TinCan.Game.Economy;

namespace TinCan.Tests.Game.Districts.Traffic;

public sealed class TrafficTests : StreetTest
{
    bool IsDriving => Game.All<Transport>().Any();

    /// <summary>
    /// The last two columns are the wait in seconds and the people let out. The last row is a
    /// vehicle that brings nobody.
    /// </summary>
    [Theory]
    [InlineData(1, "BusStop1", 15, 5)]
    [InlineData(1, "TaxiStop1", 10, 2)]
    [InlineData(2, "EL2DEV6", 13, 5)]
    [InlineData(3, "EL3DEV3", 10, 2)]
    [InlineData(3, "EL3DEV10", 30, 0)]
    public void AVehicleComesAfterItsWaitLetsItsPeopleOutOnceAndComesAgain(
        int district, string development, double wait, int people)
    {
        Enter(district, (development + "Built", true));
        Assert.InRange(SecondsUntil(() => IsDriving), wait - 0.1, wait + 0.1);

        Game.WaitUntil(() => !IsDriving);
        // Read once the vehicle has gone, so people let out twice would show as a doubled count.
        Assert.Equal(people, People._exceptionalCount);
        // The second wait is timed from the moment the road is empty, not from the first arrival.
        Assert.InRange(SecondsUntil(() => IsDriving), wait - 0.1, wait + 0.1);
    }

    [Theory]
    [InlineData(1, "Subway", 20, 7)]
    [InlineData(2, "EL2DEV17", 30, 5)]
    [InlineData(3, "EL3DEV6", 30, 5)]
    public void ACrowdComesOutInWaves(int district, string development, double wait, int wave)
    {
        Enter(district, (development + "Built", true));
        (Street._transports as EL2Transports)?._delivery.Destroy();
        Assert.InRange(SecondsUntil(() => Walking == 1), wait - 0.1, wait + 0.1);
        // One person comes out about every 0.7 seconds. For a wave of 7 the six gaps make 4.2
        // seconds, and the range allows 4.15 to 4.32.
        Assert.InRange(SecondsUntil(() => Walking == wave), 0.7 * (wave - 1) - 0.05, 0.72 * (wave - 1));
        Wait(3);
        // Three more seconds would show an eighth person if the wave did not stop at its size.
        Assert.Equal(wave, Walking);
    }

    [Fact]
    public void OnlyTheVehicleBehindHaltsWhenTwoMeet()
    {
        Enter(1, ("BusStop2Built", true), ("TaxiStop1Built", true));
        Game.WaitUntil(() => Game.All<Transport>().Count() == 2);
        var (bus, taxi) = (Game.All<Transport>().First(), Game.All<Transport>().Last());
        // Moves the bus close behind the taxi, so the meeting does not depend on their speeds.
        bus.X = taxi.X + 200;
        Game.Frames(1);

        Assert.Equal((true, false), (bus.IsHalted, taxi.IsHalted));
        // The halt lasts about one second, after which the bus drives on.
        Assert.InRange(SecondsUntil(() => !bus.IsHalted), 0.95, 1.05);
    }

    [Fact]
    public void VehiclesQueueInsteadOfDrivingThroughEachOther()
    {
        Game.Prepare(new StreetSave(eELTYPE.LasVegas, Stores: 1, Developments: 10).Write);
        Enter(3);
        var vehicles = Street._transports.OfType<Transport>().ToList();
        int arrivals = 0;
        vehicles.ForEach(vehicle => vehicle.Arrived += _ => arrivals++);

        // The condition also serves as the check: it looks at the vehicles each time it is asked,
        // and ends the wait after 40 arrivals.
        Game.WaitUntil(() =>
        {
            var seen = vehicles.Where(vehicle => vehicle.Active && vehicle.X < Canvas.Width / 2)
                .OrderBy(vehicle => vehicle.X).ToList();
            // Neighbours by X are compared. Their centres must lie further apart than half their
            // widths together, or the pictures would overlap.
            foreach (var (ahead, behind) in seen.Zip(seen.Skip(1)))
                Assert.True(behind.X - ahead.X > (ahead.Width + behind.Width) / 2);
            return arrivals >= 40;
        }, mostSeconds: 400);
    }

    [Fact]
    public void ALineRestartedJustAfterItsSpawnFreesTheSpawnPoint()
    {
        Enter(1, ("TaxiStop1Built", true));
        Game.WaitUntil(() => IsDriving);
        // Read as soon as the taxi appears, before it has driven off.
        float spawnPoint = Game.Find<Transport>().X;
        // Building restarts the lines while the taxi still stands at its spawn point.
        Street.Data.DevData(0).Build();

        Game.WaitUntil(() => !IsDriving);
        Game.WaitUntil(() => IsDriving);
        // The next taxi must start at the same X; a place still held as taken would move it.
        Assert.Equal(spawnPoint, Game.Find<Transport>().X);
    }
}
