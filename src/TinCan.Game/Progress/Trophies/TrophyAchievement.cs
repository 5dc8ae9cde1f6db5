/*
 * Joins the trophy rows, the summary and the shared trophy data. The list receives ReadProgress as
 * its callback, and rows call UpdateUI here after a claim, which passes the request on to that
 * list.
 */
using TinCan.Game.Progress.Data.Trophies;
using TinCan.Game.Progress.Goals;

namespace TinCan.Game.Progress.Trophies;

/// <summary>The trophy cabinet: a row for each trophy, beside what the buffs add up to.</summary>
public sealed class TrophyAchievement : ToBeDestroyedPopup
{
    readonly TrophyMissionData data = DataMgr.Instance._trophyData;
    readonly TrophySummary summary = new();
    readonly GoalList _trophyMissions;

    public TrophyAchievement() : base(DialogSize.Wide, "MenuTrophies")
    {
        _trophyMissions = new(ReadProgress);
        _trophyMissions.Items.Holding(Enum.GetValues<eTROPHY>().Select(type => new MissionOfTrophy(data._trophys[type], this)));
        Body = new Row(14) { summary, _trophyMissions };
    }

    public void UpdateUI() => _trophyMissions.UpdateUI();

    void ReadProgress()
    {
        // Loads the values before the summary is written from the same data.
        data.LoadValue();
        summary.SetText();
    }
}
