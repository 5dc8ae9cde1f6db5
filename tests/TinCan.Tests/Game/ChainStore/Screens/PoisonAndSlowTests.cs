using TinCan.Game.ChainStore.Enemies;
using TinCan.Game.ChainStore.Field;
using static TinCan.Tests.Game.ChainStore.Screens.ChainStoreScreens;

namespace TinCan.Tests.Game.ChainStore.Screens;

/// <summary>The tteokbokki cloud's poison and the sotteok's slow on a citizen walking the lane of a running battle.</summary>
public sealed class PoisonAndSlowTests
{
    // A stage whose citizens outlive a few ticks; they come in far beyond the champions' reach.
    static readonly Action<SaveFile> Stage = ChainStoreSaves.Cleared(57) + ChainStoreSaves.Lineup(0);

    /// <summary>Starts the battle and lets one citizen out, standing on the road.</summary>
    static Citizen LetOut(Driver game)
    {
        game.SetOut();
        game.Click("OnClickGameStart");
        var enemy = game.Find<ChainStoreField>().Spawner.Pull(0);
        game.Wait(0.5);
        return enemy;
    }

    /// <summary>How far the enemy walks in a second.</summary>
    static float Walked(Driver game, Citizen enemy)
    {
        float from = enemy.X;
        game.Wait(1);
        return from - enemy.X;
    }

    [Theory]
    // Without a truck bonus a tick may or may not be critical; a bonus above 80 % makes every one critical.
    [InlineData(0, false)]
    [InlineData(81, true)]
    public void APoisonTicksTwiceASecondApartAndARenewalWhileTickingTicksTwiceMore(int criticalRateUp, bool allCritical)
    {
        using var game = Lobby(Stage + Saved.Values(("UsingTruck", 1), ("T1CriRateUp", (float)criticalRateUp)));
        var enemy = LetOut(game);
        int last = enemy._hp;
        int Tick()
        {
            int lost = last - enemy._hp;
            last = enemy._hp;
            return lost;
        }
        // A tick is spread as a blow is, from 0.8 to 1.2 of its amount.
        void Ticks(int normal, int critical)
        {
            int lost = Tick();
            bool Of(int amount) => lost >= (int)(amount * 0.8f) && lost <= (int)(amount * 1.2f);
            Assert.True(allCritical ? Of(critical) : Of(normal) || Of(critical), $"a tick of {lost}");
        }

        enemy.Poison(40, 60);
        game.Wait(0.9);
        Assert.Equal(0, Tick());
        game.Wait(0.2);
        Ticks(40, 60);

        // Renewed at 1.5 s: the wait under way ends at 2 s with the new amounts, and one more follows at 3 s; then no more.
        game.Wait(0.4);
        enemy.Poison(100, 150);
        Assert.Equal(0, Tick());
        game.Wait(0.6);
        Ticks(100, 150);
        game.Wait(1);
        Ticks(100, 150);
        game.Wait(3);
        Assert.Equal(0, Tick());
    }

    [Fact]
    public void ASlowHalvesTheWalkUntilItsLatestHitRunsOut()
    {
        using var game = Lobby(Stage);
        var enemy = LetOut(game);
        Assert.Equal(enemy.SPEED, Walked(game, enemy), 2);

        enemy.Slow(3);
        Assert.Equal(enemy.SPEED / 2, Walked(game, enemy), 2);
        game.Wait(1);
        enemy.Slow(3);
        // Three seconds after the first slow its time is out, yet the second holds the walk at half.
        game.Wait(1.5);
        Assert.Equal(enemy.SPEED / 2, Walked(game, enemy), 2);
        game.Wait(0.7);
        Assert.Equal(enemy.SPEED, Walked(game, enemy), 2);
    }

    [Fact]
    public void AnEnemySentOutAgainStartsClearOfPoisonAndSlow()
    {
        using var game = Lobby(Stage);
        var enemy = LetOut(game);
        var spawner = game.Find<ChainStoreField>().Spawner;
        enemy.Poison(40, 40);
        enemy.Slow(3);
        enemy.X = -24.5f;
        game.Wait(0.5);
        Assert.False(enemy.Active);

        Citizen again = spawner.Pull(0);
        for (int i = 0; i < 20 && !ReferenceEquals(again, enemy); i++) again = spawner.Pull(0);
        Assert.Same(enemy, again);
        game.Wait(0.5);
        int full = enemy._hp;

        Assert.Equal(enemy.SPEED, Walked(game, enemy), 2);
        game.Wait(2);
        Assert.Equal(full, enemy._hp);

        // And it takes a new poison as any other.
        enemy.Poison(40, 40);
        game.Wait(2.1);
        Assert.InRange(enemy._hp, full - 96, full - 64);
    }

    [Fact]
    public void APoisonTickIsSpreadOnACitizenAndExactOnTheBoss()
    {
        using var game = Lobby(Stage);
        var enemy = LetOut(game);
        var spawner = game.Find<ChainStoreField>().Spawner;
        spawner.PullBoss();
        var boss = spawner._boss!;

        var citizenTicks = new HashSet<int>();
        for (int i = 0; i < 12; i++)
        {
            int before = enemy._hp;
            enemy.EffectHit(10, false);
            citizenTicks.Add(before - enemy._hp);
            before = boss._hp;
            boss.EffectHit(10, false);
            Assert.Equal(10, before - boss._hp);
        }

        Assert.All(citizenTicks, lost => Assert.InRange(lost, 8, 12));
        Assert.True(citizenTicks.Count > 1, "every tick on the citizen took the same");
    }
}
