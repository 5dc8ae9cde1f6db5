/*
 * Checks the screen where a truck and up to four part-timers are chosen before a battle. Most
 * tests store a lineup, reach the screen through TeamSelection, tap portraits, roof places or
 * trucks, and compare the seats that Lineup reads back from the screen. Others follow the choice
 * into the save file and through a battle that is given up, or check the text of a truck's options
 * directly. A roof place is addressed by its position, a portrait by the number of its part-timer.
 */
using TinCan.Game.ChainStore;
using TinCan.Game.ChainStore.Battle;
using TinCan.Game.ChainStore.Team;
using TinCan.Game.Economy.FirstDistrict;
using static TinCan.Tests.Game.ChainStore.Screens.ChainStoreScreens;

namespace TinCan.Tests.Game.ChainStore.Screens;

public sealed class TeamSelectionTests
{
    /// <summary>
    /// These are the numbers of eEL1_ALBA values as slots and saves hold them. 100 marks a place
    /// with nobody in it.
    /// </summary>
    const int Beggar = 0, Gamer = 2, Trainer = 3, Author = 4, Rapper = 7, Empty = 100;

    [Theory]
    // Tapping a part-timer seats them in the first empty place, and tapping a rider sends them down.
    [InlineData(new[] { Beggar, Empty, Gamer, Empty }, Author, new[] { Beggar, Author, Gamer, Empty })]
    [InlineData(new[] { Beggar, Empty, Gamer, Empty }, Gamer, new[] { Beggar, Empty, Empty, Empty })]
    [InlineData(new[] { Beggar, Empty, Gamer, Empty }, Beggar, new[] { Empty, Empty, Gamer, Empty })]
    // With every place taken, a tap only shows the stats.
    [InlineData(new[] { Beggar, 1, Gamer, Trainer }, Rapper, new[] { Beggar, 1, Gamer, Trainer })]
    // A lineup that no start can have stored leaves its places empty.
    [InlineData(new[] { 42, -1, Gamer, 9 }, Author, new[] { Author, Empty, Gamer, Empty })]
    public void APortraitSeatsOrUnseatsItsPartTimer(int[] lineup, int tapped, int[] after)
    {
        using var game = TeamSelection(ChainStoreSaves.Lineup(lineup));

        game.Click($"OnClickAlbaSlot:{tapped}");

        Assert.Equal(after, Lineup(game));
        // The tapped part-timer's feature text must show in each row, whether the tap seats,
        // unseats or changes nothing.
        Assert.True(game.Sees(TextConfig.GetFeature((eEL1_ALBA)tapped)));
    }

    [Fact]
    public void ARiderTappedOnTheRoofGetsDown()
    {
        using var game = TeamSelection(ChainStoreSaves.Lineup(Beggar, Rapper));

        game.Click("OnClickEmptySelectedSlot:1");
        Assert.Equal([Beggar, Empty, Empty, Empty], Lineup(game));
        // A place that has just been emptied must stop reacting to taps, while the portrait can
        // still seat the same part-timer there again.
        Assert.False(game.CanClick("OnClickEmptySelectedSlot:1"));
        game.Click($"OnClickAlbaSlot:{Rapper}");
        Assert.Equal([Beggar, Rapper, Empty, Empty], Lineup(game));
    }

    [Fact]
    public void AnEmptyRoofCannotSetOff()
    {
        using var game = TeamSelection(ChainStoreSaves.Lineup(Beggar));

        // The tap unseats the one stored rider, so the start is tried with an empty roof.
        game.ClickThrough($"OnClickAlbaSlot:{Beggar}", "OnClickGameStart");

        Assert.True(game.Sees(Loc.Get("MustSelectAlba")));
        game.Click("OnClickOk");
        Assert.IsType<ChainStoreAlbaSelect>(game.Top);
        // A refused start must not store the lineup: the file still has the Beggar in the first
        // place although the screen no longer does.
        Assert.Equal(Beggar, game.OnDisk(save => save.Settings.GetInt("CSAS0", Empty)));
    }

