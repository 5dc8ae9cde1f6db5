/*
 * Counts and times the people walking in the first district's street. Two groups share it:
 * customers called by the gauge, up to a maximum that can be upgraded, and crowds pulled by the
 * spawner from fifty people and tracked in _exceptionalCount. Enter, CallCustomers, StopGauge and
 * Walking come from the base class; stopping the gauge keeps further customers from joining a
 * count.
 */
using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Street;
using TinCan.Game.Economy.FirstDistrict;

namespace TinCan.Tests.Game.Districts.Customers;

public sealed class CustomerTests : StreetTest
{
    [Fact]
    public void TheMaximumHoldsBackTheGaugesCustomersButNotACrowd()
    {
        Enter(1, ("CoffeeLv", 1));
        CallCustomers(35);
        People.PullPeopleToTransport(StreetLayout.TransportStart, 7, bTransport: true);
        // Of the 35 called 30 may walk, and the crowd of 7 comes on top, which makes 37. The sign
        // counts the gauge's customers alone.
        Assert.Equal(37, Walking);
        Assert.True(Game.Sees("30/30"));

        Street.Data.CustomerMaxData().Upgrade();
        CallCustomers(5);
        Assert.True(Game.Sees("31/31"));
    }

    [Fact]
    public void AGroupPassesOverThoseWhoAreStillBusySoTheCountsComeBackToZero()
    {
        Enter(1, ("CoffeeLv", 1));
        StopGauge();
        People.PullPeopleToTransport(StreetLayout.TransportStart, 48, bTransport: true);
        Wait(3);
        People.PullPeopleToTransport(StreetLayout.TransportStart, 5, bTransport: true);
        // Two of the fifty are free, so two of the five asked for come. Counting all five would
        // give 53 here and leave three too many once everyone has gone.
        Assert.Equal((50, 50), (Walking, People._exceptionalCount));

        Game.WaitUntil(() => Walking == 0);
        Assert.Equal((0, 0), (People._exceptionalCount, Street.GetStore(0)._acceptableCustomer));
    }

    [Fact]
    public void TheBalloonHurriesEveryoneButTheGourmets()
    {
        // With two stores the skills run. The fifth artifact adds 30 % to every pace.
        Enter(1, ("CoffeeLv", 1), ("DoughnutLv", 1), ("ArtifactLv4", 100));
        StopGauge();
        Game.WaitUntil(() => Game.Texts().Contains("ON"));
        CallCustomers(1);
        var customer = Game.All<PeopleOfEmptyLot>().Single();
        // Far right, so that he walks back to the start of the street for a long while.
        People.PullPeopleToTransport(StreetLayout.StallFeet(8), 1, bTransport: true);
        var passenger = Game.All<PeopleOfEmptyLot>().Single(person => person != customer);
        ((PeopleSpawnerOfEmptyLot1)People).PullPeopleWithMichelin();
        var gourmet = Game.All<PeopleOfEmptyLot>().First(person => person != customer && person != passenger);

        // A fifth of a second at a time, so that the customer is not yet at the first store.
        Assert.Equal([36, 36, 26], Paces(customer, passenger, gourmet));
        // The skill was on and this click switches it off. Over 0.2 s, 36 means a pace of 180 a
        // second and 26 means 130, so the balloon is worth 50.
        Game.Click("OnSkill:AdBalloon");
        Assert.Equal([26, 26], Paces(passenger, gourmet));
    }

    [Fact]
    public void EveryWalkMeetsAllNineStores()
    {
        var albas = Enum.GetNames<eEL1_ALBA>().Select(alba => (alba + "Lv", (object)41));
        var stores = Enum.GetNames<eEL1_STORETYPE>()
            .SelectMany(store => new (string, object)[] { (store + "Lv", 1), (store + "Alba", true) });
        Enter(1, [("MichelinOpen", true), .. albas, .. stores]);
        StopGauge();
        People.PullPeopleToTransport(new(200, StreetLayout.KerbY), 5, bTransport: false);
        CallCustomers(5);

        var most = new int[9];
        Game.WaitUntil(() =>
        {
            // The counters fall again as people leave, so the highest value of each store is kept
            // and judged at the end.
            for (int i = 0; i < most.Length; i++) most[i] = Math.Max(most[i], Street.GetStore(i)._acceptableCustomer);
            return Walking == 0;
        });
        Assert.All(most, count => Assert.True(count > 1));
    }

    [Fact]
    public void AFullStreetAllocatesNothingFromFrameToFrame()
    {
        // Level 1 allows 30 customers and an upgrade adds one, so level 71 allows 100.
        Enter(1, ("CustomerMaxLv", 71));
        CallCustomers(100);
        People.PullPeopleToTransport(StreetLayout.TransportStart, 50, bTransport: true);
        Wait(2.1);
        for (int i = 0; i < 100; i++) Street._coinSpawner.PullObj(default);
        Assert.Equal(150, Game.All<PeopleOfEmptyLot>().Count());

        // The least of several frames: the timers of other screens fire now and then.
        long least = long.MaxValue;
        for (int frame = 0; frame < 10; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Game.App.Step();
            Game.App.Arrange();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    int[] Paces(params PeopleOfEmptyLot[] people)
    {
        // ToArray fixes the positions now; a lazy query would read them after the wait and give a
        // distance of 0.
        var starts = people.Select(person => person.Position).ToArray();
        Game.Wait(0.2);
        return [.. people.Select((person, i) => (int)Math.Round(Vector2.Distance(person.Position, starts[i])))];
    }
}
