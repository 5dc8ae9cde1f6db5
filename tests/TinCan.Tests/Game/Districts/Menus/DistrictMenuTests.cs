/*
 * Tries the menus of a district through the back key, the settings windows and sleeping mode. The
 * tests compare game.Top with the lot returned by EnterDistrict to see that the windows opened
 * above it are gone.
 */
using TinCan.Game.Districts.Menus;

namespace TinCan.Tests.Game.Districts.Menus;

public sealed class DistrictMenuTests
{
    [Fact]
    public void TheBackKeyAsksBeforeLeaving()
    {
        using var game = Driver.Launched(PreparedSaves.Middle);
        var lot = game.EnterDistrict();
        // The first press opens the question and the second withdraws it.
        game.Key(Key.Escape, 2);
        Assert.Same(lot, game.Top);

        game.Key(Key.Escape);
        game.Click("OnClickCheck");

        Assert.True(lot.IsDestroyed);
        Assert.True(game.CanClick("OpenEmptyLot1"));
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(1, "OnClickSetting")]
    [InlineData(2, "OnClickDistrictSetting")]
    public void TheStreetAndBothSettingsWindowsLeadToSleepWhichOnlyATapEnds(int district, string? settings)
    {
        using var game = Driver.Launched(PreparedSaves.Late);
        var lot = game.EnterDistrict(district);
        if (settings is not null) game.Click(settings);
        // The music buttons belong to the settings of district 2 and are missing in the two cases
        // of district 1.
        Assert.Equal(district == 2, game.CanClick("OnClickBGM:1"));
        game.Click("OnClickSleepingMode");
        // Created after sleep began, so a payment noted here proves that the street goes on
        // earning meanwhile.
        var gains = new CashGains();
        game.Key(Key.Escape);
        game.Wait(1);
        Assert.IsType<SleepingModePopup>(game.Top);
        Assert.NotEmpty(gains);

        game.Tap(20, 700);
        Assert.Same(lot, game.Top);
        game.Key(Key.Escape);
        Assert.IsType<LeavePopup>(game.Top);
    }

    [Theory]
    [InlineData("OnClickDistrictSetting")]
    [InlineData("OnClickSetting")]
    public void BothChooseJejusMusic(string settings)
    {
        using var game = Driver.Launched(PreparedSaves.Late);
        var lot = game.EnterDistrict(2);
        game.ClickThrough(settings, "OnClickBGM:3");

        Assert.Same(lot, game.Top);
        Assert.Equal(("Jeju3", 3), (game.Music, game.OnDisk(save => save.Settings.GetInt("BGMJeju"))));
    }
}
