using TinCan.Game.Progress.Data.Trophies;

namespace TinCan.Game.Progress.Trophies;

/// <summary>The trophy cabinet: a row for each trophy, beside what the buffs add up to.</summary>
public sealed class TrophyAchievement : ToBeDestroyedPopup
{
    const float UPDATETIME = 2;

    readonly TrophyMissionData data = DataMgr.Instance._trophyData;
    readonly TrophySummary summary = new();
    readonly ScrollList list = new(TallestBody - 10);
    readonly List<MissionOfTrophy> _trophyMissions;
    readonly Ticker _checkTime = new(UPDATETIME);

    public TrophyAchievement() : base(DialogSize.Wide, "MenuTrophies")
    {
        _trophyMissions = [.. Enum.GetValues<eTROPHY>().Select(type => new MissionOfTrophy(data._trophys[type], this))];
        list.Items.Holding(_trophyMissions);
        Body = new Row(14) { summary, list };
    }

    public void UpdateUI()
    {
        data.LoadValue();
        _trophyMissions.ForEach(row => row.UpdateUI());
        summary.SetText();
    }

    protected override void OnShow() => UpdateUI();

    // The trophy that the main screen's mark promised may lie far down the list.
    protected override void OnFirstFrame()
    {
        if (_trophyMissions.Find(row => row is { Active: true, IsClaimable: true }) is { } waiting) list.View.Reveal(waiting);
    }

    protected override void OnUpdate()
    {
        if (_checkTime.Tick()) UpdateUI();
    }
}
