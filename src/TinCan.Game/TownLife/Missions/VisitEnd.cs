using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;

namespace TinCan.Game.TownLife.Missions;

/// <summary>
/// How an action in town ends, for the activities and the games alike: a clear popup for each mission that the action
/// cleared, one after another, and then the stat popup, once.
/// </summary>
public static class VisitEnd
{
    /// <param name="cleared">The properties whose missions the action cleared, in the order it cleared them.</param>
    /// <param name="stats">What the action granted; none opens no stat popup.</param>
    public static void Show(IReadOnlyList<string> cleared, eSTAT[] stats, float[] values)
    {
        StatPopup? statPopup = null;
        if (stats.Length > 0)
        {
            statPopup = Popups.Instance.Get<StatPopup>();
            statPopup.SetStatText(stats, values);
        }
        if (cleared.Count == 0)
        {
            if (statPopup is not null) PopupMgr.Instance.AddPopup(statPopup);
            return;
        }
        var clear = Popups.Instance.Get<MissionClearPopup>();
        foreach (string ppy in cleared) clear.SetText(Loc.Get(ppy), statPopup, bBuildingMainMission: false);
        PopupMgr.Instance.AddPopup(clear);
    }
}
