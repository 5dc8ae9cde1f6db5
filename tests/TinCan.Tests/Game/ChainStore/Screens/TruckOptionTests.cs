/*
 * Checks the popup that rolls random options for a truck, paid with mana or an ad. A roll changes
 * the truck and the save at once, while the popup reveals the result line by line and holds its
 * buttons back until the end. The tests open it with Garage, compare the revealed text with the
 * truck's data and the file, and also cover going back, rolling again, closing early and the table
 * of odds. Waits are counted in Step, so they follow the popup's own reveal delay.
 */
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Reinforcement;
using static TinCan.Tests.Game.ChainStore.Screens.ChainStoreScreens;

namespace TinCan.Tests.Game.ChainStore.Screens;

public sealed class TruckOptionTests
{
    const double Step = AttachTruckOptionPopup.RevealDelay;

    [Fact]
    public void ARollIsSavedAtOnceAndRevealedLineByLineBeforeItCanBeKept()
    {
        // Above level 150 a roll brings two to four options.
        using var game = Garage(1, ("CSTruck1Lv", 160), (DataMgr.ManaKey, 5));
        var popup = game.Find<AttachTruckOptionPopup>();
        Assert.True(game.Sees("No options fitted yet."));
        // Before a roll there is nothing to keep and nothing to return to, so both buttons must be
        // off.
        Assert.False(game.CanClick("OnClickConfirm") || game.CanClick("OnClickReturnOption"));

        game.Click("ChangeOptionWithMana");
        game.Frames(1);
        var rolled = Truck(1).Option();
        Assert.InRange(rolled.Count, 2, 4);
        // The file already holds the whole roll while the popup is still showing its first line,
        // so ending the game early cannot undo a roll.
        Assert.Equal(rolled.Count, game.OnDisk(save => AttachedOn(save, 1).Count));
        Assert.Equal(4, game.OnDisk(save => save.Game.GetInt(DataMgr.ManaKey)));

        // One more line every 0.7 s; the buttons wait for the last.
        for (int shown = 1; shown <= rolled.Count; shown++)
        {
            Assert.Equal(shown, ChangeLines(popup).Length);
            Assert.False(game.CanClick("OnClickConfirm"));
            game.Wait(Step);
        }
        Assert.Equal(ReinforceText.OptionLines(rolled), ChangeText(popup));
        Assert.True(game.CanClick("OnClickConfirm"));
        // Nothing was fitted before the first roll, so there is nothing to go back to.
        Assert.False(game.CanClick("OnClickReturnOption"));

        game.Click("OnClickConfirm");
        Assert.True(game.Sees(ReinforceText.OptionLines(rolled)));
        Assert.False(game.CanClick("OnClickConfirm"));
    }

    [Fact]
    public void GoingBackCostsOneManaAndRestoresTheOptionsFromBeforeTheFirstRoll()
    {
        // Three mana cover the whole test: two rolls and one return, which leaves 0.
        using var game = Garage(5, ("T5UnitMaxHpUp", 9f), ("T5CastleDamageUp", 12.5f), (DataMgr.ManaKey, 3));
        var before = new Dictionary<eTRUCKOPTION, float> { [eTRUCKOPTION.UnitMaxHpUp] = 9, [eTRUCKOPTION.CastleDamageUp] = 12.5f };

        game.Click("ChangeOptionWithMana");
        // Five steps outlast a reveal of up to four lines, so the next click meets a finished
        // popup.
        game.Wait(5 * Step);
        game.Click("ChangeOptionWithMana");
        game.Wait(5 * Step);
        // After two rolls the popup must still show the options from before the first one, not the
        // result of the first roll.
        Assert.True(game.Sees("Unit stamina : 9%\nDamage to castles : 12.5%"));
        game.Click("OnClickReturnOption");
        game.Frames(1);

        Assert.Equal(before, Truck(5).Option());
        Assert.Equal(before, game.OnDisk(save => AttachedOn(save, 5)));
        Assert.Equal(0, DataMgr.Instance.Mana);
        Assert.False(game.CanClick("OnClickReturnOption"));

        // With no mana left, a roll asks to go to the shop.
        game.Click("ChangeOptionWithMana");
        Assert.True(game.Sees(Loc.Get("GoToShop?")));
        // The refused roll must leave the restored options as they are.
        Assert.Equal(before, Truck(5).Option());
    }

