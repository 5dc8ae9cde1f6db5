/*
 * Checks the result window that follows a chain store battle: its reward text, the mana it pays,
 * the ad that doubles experience and the ways out of it. Each test starts a game from a prepared
 * save with Lobby and opens the window through the Result helper, without fighting a battle.
 * Showing the window does not record the stage as cleared, so tests that depend on campaign
 * progress call StageClear themselves right after it. Assertions then read the labels, the
 * clickable buttons and the saved values.
 */
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Lobby;
using TinCan.Game.ChainStore.Reinforcement;
using TinCan.Game.ChainStore.Result;
using static TinCan.Tests.Game.ChainStore.Screens.ChainStoreScreens;

namespace TinCan.Tests.Game.ChainStore.Screens;

public sealed class ResultTests
{
    [Theory]
    // A district's boss the first time pays 5 mana; the second time only its experience.
    [InlineData(1, 4, 10, false, "Jungnang  Boss taken!", "First win over this boss!\nExperience 4,900\n5 mana\nCash per tap +50%", 250)]
    [InlineData(1, 4, 10, true, "Jungnang  Boss taken!", "Experience 4,900", 120)]
    // The experience truck shows the bonus beside the base.
    [InlineData(4, 2, 3, false, "Songpa 3 taken!", "Experience 2,420\n(Basic 2,200 +  220)", 120)]
    [InlineData(4, 5, 10, false, "Nowon  Boss taken!", "First win over this boss!\nExperience 6,490 (Basic 5,900 +  590)\n5 mana\nCash per tap +50%", 250)]
    public void AWinShowsItsExperienceAndPaysAFirstBossOnce(
        int truck, int district, int stage, bool beatenBefore, string line, string reward, float frame)
    {
        // The SBFCR keys count districts from zero, so the row for district 4 stores its flag as
        // SBFCR3. Saved.Values comes last in the sum, so its values are laid over the cleared
        // campaign.
        using var game = Lobby(
            ChainStoreSaves.Cleared(57) + Saved.Values(("UsingTruck", truck), ($"SBFCR{district - 1}", beatenBefore)));

        var result = Result(game, new(district, stage), win: true);

        Assert.True(game.Sees(line));
        // Finding the label by its first five characters, "First" or "Exper", lets a wrong reward
        // fail with the whole text shown instead of with no label found.
        Assert.Equal(reward, result.Descendants().OfType<Label>().First(label => label.PlainText.StartsWith(reward[..5])).PlainText);
        // The box around the reward has to grow with it: 250 for the four lines of a first boss
        // win, 120 for one or two lines.
        Assert.Equal(frame, result.Descendants().OfType<Box>().First(box => box.Content is Label { PlainText: var text } && text == reward).Height);
        // Stage 10 is the boss stage of a district. A first win there must leave 2,505 mana on
        // disk, and the other rows leave the 2,500 of the prepared save.
        bool paid = stage == 10 && !beatenBefore;
        Assert.Equal(2_500 + (paid ? 5 : 0), game.OnDisk(save => save.Game.GetInt(DataMgr.ManaKey)));
        Assert.True(game.CanClick("OnClickExp2xWithAds"));
    }

    [Fact]
    public void TheAdDoublesTheExperienceOnceAndPaysNoMoreMana()
    {
        // An attached bonus of 9 means 9 percent: 2,200 gives 198 more, 2,398 in all. The ad
        // doubles both parts, to 4,400 + 396 = 4,796.
        using var game = Lobby(ChainStoreSaves.Cleared(57, exp: 1_000) + Saved.Values(("T1GetExpUp", 9f)));
        Result(game, new(2, 3), win: true);
        Assert.True(game.Sees("Experience 2,398\n(Basic 2,200 +  198)"));

        game.Click("OnClickExp2xWithAds");
        game.WatchAd();

        Assert.True(game.Sees("Experience 4,796\n(Basic 4,400 +  396)"));
        // The store holds one share of 2,398 on top of the saved 1,000 at this point, since
        // StageClear is not called in this test.
        Assert.Equal(1_000 + 2_398, DataMgr.Instance._chainStoreData.UsableExp);
        Assert.False(game.CanClick("OnClickExp2xWithAds"));
        Assert.Equal(2_500, DataMgr.Instance.Mana);
    }

    [Theory]
    [InlineData("en", "Nowon 5 held out...")]
    [InlineData("ko", "노원구 5 정복 실패...")]
    public void ALossNamesTheStageThatHeldOut(string language, string line)
    {
        using var game = Lobby(ChainStoreSaves.Cleared(57), language);

        var result = Result(game, new(5, 5), win: false);

        Assert.True(game.Sees(line));
        Assert.False(result.IsWin);
        Assert.False(game.CanClick("OnClickExp2xWithAds"));
    }

    [Fact]
    public void LeavingTheResultReturnsToTheRebuiltLobbyOrOnToReinforcement()
    {
        using var game = Lobby(ChainStoreSaves.Cleared(9));
        Result(game, new(1, 10), win: true);
        // This has to come before the window is left. The tenth clear opens district 2, and the
        // rebuilt lobby must then preselect its first stage.
        DataMgr.Instance._chainStoreData.StageClear(new(1, 10));

        game.Click("OnClickMainMenu");
        Assert.IsType<TinCan.Game.ChainStore.ChainStoreUI>(game.Top);
        Assert.Equal(new StagePair(2, 1), game.Find<SeoulLobby>().SelectedStage);
        Assert.True(game.CanClick("OnClickDistrict:2"));

        Result(game, new(2, 1), win: false);
        game.Click("OnClickGotoReinforcement");
        var reinforcement = Assert.IsType<ChainStoreReinforcement>(game.Top);
        Assert.Equal(0, reinforcement.SelectedSlot);
        // Escape from reinforcement must lead to the lobby and not back to the finished result.
        game.Key(Key.Escape);
        Assert.IsType<TinCan.Game.ChainStore.ChainStoreUI>(game.Top);
    }

    [Fact]
    public void TheLastFirstClearOpensTheCampaignsEndOnce()
    {
        // The campaign has 25 districts of 10 stages, so 249 clears leave just stage 10 of
        // district 25.
        using var game = Lobby(ChainStoreSaves.Cleared(249));
        var chainStore = DataMgr.Instance._chainStoreData;

        Result(game, new(25, 10), win: true);
        chainStore.StageClear(new(25, 10));
        Assert.IsType<CampaignEndPopup>(game.Top);
        Assert.True(game.Sees("Reward: 100 mana"));
        // The end popup lies over the result, so it has to be closed before the result's own
        // button can be reached.
        game.ClickThrough("OnClickOk", "OnClickMainMenu");

        // The same stage won again is no longer a first clear, so the result stays on top.
        Result(game, new(25, 10), win: true);
        chainStore.StageClear(new(25, 10));
        Assert.IsType<ChainStoreResultUI>(game.Top);
    }

    static ChainStoreResultUI Result(Driver game, StagePair stage, bool win)
    {
        Popups.Instance.ShowChainStoreResult(stage, win);
        game.Settle();
        return game.Find<ChainStoreResultUI>();
    }
}
