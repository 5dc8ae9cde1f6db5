/*
 * Checks the vehicles that bring people into a street: when they come, how many they bring, and
 * how those people are let go again. All tests but the last go through EnterFor, which prepares a
 * street of nine stores and destroys the other kinds of arrival, so that People._exceptionalCount
 * can be tied to one vehicle and to the crowds a test pulls itself. Game time moves on through
 * Wait and WaitUntil.
 */
using TinCan.Game.Districts.Arrivals;
using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Street;
using TinCan.Game.Economy;

namespace TinCan.Tests.Game.Districts.Arrivals;

public sealed class ArrivalTests : StreetTest
{
    [Theory]
    [InlineData(eELTYPE.Jeju, typeof(Delivery), 30, 1)]
    [InlineData(eELTYPE.Jeju, typeof(Airplane), 60, 8)]
    [InlineData(eELTYPE.LasVegas, typeof(Helicopter), 45, 3)]
    [InlineData(eELTYPE.LasVegas, typeof(Airplane), 60, 8)]
    public void ItComesAgainWhateverIsBuiltMeanwhileAndItsPeopleReachAStore(eELTYPE district, Type kind, double wait, int people)
    {
        var arrival = EnterFor(district, kind);
        PeopleOfEmptyLot[] party = [];
        for (int round = 0; round < 2; round++)
        {
            // For the delivery, 29.5 s pass here and it must turn active 0.3 to 0.6 s later, so
            // about 30 s after the street was entered. In the second round the same wait counts
            // from the moment it went inactive.
            Wait(wait - 0.5);
            Assert.InRange(SecondsUntil(() => arrival.Active), 0.3, 0.6);
            Game.WaitUntil(() => arrival.People.Count == people);
            party = [.. arrival.People];

            Street.Data.DevData(round).Build();
            Assert.Equal(party, arrival.People);
            Game.WaitUntil(() => !arrival.Active);
        }
        Game.WaitUntil(() => party.Any(person => person._personState == ePERSONSTARGET.In));

        // With its timer off no further party sets out, so the count can fall to zero.
        arrival._objOnTimer.Enabled = false;
        Game.WaitUntil(() => People._exceptionalCount == 0, mostSeconds: 120);
    }

    [Theory]
    [InlineData(eELTYPE.Jeju)]
    [InlineData(eELTYPE.LasVegas)]
    public void PassengersAllStandInLineBeforeTheySetOff(eELTYPE district)
    {
        var airplane = EnterFor(district, typeof(Airplane));
        Game.WaitUntil(() => airplane.People.Count == 1, mostSeconds: 80);
        // Seven gaps follow the first passenger, so about 4.9 s in all means one passenger every
        // 0.7 s.
        Assert.InRange(SecondsUntil(() => airplane.People.Count == 8), 4.85, 5.05);
        Game.WaitUntil(() => airplane.People.All(person => person.IsFrozen));
        // The places are 20 apart and run towards smaller X: the first passenger stands at
        // AirplaneLine itself, the eighth 140 away from it.
        Assert.Equal(
            Enumerable.Range(0, 8).Select(place => StreetLayout.AirplaneLine - new Vector2(20 * place, 0)),
            airplane.People.Select(person => person.WorldPosition));
    }

    [Fact]
    public void EveryPassengerMeetsTheFirstStore()
    {
        var airplane = EnterFor(eELTYPE.Jeju, typeof(Airplane), ("FashionLv", ELAlbaData.MAXLEVEL));
        Game.WaitUntil(() => airplane.People.Count == 8, mostSeconds: 80);
        // A set of its own, so that passengers can be struck off as they are seen inside the first
        // store without touching the airplane's list.
        var party = airplane.People.ToHashSet();

        Game.WaitUntil(() =>
        {
            party.RemoveWhere(person => person._personState == ePERSONSTARGET.In && person.X < Street.GetStore(0).ExitX);
            return party.Count == 0;
        }, mostSeconds: 15);
    }

    [Theory]
    [InlineData(eELTYPE.Jeju, typeof(Airplane))]
    [InlineData(eELTYPE.LasVegas, typeof(Helicopter))]
    public void HiddenHalfWayItTakesNoMoreAndLetsItsPeopleGo(eELTYPE district, Type kind)
    {
        var arrival = EnterFor(district, kind);
        Game.WaitUntil(() => arrival.People.Count == 2, mostSeconds: 80);
        arrival.Hide();
        Wait(2);
        Assert.Equal(2, People._exceptionalCount);
        Game.WaitUntil(() => People._exceptionalCount == 0, mostSeconds: 120);
    }

    [Theory]
    [InlineData(48, 2)]
    [InlineData(50, 0)]
    public void ItTakesOnlyThoseWhoAreFree(int busy, int brought)
    {
        var helicopter = EnterFor(eELTYPE.LasVegas, typeof(Helicopter));
        Game.WaitUntil(() => helicopter.Active);
        Wait(7);
        // The crowd is pulled after the helicopter turned active but before anyone has left it. Of
        // fifty people 48 are then busy, so two come instead of the usual three; with 50 busy,
        // nobody does.
        People.PullPeopleToTransport(StreetLayout.TransportStart, busy, bTransport: true);
        Wait(4);
        Assert.Equal((brought, 50), (helicopter.People.Count, People._exceptionalCount));

        Game.WaitUntil(() => !helicopter.Active);
        helicopter._objOnTimer.Enabled = false;
        Game.WaitUntil(() => People._exceptionalCount == 0, mostSeconds: 120);
    }

    [Fact]
    public void NothingFliesBeforeTheAirportAndLeavingInMidFlightIsClean()
    {
        Enter(3);
        // One second more than the longest wait in the first test, 60 s, so an airplane would have
        // shown itself by now.
        Wait(61);
        Assert.Empty(Game.All<Arrival>());

        Street.Data.DevData(12).Build();
        Game.WaitUntil(() => Game.All<Arrival>().Any(arrival => arrival.People.Count == 2));
        Game.Click("OnClickSelectEmptyLot:2");
        Assert.Equal(0, Walking);
    }

    /// <summary>Enters a street of nine stores where only one kind of arrival brings anyone besides the gauge.</summary>
    Arrival EnterFor(eELTYPE district, Type kind, params (string Key, int Level)[] levels)
    {
        Game.Prepare(new StreetSave(district, Stores: 9) { Levels = levels }.Write);
        Enter((int)district + 1, ("EL2DEV19Built", true), ("EL3DEV13Built", true));
        Game.Frames(1);
        StopGauge();
        // The list is made first, so that destroying arrivals cannot disturb a walk through
        // _transports.
        var arrivals = Street._transports.OfType<Arrival>().ToList();
        foreach (var other in arrivals.Where(arrival => arrival.GetType() != kind)) other.Destroy();
        return arrivals.Single(arrival => arrival.GetType() == kind);
    }
}
