/*
 * Opens the stat popup straight through Popups.Instance in a launched game and reads the screen,
 * to check how one change is worded and which rows return after another popup has cut in.
 */
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;

namespace TinCan.Tests.Game.Progress.Stats;

public sealed class StatPopupTests : StatsTest
{
    /// <summary>
    /// Strength starts at 100, so a rise shows (MAX) while a fall of 1.5 shows no mark; a change of
    /// 0 has no sign and still shows (MIN).
    /// </summary>
    [Theory]
    [InlineData(eSTAT.Strength, 2, "Strength +2 (MAX)")]
    [InlineData(eSTAT.Strength, -1.5f, "Strength -1.5")]
    [InlineData(eSTAT.Stress, -2, "Stress -2 (MIN)")]
    [InlineData(eSTAT.Stress, 0, "Stress 0 (MIN)")]
    [InlineData(eSTAT.Stress, 0.70000005f, "Stress +0.7")]
    public void ARowTellsTheChangeAndTheBoundItMet(eSTAT stat, float amount, string row)
    {
        using var game = Launch(mana: 0, (eSTAT.Strength, 100));
        Popups.Instance.OpenStatPopup([stat], [amount]);
        Assert.Contains(row, game.Texts());
    }

    [Fact]
    public void TheCertificateCutsInAndThenGivesTheLatestChangesBack()
    {
        using var game = Launch(mana: 0);
        Popups.Instance.OpenStatPopup([eSTAT.Fame], [1]);
        game.Click("OnClickOk");
        Popups.Instance.OpenStatPopup([eSTAT.Strength, eSTAT.Tiredness], [2, 1]);
        // Takes the popup away without its OK button, unlike the Fame one above, so only these
        // unconfirmed rows may come back.
        PopupMgr.Instance.RemovePopup();
        Popups.Instance.OpenHealthCirtificatePopup();
        Assert.False(game.Sees("Strength +2"));

        game.Key(Key.Escape);
        Assert.IsType<StatPopup>(game.Top);
        Assert.True(game.Sees("Strength +2") && game.Sees("Tiredness +1") && !game.Sees("Fame +1"));
        game.Click("OnClickOk");
        Assert.Null(game.Top);
    }
}
