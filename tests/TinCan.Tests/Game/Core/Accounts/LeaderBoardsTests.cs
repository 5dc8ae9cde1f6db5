/*
 * Checks the leaderboard button: the figures in the window and the sign-in behind it. The first
 * test changes mana between two openings, and the second swaps in RefusingServices to count
 * sign-in attempts and record what is reported. Open clicks the button and waits half a second for
 * the outcome.
 */
using TinCan.Game.Core.Accounts;

namespace TinCan.Tests.Game.Core.Accounts;

public sealed class LeaderBoardsTests
{
    [Fact]
    public void TheWindowShowsTheRecordsAsTheyStandAtEachOpening()
    {
        using var game = Driver.Launched(PreparedSaves.Late);
        Open(game);
        Assert.True(game.Sees("2,500"));
        game.Key(Key.Escape);
        // 2,500 less 1,266 leaves 1,234, which must replace the earlier figure when the window
        // opens again.
        DataMgr.Instance.SubtractMana(1_266);
        Open(game);
        Assert.True(game.Sees("1,234"));
    }

    [Fact]
    public void AFailedSignInIsNotRepeatedAtLaunchButTheButtonTriesAgain()
    {
        var services = new RefusingServices();
        using var game =
            Driver.Launched(PreparedSaves.PastTutorial, configure: platform => platform with { GameServices = services });
        game.Relaunch();
        // The one attempt belongs to the first launch; the relaunch must not add another.
        Assert.Equal(1, services.Attempts);

        Open(game);
        Assert.Empty(services.Scores);
        services.Refuses = false;
        Open(game);
        // Once sign-in works, each board gets one score, in enum order.
        Assert.Equal(Enum.GetValues<eLEADERBOARD>(), services.Scores.Select(score => score.Board));
        Assert.Equal(1, services.BoardsShown);
        Assert.Equal(1, game.OnDisk(save => save.Settings.GetInt(AccountMgr.TryLoginKey)));
    }

    static void Open(Driver game)
    {
        game.Click("ShowAllLeaderBoard");
        game.Wait(0.5);
    }
}
