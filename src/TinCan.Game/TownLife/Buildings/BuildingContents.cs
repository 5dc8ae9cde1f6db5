using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings;

/// <summary>
/// An activity in a town building: a screen of its own over the lobby, pushed when it is bought. Its stats are granted when
/// it closes, whether by its close button, the back key or anything else, and then the visit's end is shown.
/// </summary>
/// <param name="gains">What the activity does to the stats; the table's row of the activity's class unless it is given.</param>
public abstract class BuildingContents(StatGain? gains = null) : Modal
{
    readonly List<string> clearedMissions = [];

    /// <summary>The building that owns the activity; set when the building makes it.</summary>
    public TownBuilding _townBuilding { get; internal set; } = null!;

    public eSTAT[] _stats => Gains.Stats;

    public float[] _statValues => Gains.Values;

    StatGain Gains => field ??= gains ?? StatGains.Of(GetType().Name);

    /// <summary>Notes a mission that this activity has cleared, whose clear popup comes before the stat popup.</summary>
    protected void MissionCleared(string ppy) => clearedMissions.Add(ppy);

    protected override void OnShow() => UIMgr.Instance._mainTopbar.Hide();

    protected override void OnHide() => ExitContents();

    protected virtual void ExitContents()
    {
        StatUpgrade();
        OpenStatPopup();
        UIMgr.Instance._beggarUI.AppearBeggar();
        UIMgr.Instance._beggarUI.ShowMonologue(eTOWNMONOLOGUE.ExitDefault);
        UIMgr.Instance._mainTopbar.Show();
        _townBuilding.ReceiveExit();
    }

    void StatUpgrade()
    {
        for (int i = 0; i < _stats.Length; i++) DataMgr.Instance._statData.Upgrade(_stats[i], _statValues[i]);
    }

    void OpenStatPopup()
    {
        VisitEnd.Show(clearedMissions, _stats, _statValues);
        clearedMissions.Clear();
    }
}
