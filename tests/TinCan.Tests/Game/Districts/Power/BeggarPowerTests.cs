/*
 * Checks what beggar power costs, how holding its button repeats the purchase, and how the level
 * turns into a bonus.
 */
namespace TinCan.Tests.Game.Districts.Power;

public sealed class BeggarPowerTests
{
    [Fact]
    public void AClickBuysOneLevelAndAHoldAsManyAsTheCashCovers()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        game.EnterDistrict();
        game.ClickThrough("OnClickBeggarPower", "Upgrade");
        Assert.Equal(2_500 - 101, DataMgr.Instance.Cash);

        // The first level leaves 2,399. The hold buys five more for 2,005 and stops at 394 because
        // the cash no longer covers the next, not because the second is over.
        game.Hold("Upgrade", 1);
        game.Key(Key.Escape);

        Assert.Equal((7, 394.0), game.OnDisk(save => (save.Game.GetInt("BegPowerLv"), save.Game.GetDouble(DataMgr.CashKey))));
        game.Tap(640, 300);
        Assert.Equal(394 + 8, DataMgr.Instance.Cash);
    }

    // The first repeat comes 0.34 s into the hold and the next every 0.04 s, each counted afresh from a frame.
    [Theory]
    [InlineData(0.3, 1)]
    [InlineData(1, 14)]
    public void AHoldStartsRepeatingAfterAThirdOfASecond(double seconds, int levels)
    {
        // With this much cash, time alone limits the hold.
        using var game = Driver.Launched(PreparedSaves.PastTutorial + Saved.Values((DataMgr.CashKey, 1e9)));
        game.EnterDistrict();
        game.Click("OnClickBeggarPower");
        game.Hold("Upgrade", seconds);
        Assert.Equal(1 + levels, DataMgr.Instance._beggarPowerData.Level);
    }

    [Fact]
    public void TheBonusCountsFullHundredsOfLevels()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial + Saved.Values(("BegPowerLv", 250)));
        game.EnterDistrict();
        game.Click("OnClickBeggarPower");

        // 250 holds two full hundreds at 50 % each; the next step comes at 300.
        Assert.True(game.Sees("Lv 250 / Lv 300"));
        Assert.True(game.Sees("Buff +100% -> +150%"));
    }
}
