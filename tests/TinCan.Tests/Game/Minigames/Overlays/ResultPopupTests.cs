/*
 * Tests the result board shown after a game: its delayed offer of a second try for mana or an ad,
 * its way out, and the cash line. Host puts a window with a hidden board on the popup stack and
 * then shows the board, since the board is part of a window and not one itself. SampleResult
 * counts the replays asked for, which lets the tests tell a second try from a mere closing.
 */
using TinCan.Game.Core.Ads;
using TinCan.Game.Look;
using TinCan.Game.Minigames.Overlays;

namespace TinCan.Tests.Game.Minigames.Overlays;

public sealed class ResultPopupTests
{
    [Fact]
    public void TheSecondTryAppearsOneSecondAfterEachShowing()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var board = Host.Open().Board;

        game.Wait(0.5);
        Assert.False(board.btn_replayWithMana!.Active || board.btn_replayWithAds!.Active);
        board.ClosePopup();
        board.Show();
        // If the wait began at the first showing it would stand at 1.4 seconds by now and the
        // button would be out; counted from the second showing it is 0.9, and 1.05 after the next
        // wait.
        game.Wait(0.9);
        Assert.False(board.btn_replayWithMana.Active);
        game.Wait(0.15);
        Assert.True(board.btn_replayWithMana.IsVisible && board.btn_replayWithAds!.IsVisible);
    }

    [Fact]
    public void TheWayOutStaysPutWhenTheSecondTryAppearsSoThatAClickAimedAtItStillLeaves()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var host = Host.Open();
        game.Wait(0.5);
        // The pixel is fixed before the second try appears and tapped afterwards. Had the layout
        // shifted, the tap could land on a replay button, which the checks for an ad break and a
        // replay would show.
        var aim = Canvas.ToPixel(game.PointOn(host.Board.btn_exit)!.Value);

        game.Wait(ResultPopup.ReplayDelay);
        Assert.True(host.Board.btn_replayWithAds!.IsVisible);
        game.Tap(aim.X, aim.Y);

        Assert.False(game.IsInAdBreak);
        Assert.Equal((0, false), (host.Board.Replays, host.Board.IsVisible));
        Assert.Null(game.Top);
    }

    [Fact]
    public void ABoardWithoutASecondTryLeavesItsGameAndTakesEveryPressBelowIt()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var host = Host.Open(replay: false);

        Assert.Null(host.Board.btn_replayWithMana);
        // The host's own button lies under the board, which has to swallow presses meant for it.
        Assert.False(game.CanClick("OnClickUnder"));
        game.Click("OnClickExit");
        Assert.Null(game.Top);
        Assert.False(host.Board.IsVisible);
    }

    [Fact]
    public void ASecondTryCostsOneManaOrAnAdAndLackingManaOffersTheShopOverTheBoard()
    {
        // One mana pays for just one second try, so the next request for mana finds none.
        using var game = Driver.Launched(PreparedSaves.PastTutorial + Saved.Values((DataMgr.ManaKey, 1)));
        var host = Host.Open();

        game.Wait(ResultPopup.ReplayDelay);
        game.Click("OnClickReplayWithMana");
        Assert.Equal((1, 0, false), (host.Board.Replays, DataMgr.Instance.Mana, host.Board.IsVisible));

        host.Board.Show();
        game.Wait(ResultPopup.ReplayDelay);
        game.Click("OnClickReplayWithMana");
        Assert.IsType<ConfirmPopup>(game.Top);
        // The refusal changes nothing: still one replay, no mana below zero, and the board waiting
        // under the question until Escape dismisses it.
        Assert.Equal((1, 0, true), (host.Board.Replays, DataMgr.Instance.Mana, host.Board.IsVisible));
        Assert.False(game.CanClick("OnClickExit"));
        game.Key(Key.Escape);

        game.Click("OnClickReplayWithAds");
        game.WatchAd();
        Assert.Equal((2, 0, false), (host.Board.Replays, DataMgr.Instance.Mana, host.Board.IsVisible));
        // The reward callback must be gone once used, or a later ad could trigger this replay
        // again.
        Assert.True(RewardedAdsMgr.Instance.RewardEventIsNull());
    }

    [Fact]
    public void AMissionBoardMakesRoomForTheSecondTryExactlyWhenItsResultOffersOneTheMomentTheResultIsSet()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var board = new SampleMission();
        PopupMgr.Instance.AddPopup(new MissionHost(board));
        board.SetResult(false);
        board.Show();
        game.Wait(ResultPopup.ReplayDelay + 0.1);
        var room = board.btn_replayWithMana!.Parent!;
        Assert.True(room.Active && board.btn_replayWithMana.IsVisible);

        // No frame passes between setting the result and looking at the room, so it has to change
        // within SetResult itself.
        board.SetResult(true);
        Assert.False(room.Active);
        board.SetResult(false);
        Assert.True(room.Active);
    }

    [Theory]
    [InlineData("en", 0)]
    [InlineData("en", 37)]
    [InlineData("ko", 37)]
    public void TheCashLineShowsWhatIsHeldOnceTheRewardIsPaid(string language, double score)
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial, language);
        var board = Host.Open().Board;
        double cash = DataMgr.Instance.Cash, reward = ResultPopup.RewardOf(score, 1);

        board.SendScore(score, 1);
        game.Wait(5);
        // A score of 0 must earn nothing, and any other score something, so both kinds of board
        // are covered.
        Assert.Equal(score > 0, reward > 0);
        Assert.Equal(ConvertUnit.ConvertCashPlain(cash + reward, true), board.txt_myCash.PlainText.Trim());
        // SendScore only shows the sum: the line reads cash plus reward, yet the cash held is
        // unchanged, as paying is left to the game.
        Assert.Equal(cash, DataMgr.Instance.Cash);
    }

    /// <summary>A window on the stack with a board of its own, and a button that the board must keep from the player.</summary>
    sealed class Host : Modal
    {
        Host(bool replay)
        {
            Board = new SampleResult(replay);
            this.Holding(Buttons.Plain("OK", () => { }, "OnClickUnder"), Board.Hidden());
        }

        public SampleResult Board { get; }

        public static Host Open(bool replay = true)
        {
            var host = PopupMgr.Instance.AddPopup(new Host(replay));
            host.Board.Show();
            return host;
        }
    }

    sealed class MissionHost : Modal
    {
        public MissionHost(ResultPopup board) => this.Holding(board.Hidden());
    }

    sealed class SampleMission() : MissionResultPopup("OK", eADSTYPE.RetryAtFindCoins, (new Node(), "OK"), (new Node(), "OK"));

    /// <summary>
    /// A null ad type is what makes a board without a second try, and then its replay buttons are
    /// not created.
    /// </summary>
    sealed class SampleResult(bool replay) : ResultPopup("OK", replay ? eADSTYPE.RetryAtFindCoins : null)
    {
        public int Replays { get; private set; }

        protected override void Replay() => Replays++;
    }
}