    [Fact]
    public void SettingOffKeepsTheTruckAndTheLineupForNextTime()
    {
        using var game = TeamSelection(ChainStoreSaves.Lineup());

        // Gamer takes place 0 and Trainer place 1, then place 0 is cleared. Trainer must stay in
        // place 1, because the gap is stored as it is and not closed up.
        game.ClickThrough($"OnClickAlbaSlot:{Gamer}", $"OnClickAlbaSlot:{Trainer}", "OnClickEmptySelectedSlot:0");
        game.ClickThrough("OnClickTruck:3", "OnClickGameStart");

        // The battle is set up under its notice, and given up from the pause.
        Assert.IsType<NoticeChapter>(game.Top);
        game.Frames(1);
        Assert.Equal([Empty, Trainer, Empty, Empty], game.OnDisk(save => Enumerable.Range(0, 4).Select(i => save.Settings.GetInt("CSAS" + i))));
        Assert.Equal(3, game.OnDisk(save => save.Game.GetInt("UsingTruck")));

        // Starting, pausing and quitting lead back to the lobby, and PlayStage opens the selection
        // again, which must now show the stored truck and seats.
        game.ClickThrough("OnClickGameStart", "GamePause", "GameQuit", "PlayStage");
        Assert.Equal([Empty, Trainer, Empty, Empty], Lineup(game));
        Assert.True(game.Sees("Bullseye Wagon"));
    }

    /// <summary>
    /// Built-in options stand inside the colour tag and attached ones follow it. Truck 1 has none
    /// built in, so its tag is empty when something is attached, and with nothing at all the hint
    /// about the garage takes its place.
    /// </summary>
    [Theory]
    [InlineData(1, new string[0], "No options fitted yet.\nThe garage can fit them.")]
    [InlineData(4, new string[0], "<color=#4290CF>Experience : 10%</color>")]
    [InlineData(5, new[] { "UnitMaxHpUp" }, "<color=#4290CF>Truck stamina : 30%</color>\nUnit stamina : 9%")]
    [InlineData(1, new[] { "CriRateUp", "GetExpUp" }, "<color=#4290CF></color>Critical chance : 9%\nExperience : 9%")]
    public void ATrucksOptionsShowBuiltInFirstAndAttachedAfter(int truck, string[] attached, string text)
    {
        using var game = Driver.Launched(save =>
        {
            // The key joins truck number and option name, so row three stores T5UnitMaxHpUp = 9,
            // shown as 9%.
            foreach (var option in attached) save.Game.SetFloat($"T{truck}{option}", 9);
        }, "en");

        Assert.Equal(text, ChainStoreAlbaSelect.OptionText(DataMgr.Instance._chainStoreData._truckData[truck]));
    }

    [Fact]
    public void TheChosenTrucksStaminaIncludesItsBonus()
    {
        using var game = TeamSelection(ChainStoreSaves.Lineup(), "ko");

        game.Click("OnClickTruck:5");

        // 13,000 is 10,000 raised by the 30 percent stamina built into truck 5.
        Assert.True(game.Sees("무쇠솥 트럭 Lv1   (체력 : 13,000)"));
    }

    /// <summary>
    /// The two save actions are joined into one delegate and run from left to right, so the lineup
    /// is written after the campaign progress.
    /// </summary>
    static Driver TeamSelection(Action<SaveFile> lineup, string language = "en")
    {
        var game = Lobby(ChainStoreSaves.Cleared(57) + lineup, language);
        game.Click("PlayStage");
        return game;
    }

    /// <summary>
    /// Reads the seats from the open screen and not from the save, so a test can tell a shown
    /// lineup from a stored one.
    /// </summary>
    static int[] Lineup(Driver game) => [.. game.Find<ChainStoreAlbaSelect>().Slots.Select(slot => slot._thisAlba)];
}
