/*
 * Checks the promotional parts of the game: rating, links to other games with their mana, and the
 * start event. The first two tests run without SampleBuild, where nothing may be offered; the
 * others launch through a helper that fills in sample addresses. Opened links are collected by the
 * host instead of reaching a browser.
 */
using TinCan.Game.Core.Promotion;
using TinCan.Game.Core.Settings;
using TinCan.Game.Look;

namespace TinCan.Tests.Game.Core.Promotion;

public sealed class PromotionTests
{
    [Fact]
    public void AsShippedNothingIsPromoted()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial, "ko");
        Popups.Instance.OpenGameRatePopup();
        Popups.Instance.Get<NewGamePopup>().OpenNewGamePopup();
        Assert.Null(game.Top);
        game.Click("OpenOptionPopup");
        Assert.False(game.CanClick("OpenMoreGamesPopup"));
    }

    [Fact]
    public void OnlyWebAndMailAddressesAreOpened()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        // Written in the normal form that AbsoluteUri returns, with the slash after the bare host,
        // so that the lists compare equal. The empty, file, script, option and share addresses
        // must be dropped.
        string[] good = ["http://example.com/", "https://example.com/a?b=c", "mailto:help@example.com"];
        foreach (string address in good.Concat(
            ["", "/bin/sh", "file:///etc/passwd", "javascript:alert(1)", "--help", @"\\host\share"]))
            Links.Open(address);
        Assert.Equal(good, game.Host.OpenedLinks.Select(link => link.AbsoluteUri));
    }

    [Fact]
    public void AVisitPaysOnceEvenAcrossACrashAndASkippedGameNever()
    {
        using var game = Launch("en");
        int mana = DataMgr.Instance.Mana;
        // Game 1 is visited twice and pays 25 once; game 2 opens its page but pays nothing. After
        // the crash game 1 opens again without paying, which makes four links and 25 mana in
        // total.
        Visit(game, 1, 1, 2);
        game.CrashAndRelaunch();
        Visit(game, 1);
        Assert.Equal(mana + 25, DataMgr.Instance.Mana);
        Assert.Equal(["/global", "/global", "/games/c", "/global"], game.Host.OpenedLinks.Select(link => link.AbsolutePath));
    }

    [Fact]
    public void TheSettingsMarkTheListUntilItsLastManaIsTaken()
    {
        using var game = Launch("en");
        bool IsMarked() => game.Find<SettingLinks>().Descendants().OfType<Mark>().Single().Active;
        // Games 0 and 1 are taken here and 3 below. Game 2 pays nothing, so it must not keep the
        // mark alive.
        Visit(game, 0, 1);
        game.Key(Key.Escape);
        Assert.True(IsMarked());

        game.ClickThrough("OpenMoreGamesPopup", "OnClickGameButton:3");
        game.Key(Key.Escape);
        Assert.False(IsMarked());
    }

    [Fact]
    public void TheStartEventReturnsAtEachKoreanLaunchUntilSwitchedOff()
    {
        using (var english = Launch("en")) Assert.Null(english.Top);
        using var game = Launch("ko");
        game.Click("OnClickYesButton");
        // Once answered, the event is not due again during this launch; the relaunch below brings
        // it back until the toggle is clicked.
        Assert.False(Popups.Instance.Get<StartEventPopup>().CheckCondition());
        game.Relaunch();
        game.Click("OnClickToggle");
        game.Relaunch();
        Assert.Null(game.Top);
    }

    static void Visit(Driver game, params int[] games)
    {
        game.ClickThrough("OpenOptionPopup", "OpenMoreGamesPopup");
        foreach (int i in games) game.Click($"OnClickGameButton:{i}");
    }

    static Driver Launch(string language) => Driver.Launched(PreparedSaves.PastTutorial, language, SampleBuild.Fill);
}
