/*
 * Tells one shared MissionClearPopup of two missions before the player closes anything, then
 * closes windows one by one to see the order in which the news comes out.
 */
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.Missions;

public sealed class MissionClearPopupTests
{
    // A game pushes the one clear popup and then fills it; a building fills it and then pushes it. Either way, twice.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoMissionsToldAtOnceAreBothShownInTurnWithTheirStatPopupOnceAfter(bool pushFirst)
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var (clear, stats) = (Popups.Instance.Get<MissionClearPopup>(), Popups.Instance.Get<StatPopup>());
        foreach (string ppy in (string[])["PPY15", "PPY16"])
        {
            if (pushFirst) PopupMgr.Instance.AddPopup(clear);
            clear.SetText(Loc.Get(ppy), stats, bBuildingMainMission: true);
            if (!pushFirst) PopupMgr.Instance.AddPopup(clear);
        }

        // Pushing the same popup twice must leave one window, and PPY16's text must wait without
        // overwriting PPY15's.
        Assert.Single(PopupMgr.Instance.Windows);
        Assert.Contains(Loc.Get("PPY15"), clear.Description);
        game.Key(Key.Escape);
        Assert.Same(clear, game.Top);
        Assert.Contains(Loc.Get("PPY16"), clear.Description);
        game.Click("OnClickOk");
        Assert.Equal([stats], PopupMgr.Instance.Windows);
        game.Click("OnClickOk");
        // The stat popup was handed over with both missions; had it been queued for each, a second
        // one would still be on top here.
        Assert.Null(game.Top);
    }
}
