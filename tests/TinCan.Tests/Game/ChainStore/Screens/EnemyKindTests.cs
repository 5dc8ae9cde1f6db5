using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Enemies;
using TinCan.Game.ChainStore.Field;
using static TinCan.Tests.Game.ChainStore.Screens.ChainStoreScreens;

namespace TinCan.Tests.Game.ChainStore.Screens;

/// <summary>The drawn enemy kinds on a running lane: who comes where, how each strikes or throws, and how each falls.</summary>
public sealed class EnemyKindTests
{
    /// <summary>An empty roof, so that nothing but the test touches the enemies.</summary>
    static readonly Action<SaveFile> Bare = ChainStoreSaves.Cleared(0) + ChainStoreSaves.Lineup(100, 100, 100, 100);

    static ChainStoreField Start(Driver game)
    {
        game.SetOut();
        game.Click("OnClickGameStart");
        game.Wait(0.5);
        return game.Find<ChainStoreField>();
    }

    static float TruckFront(ChainStoreField field) => field.Truck.X + 3;

    /// <summary>Lets one enemy of a spawner kind out a little before the truck, and lets it walk into it.</summary>
    static Citizen MeetTruck(Driver game, ChainStoreField field, int type)
    {
        var enemy = field.Spawner.Pull(type);
        enemy.X = TruckFront(field) + 3;
        game.WaitUntil(() => enemy._state == eUNITSTATE.Attack, 5);
        return enemy;
    }

    [Theory]
    // District 1 sends only citizens, on its boss stage too; a boss stage of district 3 only bloggers; the last districts
    // build every pool up to the dinosaur, and send only the rugby player and the kinds after him besides citizens.
    [InlineData(1, 10, 1, new[] { eCITIZEN.NormalCitizen })]
    [InlineData(3, 10, 2, new[] { eCITIZEN.Bloger })]
    [InlineData(25, 3, 10, new[] { eCITIZEN.NormalCitizen, eCITIZEN.Rugby, eCITIZEN.Elephant, eCITIZEN.Giant, eCITIZEN.Giraffe, eCITIZEN.Lion, eCITIZEN.Dinosaur })]
    public void TheSpawnerSendsTheKindsOfItsDistrict(int district, int stage, int pools, eCITIZEN[] allowed)
    {
        using var game = Lobby(ChainStoreSaves.Cleared(249) + ChainStoreSaves.Lineup(0) + ChainStoreSaves.Equipped(170) + PickerAt(district, stage));
        var field = Start(game);
        Assert.Equal(pools * EnemySpawnerOfCS.BASEGENERATECNT, field.Spawner.Enemies.Count());

        game.Wait(70);

        var sent = field.Spawner.Enemies.Where(enemy => enemy._maxHP > 0).ToList();
        Assert.True(sent.Count >= 5, $"{sent.Count} enemies were sent");
        Assert.All(sent, enemy => Assert.Contains(KindOf(enemy), allowed));
        if (allowed.Length > 1) Assert.Contains(sent, enemy => KindOf(enemy) != eCITIZEN.NormalCitizen);
        Assert.All(sent, enemy => Assert.Equal(CSCitizenInfo.GetCitizenHP(new(district, stage), KindOf(enemy)), enemy._maxHP));
    }

    static eCITIZEN KindOf(Citizen enemy) => enemy is NormalCitizen ? eCITIZEN.NormalCitizen : Enum.Parse<eCITIZEN>(enemy.GetType().Name);

    [Theory]
    // A strike lands on the first unit in the box and spares the truck; the giant sweeps up to three units, and the truck
    // as well when fewer stand in his reach.
    [InlineData(4, 2, 1, false)]
    [InlineData(6, 2, 2, true)]
    [InlineData(6, 4, 3, false)]
    public void AStrikeLandsOnTheFirstUnitOrSweepsUpToThree(int type, int units, int struck, bool truckStruck)
    {
        using var game = Lobby(Bare);
        var field = Start(game);
        var enemy = MeetTruck(game, field, type);
        var doormen = Enumerable.Range(0, units).Select(_ => field.Units.PullUnit(3)).ToList();
        game.Frames(1);
        int truckHp = field.Truck._hp;

        foreach (var doorman in doormen) doorman.Position = enemy.RayPos;
        enemy.Attack();

        Assert.Equal(struck, doormen.Count(doorman => doorman._hp < doorman._maxHP));
        Assert.Equal(truckStruck, field.Truck._hp < truckHp);
    }

    [Theory]
    // Most kinds strike as soon as they meet the truck; the elephant's timer runs on from where it stood, a second short of
    // its cycle, and its first blow comes a second later.
    [InlineData(4, 0, 0.5)]
    [InlineData(8, 0, 0.5)]
    [InlineData(5, 1, 1.5)]
    public void TheFirstBlowAfterAMeetingComesOnTheKindsTimer(int type, double earliest, double latest)
    {
        using var game = Lobby(Bare);
        var field = Start(game);
        int truckHp = field.Truck._hp;
        MeetTruck(game, field, type);
        double met = Time.RealSeconds;

        game.WaitUntil(() => field.Truck._hp < truckHp, 3);

        Assert.InRange(Time.RealSeconds - met, earliest, latest);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AThrowerStopsAtADistanceAndItsThrowHitsTheTruckOnce(int type)
    {
        using var game = Lobby(Bare);
        var field = Start(game);
        var thrower = Assert.IsAssignableFrom<ThrowingCitizen>(field.Spawner.Pull(type));
        thrower.X = TruckFront(field) + 12;
        int truckHp = field.Truck._hp;

        game.WaitUntil(() => thrower._state == eUNITSTATE.Attack, 5);
        Assert.InRange(thrower.RayPos.X - TruckFront(field), 4, 6.1);

        game.WaitUntil(() => field.Truck._hp < truckHp, 1.5);
        int lost = truckHp - field.Truck._hp;
        // One hit, spread between 0.8 and 1.2 of the blow, and the object gone.
        Assert.InRange(lost, (int)(thrower._atk * 0.8f) - 1, (int)(thrower._atk * 1.2f) + 1);
        Assert.False(thrower.AttackObj!.Active);
    }

    [Theory]
    // The beasts turn into their heart where they fall; the others are flung up, spin onto their backs and go then, well
    // before the five seconds after which any beaten enemy goes.
    [InlineData(9, true, 1.2)]
    [InlineData(5, true, 1.2)]
    [InlineData(4, false, 3)]
    [InlineData(1, false, 3)]
    [InlineData(6, false, 4)]
    [InlineData(7, false, 4)]
    public void EachKindFallsItsOwnWay(int type, bool whereItFell, double gone)
    {
        using var game = Lobby(Bare);
        var field = Start(game);
        var enemy = field.Spawner.Pull(type);
        enemy.X = TruckFront(field) + 14;
        game.Wait(1);
        var fell = enemy.Position;

        enemy.Hit(enemy._hp * 10, false);
        game.Wait(0.3);

        Assert.Equal(whereItFell, Vector2.Distance(fell, enemy.Position) < 0.5f);
        game.WaitUntil(() => !enemy.Active, gone);
    }
}
