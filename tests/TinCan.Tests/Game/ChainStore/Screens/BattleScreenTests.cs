/*
 * Checks the battle screen's truck bar, its letter by letter text and its win effect. Most of
 * these tests open the lobby from a prepared campaign, set a battle out and then act on the field
 * directly, so that a blow or a win comes at a known moment. The spelling test needs no battle: it
 * attaches the animation to a label of its own and records the text frame by frame.
 */
using TinCan.Engine.Animation;
using TinCan.Game.ChainStore.Battle;
using TinCan.Game.Look;
using TinCan.Game.ChainStore.Field;
using TinCan.Game.ChainStore.Result;
using static TinCan.Tests.Game.ChainStore.Screens.ChainStoreScreens;

namespace TinCan.Tests.Game.ChainStore.Screens;

/// <summary>What the battle screen shows besides the lane: the truck's bar, the stage's spelled name and the sparks of a win.</summary>
public sealed class BattleScreenTests
{
    /// <summary>
    /// 100 leaves a seat empty, so no champion takes part in what the tests measure.
    /// </summary>
    static readonly Action<SaveFile> FirstStage = ChainStoreSaves.Cleared(0) + ChainStoreSaves.Lineup(100, 100, 100, 100);

    [Fact]
    public void TheTruckBarDropsByEachBlowWithItsNumberAndARepairRefillsItWithout()
    {
        using var game = Lobby(FirstStage + ChainStoreSaves.Equipped(12) + Saved.Values(("TruckS1", 1)));
        var truck = game.SetOut();
        game.Click("OnClickGameStart");
        var bar = game.Find<ChainStoreField>().Bars.Truck;
        Assert.Equal((truck._maxHP, truck._maxHP), (truck._hp, bar.Value));

        truck.Hit(5000);
        int lost = truck._maxHP - truck._hp;
        // A blow is spread between 0.8 and 1.2 of its strength, so the tests below use the
        // measured loss instead of 5000.
        Assert.InRange(lost, 4000, 6000);
        Assert.Equal(truck._hp, bar.Value);
        Assert.True(game.Sees($"{lost}"));
        Assert.True(game.Sees($"{truck._hp:N0}"));

        // The number of the blow has to be gone before the repair, or the last check could not
        // tell whether the repair brought up one of its own.
        game.Wait(1);
        Assert.False(game.Sees($"{lost}"));
        game.Key(Key.Z);
        Assert.Equal((truck._maxHP, truck._maxHP), (truck._hp, bar.Value));
        Assert.False(game.Sees($"{lost}"));
    }

    [Fact]
    public void ATextIsSpelledOutLetterByLetterAndThenStandsWhole()
    {
        using var game = Lobby(FirstStage);
        var label = new Label(TextStyle.Heading with { Size = 36 }, "Mapo 7") { Wraps = false };
        var zooming = label.Attach(new TextZooming(6));
        game.Top!.Add(label);

        // Each letter alone, one point larger each frame up to six more, holding as long, then the next.
        var shown = new List<string>();
        // The cap ends the loop if the animation never stops; the count below then fails.
        while (zooming.IsRunning && shown.Count < 2000)
        {
            game.Frames(1);
            shown.Add(label.Text);
        }
        Assert.Equal(["<size=37>M</size>", "<size=38>M</size>"], shown.Take(2));
        Assert.Equal("<size=42>M</size>", shown[5]);
        Assert.Equal("<size=37>a</size>", shown[12]);
        // Six characters, the space included, take six growing and six holding frames each, 72 in
        // all. The second letter therefore starts at index 12, and the last frame already shows
        // the whole text in place of the 7.
        Assert.Equal(6 * 12, shown.Count);
        Assert.Equal("<size=42>7</size>", shown[^2]);

        // It stops at its end, with the whole text.
        Assert.Equal("Mapo 7", shown[^1]);
        game.Wait(2);
        Assert.Equal("Mapo 7", label.Text);
    }

    [Fact]
    public void TheNoticeSpellsTheStageNameAndThenShowsItWhole()
    {
        using var game = Lobby(FirstStage);
        game.SetOut();
        var notice = game.Find<NoticeChapter>();
        Assert.True(notice.Zooming.IsRunning);
        game.WaitUntil(() => !notice.Zooming.IsRunning, 5);
        Assert.True(game.Sees(Loc.Get("District1") + " 1"));
    }

    [Fact]
    public void AWinThrowsSparksOverTheLaneUntilTheNextBattle()
    {
        using var game = Lobby(FirstStage);
        game.SetOut();
        game.Click("OnClickGameStart");
        var field = game.Find<ChainStoreField>();
        Assert.False(field.WinEffect.Active);

        // A blow far above the castle's health wins the battle at once, without waiting for units
        // or champions.
        field.Spawner.Castle.Hit(1_000_000, false);
        game.Settle();
        Assert.True(Assert.IsType<ChainStoreResultUI>(game.Top).IsWin);
        Assert.True(field.WinEffect.Active);
        Assert.All(field.WinEffect.Children.OfType<ParticleEffect>(), sparks => Assert.True(sparks.IsPlaying));

        game.Click("OnClickMainMenu");
        Assert.False(field.WinEffect.Active);
        // Setting out again uses the same field, so an effect left on by the last win would show
        // here.
        game.SetOut();
        Assert.False(field.WinEffect.Active);
    }
}
