/*
 * Works through the settings window and what can be reached from it: switches, screen mode,
 * language, music, sleeping mode, quitting, backup, links and statistics. Most tests begin in
 * InSettings, act through named controls and then read the disk or relaunch, because a setting
 * must be saved at the moment it is changed and not at exit. Several add 500 to the prepared 2,500
 * and look for 3,000 as proof of a save.
 */
using TinCan.Game.Core.Settings;
using TinCan.Game.Progress.Statistics;

namespace TinCan.Tests.Game.Core.Settings;

public sealed class SettingPopupTests
{
    [Theory]
    [InlineData("OnClickBG", "Background", "Music")]
    [InlineData("OnClickEffect", "Effect", "Sound effects")]
    [InlineData("OnClickCoinEffect", "CoinEffect", "Flying coins")]
    public void ASwitchTakesEffectAndReachesTheDiskAtOnce(string control, string key, string caption)
    {
        using var game = InSettings();
        var audio = game.App.Platform.Audio;

        // Off comes first because the switches start on.
        foreach (bool on in new[] { false, true })
        {
            game.Click(control);
            Assert.Contains(caption + (on ? " ON" : " OFF"), game.Texts());
            // The default of -1 tells a key that was never written from a stored 0.
            Assert.Equal(on ? 1 : 0, game.OnDisk(save => save.Settings.GetInt(key, -1)));
            // Each switch mutes its own group alone; the flying coins mute neither.
            Assert.Equal((!on && key == "Background", !on && key == "Effect"), (audio.Music.Muted, audio.Effects.Muted));
        }
    }

    [Fact]
    public void TheScreenModeIsSavedWithTheGameBeforeTheRestart()
    {
        using var game = InSettings();
        DataMgr.Instance.AddCash(500);
        game.Click("OnClickChangeScreen");
        // The crash gives no further chance to save, so both the screen mode and the added cash
        // must have been written by the click.
        game.CrashAndRelaunch();
        Assert.True(game.Host.IsFullScreen);
        Assert.Equal(3_000, DataMgr.Instance.Cash);
        game.Click("OpenOptionPopup");
        Assert.True(game.Sees("Windowed"));
    }

    [Fact]
    public void ALanguageComesWithARestartAndStays()
    {
        using var game = InSettings();
        DataMgr.Instance.AddCash(500);
        game.ClickThrough("OpenLocalizePopup", "OnClickSelectLanguage:1");
        game.WaitForGameScene();
        // The amount appears with the Korean currency sign, so the texts were rebuilt in the new
        // language and the added 500 came through the restart.
        Assert.Contains("3000원", game.Texts());

        game.Relaunch();
        Assert.Equal("ko", game.App.Language);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheGameRestartsFromInsideADistrict(int district)
    {
        using var game = Driver.Launched(PreparedSaves.Late);
        game.EnterDistrict(district);
        game.ClickThrough("OnClickSetting", "OnClickChangeScreen");
        game.WaitForGameScene();
        // This control belongs to the main screen, so the restart has left the district.
        Assert.True(game.CanClick("OpenEmptyLot1"));
    }

    [Fact]
    public void QuittingSavesFirstAndEndsEvenWhileTimeStandsStill()
    {
        using var game = InSettings();
        game.Click("OnClickQuit");
        // The first click opens the question; the second, on the control of the same name in that
        // window, confirms it.
        Assert.IsType<QuitPopup>(Assert.Single(PopupMgr.Instance.Windows));
        DataMgr.Instance.AddCash(500);
        // With time stopped, an ending that counted game time would never come; the wait at the
        // end therefore allows just over one real second.
        Time.Scale = 0;

        game.Click("OnClickQuit");
        Assert.Equal(3_000, game.OnDisk(save => save.Game.GetDouble(DataMgr.CashKey)));
        // Once quitting is confirmed it cannot be taken back: Escape does nothing and no control
        // is left to click.
        game.Key(Key.Escape);
        Assert.IsType<QuitPopup>(game.Top);
        Assert.Empty(game.Controls());
        var app = game.App;
        Assert.False(app.HasQuit);
        game.WaitUntil(() => app.HasQuit, mostSeconds: 1.1);
    }

    [Fact]
    public void JejusMusicIsChosenOnlyThere()
    {
        using var game = Driver.Launched(PreparedSaves.Late);
        game.Click("OpenOptionPopup");
        Assert.False(game.CanClick("OnClickBGM:3"));
        game.Key(Key.Escape);

        game.ClickThrough("OpenEmptyLot2", "OnClickSetting", "OnClickBGM:3");
        // Choosing a track closes the settings and returns to the same district window, not to a
        // new one.
        Assert.Same(UIMgr.Instance._emptyLot, game.Top);
        Assert.Equal(3, game.OnDisk(save => save.Settings.GetInt("BGMJeju")));
    }

    [Fact]
    public void SleepingFromTheMainScreenEndsThere()
    {
        using var game = InSettings();
        game.ClickThrough("OnClickSleepingMode", "OnClickText");
        Assert.Null(game.Top);
    }

    [Fact]
    public void TheQuitWindowLeadsToTheBackup()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        game.Key(Key.Escape);
        game.Click("OnClickCloudSave");
        // Leaves time for the connection check, after which the backup window opens.
        game.Wait(1);
        Assert.True(game.CanClick("SaveData"));

        // Escape goes back to the quit window, from which the load window can then be opened.
        game.Key(Key.Escape);
        game.Click("OpenCloudLoadPopup");
        game.Wait(1);
        Assert.True(game.Sees(Loc.Get("CloudLoadWarning")));
    }

    [Theory]
    [InlineData("OnClickRate", "/store")]
    [InlineData("OnClickFacebook", "/social")]
    [InlineData("OnClickYoutube", "/video")]
    [InlineData("OnClickMoreTovrelGames", "/developer")]
    public void ALinkIsThereOnlyWithAnAddress(string control, string page)
    {
        using var game = InSettings();
        Assert.False(game.CanClick(control));

        // The configuration is applied at the next launch, so the relaunch is needed before the
        // control appears.
        game.Configure = SampleBuild.Fill;
        game.Relaunch();
        game.ClickThrough("OpenOptionPopup", control);
        Assert.Equal(page, Assert.Single(game.Host.OpenedLinks).AbsolutePath);
    }

    /// <summary>
    /// Both languages must show the same 21 rows, and the count of developments is written in the
    /// manner of each.
    /// </summary>
    [Theory]
    [InlineData("en", 21, "6 / 17")]
    [InlineData("ko", 21, "6개 / 17개")]
    public void TheStatisticsHaveASchoolRowInEveryLanguageWithTheQuizzes(string language, int rows, string developments)
    {
        using var game = Driver.Launched(PreparedSaves.Middle, language);
        game.Click("OpenStaticsPopup");
        Assert.Equal(rows, game.All<StatisticLine>().Count());
        Assert.Contains(developments, game.Texts());
    }

    /// <summary>
    /// Returns a game with the settings open; the caller owns it and must dispose of it.
    /// </summary>
    static Driver InSettings()
    {
        var game = Driver.Launched(PreparedSaves.PastTutorial);
        game.Click("OpenOptionPopup");
        return game;
    }
}
