using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Progress.Stats;

namespace TinCan.Tests.Game.Dialogue.Monologues;

public sealed class MonologueTests
{
    static BeggarUI Beggar => UIMgr.Instance._beggarUI;

    static Monologue Window => Beggar._monologue;

    [Fact]
    public void AOnePageTownMonologueOffersNoNextPage()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        Beggar.ShowMonologue(eTOWNMONOLOGUE.ExitDefault);

        Assert.True(game.Sees(Loc.Get("MT-ExitDefault0")));
        Assert.False(game.CanClick("NextPage"));
        Assert.False(Window._triangle.IsVisible || Window._contentsTriangle.IsVisible);
    }

    [Fact]
    public void AContentsMonologuePagesToItsLastPageAndStaysThere()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        Beggar.ShowContentsMonologue(eTOWNMONOLOGUE.BasicRamen);

        for (int page = 0; page < 3; page++)
        {
            Assert.True(game.Sees(Loc.Get("MT-BasicRamen" + page)));
            Assert.Equal(page < 2, Window._contentsTriangle.IsVisible);
            game.Key(Key.Space);
        }
        game.Click("NextPage");
        Assert.True(game.Sees(Loc.Get("MT-BasicRamen2")));
        Assert.False(Window._window.IsVisible);
    }

    [Fact]
    public void AScheduleMonologueEndsInTheGamesStart()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var start = UIMgr.Instance._popups.Add(new Node().Hidden());
        Beggar.ShowMonologue(start, eSCHEDULEMONOLOGUE.BegWall);

        Assert.Same(Beggar, game.Top);
        Assert.True(game.Sees(Loc.Get("MS-Wall0")));
        game.Key(Key.Enter);
        Assert.True(start.IsVisible);
        Assert.Null(game.Top);
        Assert.False(Window.IsVisible);
    }
}
