/*
 * Checks the chain store lobby: which stage its picker opens on and may reach, how the map and
 * arrows move it, what progress it shows and where its doors lead. Each test opens the lobby on a
 * save with a given number of cleared stages. That number is also the zero-based index of the next
 * stage to clear, the frontier: 57 is 5 full districts of ten plus 7, so stage 6-8. Selections are
 * read back from SeoulLobby after clicks or taps.
 */
using TinCan.Game.ChainStore.BossBook;
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Earnings;
using TinCan.Game.ChainStore.Lobby;
using TinCan.Game.ChainStore.Reinforcement;
using static TinCan.Tests.Game.ChainStore.Screens.ChainStoreScreens;

namespace TinCan.Tests.Game.ChainStore.Screens;

public sealed class LobbyTests
{
    [Theory]
    // A new campaign, a stored pick on the frontier, and one before it.
    [InlineData(0, 1, 1, 1, 1)]
    [InlineData(57, 6, 8, 6, 8)]
    [InlineData(57, 2, 4, 2, 4)]
    // A pick past the frontier, as an older save or a cloud load leaves it, opens at the frontier.
    [InlineData(57, 9, 3, 6, 8)]
    [InlineData(57, 40, 99, 6, 8)]
    [InlineData(249, 25, 10, 25, 10)]
    // Once every stage is cleared, any of them.
    [InlineData(250, 3, 4, 3, 4)]
    [InlineData(250, 25, 10, 25, 10)]
    public void ThePickerOpensOnTheStoredStageButNeverPastTheFrontier(int cleared, int district, int stage, int d, int s)
    {
        using var game = Lobby(ChainStoreSaves.Cleared(cleared) + PickerAt(district, stage));

        Assert.Equal(new StagePair(d, s), game.Find<SeoulLobby>().SelectedStage);
        // Stage 1-1 is the one place without a way back.
        Assert.Equal(d > 1 || s > 1, game.CanClick("PlayPrevStage"));
        // With 57 cleared, 6-8 has index 57 and the arrow is off, while 2-4 has index 13 and it is
        // on. The cap of 249 is the index of 25-10, where the arrow must stop even with 250
        // cleared.
        Assert.Equal(new StagePair(d, s).Index < Math.Min(cleared, 249), game.CanClick("PlayNextStage"));
    }

    [Fact]
    public void OnlyTheConqueredDistrictsAndTheFrontierCanBePicked()
    {
        using var game = Lobby(ChainStoreSaves.Cleared(57));

        // 57 cleared stages conquer districts 1 to 5; district 6 holds the frontier and is open as
        // well.
        Assert.All(Enumerable.Range(1, 25), d => Assert.Equal(d <= 6, game.CanClick($"OnClickDistrict:{d}")));
        // A conquered district is entered at its tenth stage, the frontier district at its next
        // stage to clear.
        game.Click("OnClickDistrict:3");
        Assert.Equal(new StagePair(3, 10), game.Find<SeoulLobby>().SelectedStage);
        game.Click("OnClickDistrict:6");
        Assert.Equal(new StagePair(6, 8), game.Find<SeoulLobby>().SelectedStage);
        Assert.True(game.Sees("Dobong 8"));
    }

    [Fact]
    public void TheArrowsStepAcrossDistrictsAndStopAtTheNextStageToClear()
    {
        using var game = Lobby(ChainStoreSaves.Cleared(12));
        var lobby = game.Find<SeoulLobby>();
        // No pick is prepared here, so the picker stands at the frontier: index 12 is stage 2-3.
        Assert.Equal(new StagePair(2, 3), lobby.SelectedStage);

        // Three steps back go over 2-2 and 2-1 to 1-10, across the district border.
        game.Click("PlayPrevStage", 3);
        Assert.Equal(new StagePair(1, 10), lobby.SelectedStage);
        Assert.True(game.Sees("Gangdong Boss"));
        game.Click("PlayNextStage");
        Assert.Equal(new StagePair(2, 1), lobby.SelectedStage);
        game.Click("PlayNextStage", 2);
        Assert.Equal(new StagePair(2, 3), lobby.SelectedStage);
        Assert.False(game.CanClick("PlayNextStage"));
    }

    [Fact]
    public void EachDistrictTakesATouchOnItsOwnShape()
    {
        // With everything conquered, each district answers with stage 10, so the district number
        // alone tells which shape took the touch.
        using var game = Lobby(ChainStoreSaves.Cleared(250));
        var map = game.Find<SeoulMap>();

        foreach (var district in map.Districts)
        {
            // Tap takes screen pixels, so the point goes from the map's own space to the world and
            // then to the canvas.
            var middle = Canvas.ToPixel(map.ToWorld(district.Middle));
            game.Tap(middle.X, middle.Y);
            Assert.Equal(new StagePair(district._index, 10), game.Find<SeoulLobby>().SelectedStage);
        }
    }

    [Theory]
    [InlineData("en", 0, "Chain store : 0 / 25", "Cash per tap +0%")]
    [InlineData("en", 30, "Chain store : 3 / 25", "Cash per tap +150%")]
    [InlineData("ko", 30, "체인점 : 3 / 25개", "터치당 수입 +150%")]
    [InlineData("ko", 250, "체인점 : 25 / 25개", "터치당 수입 +1,250%")]
    public void TheProgressCountsTheConqueredDistricts(string language, int cleared, string progress, string bonus)
    {
        // Ten cleared stages make one conquered district, and each adds 50 %: 30 stages give 3 and
        // +150 %, 250 give 25 and +1,250 %.
        using var game = Lobby(ChainStoreSaves.Cleared(cleared, exp: 12_345), language);

        Assert.True(game.Sees(progress));
        Assert.True(game.Sees(bonus));
        Assert.True(game.Sees("12,345"));
    }

    [Fact]
    public void EachOfTheLobbysDoorsOpensItsScreenAndLeadsBack()
    {
        using var game = Lobby(ChainStoreSaves.Cleared(57));

        game.Click("OpenChainStoreShop");
        Assert.IsType<TinCan.Game.Progress.Shopping.Shop>(game.Top);
        game.Key(Key.Escape);
        foreach (var (door, screen) in new (string, Type)[]
        {
            ("OpenReinforcement", typeof(ChainStoreReinforcement)),
            ("OpenIllustratedBook", typeof(CSIllustratedBook)),
            ("OpenDistrictEarning", typeof(DistrictEarningPopup)),
            ("OnClickSkillGuide", typeof(ChainStoreSkillGuidePopup)),
        })
        {
            game.Click(door);
            Assert.IsType(screen, game.Top);
            // The door's name is the failure message, as the loop would otherwise not tell which
            // one failed.
            Assert.False(game.Sees(Loc.Get("NotOpenYet")), door);
            game.Key(Key.Escape);
            Assert.IsType<TinCan.Game.ChainStore.ChainStoreUI>(game.Top);
        }
        // The back button works once every door's screen is closed; the main screen's own chain
        // store button then proves the lobby was left.
        game.Click("OnClickBack");
        Assert.True(game.CanClick("OpenChainStore"));
    }
}