    [Fact]
    public void ARollDuringARevealEndsItAndRevealsOnlyTheNewRoll()
    {
        using var game = Garage(2, ("CSTruck2Lv", 160), (DataMgr.ManaKey, 5));
        var popup = game.Find<AttachTruckOptionPopup>();

        game.Click("ChangeOptionWithMana");
        // At this level a roll has at least two options, so one step later the first reveal is
        // still running.
        game.Wait(Step);
        game.Click("ChangeOptionWithMana");
        // The copy keeps the expected options apart from the truck's own data, so a later change
        // there would show up in the last assertion.
        var second = new Dictionary<eTRUCKOPTION, float>(Truck(2).Option());
        Assert.Single(ChangeLines(popup));
        // Six steps are longer than either reveal could last, so lines left over from the first
        // roll would have appeared by now.
        game.Wait(6 * Step);

        Assert.Equal(ReinforceText.OptionLines(second), ChangeText(popup));
        Assert.False(popup.IsRevealing);
        Assert.Equal(second, Truck(2).Option());
    }

    [Fact]
    public void ClosingDuringARevealKeepsTheNewOptionsOnThePanel()
    {
        using var game = Garage(3, ("CSTruck3Lv", 160), (DataMgr.ManaKey, 5));
        game.Click("ChangeOptionWithAds");
        game.WatchAd();
        // A roll paid with an ad must not touch the mana.
        Assert.Equal(5, DataMgr.Instance.Mana);

        // Escape comes straight after the ad, before the reveal of at least two lines can have
        // finished. The panel behind must show the full roll anyway.
        game.Key(Key.Escape);

        var rolled = Truck(3).Option();
        Assert.InRange(rolled.Count, 2, 4);
        Assert.IsType<ChainStoreReinforcement>(game.Top);
        Assert.True(game.Sees(ReinforceText.OptionLines(rolled)));
        game.Frames(1);
        Assert.Equal(rolled, game.OnDisk(save => AttachedOn(save, 3)));
    }

    [Theory]
    [InlineData("en", "How many options", "60%")]
    [InlineData("ko", "옵션 개수", "41 - 50%")]
    public void TheOddsAreOpenInBothLanguages(string language, string heading, string cell)
    {
        using var game = Lobby(ChainStoreSaves.Cleared(57), language);
        game.ClickThrough("OpenReinforcement", "OnClickTruckSlot", "OnClickAttachOption", "OnClickProbability");

        Assert.IsType<OptionProbabilityPopup>(game.Top);
        Assert.True(game.Sees(heading));
        Assert.True(game.Sees(cell));
    }

    /// <summary>
    /// The saved values are applied after the cleared campaign, so a mana entry given here replaces
    /// the usual 2,500.
    /// </summary>
    static Driver Garage(int truck, params (string Key, object Value)[] saved)
    {
        var game = Lobby(ChainStoreSaves.Cleared(57) + Saved.Values(saved));
        game.ClickThrough("OpenReinforcement", "OnClickTruckSlot", $"OnClickTruckInfo:{truck}", "OnClickAttachOption");
        return game;
    }

    static TruckData Truck(int number) => DataMgr.Instance._chainStoreData._truckData[number];

    /// <summary>
    /// Reads the options as the file stores them, one key per truck and option such as
    /// T5UnitMaxHpUp. A value of 0.1 or less counts as not fitted and is left out, so the result
    /// can be compared directly with Option().
    /// </summary>
    static Dictionary<eTRUCKOPTION, float> AttachedOn(SaveFile save, int truck) =>
        Enum.GetValues<eTRUCKOPTION>().Select(option => (option, value: save.Game.GetFloat($"T{truck}{option}")))
            .Where(stored => stored.value > 0.1f).ToDictionary();

    static string ChangeText(AttachTruckOptionPopup popup) => popup.RevealedText;

    /// <summary>
    /// Empty entries are dropped, so a blank text counts as no lines and a closing line break does
    /// not add one.
    /// </summary>
    static string[] ChangeLines(AttachTruckOptionPopup popup) => ChangeText(popup).Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
