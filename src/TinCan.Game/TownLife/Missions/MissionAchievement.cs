namespace TinCan.Game.TownLife.Missions;

/// <summary>
/// The list of the 38 purchase missions, from the main screen's menu: how far each has got, and the mana that each
/// property bought pays once. The mana in the foot follows the claims by itself.
/// </summary>
public sealed class MissionAchievement : ToBeDestroyedPopup
{
    readonly ScrollList _contentParent = new(Dialog.TallestBody);

    public MissionAchievement() : base(DialogSize.Large)
    {
        var missions = DataMgr.Instance._missionData;
        _missions = [.. Enumerable.Range(1, missions.MissionCount)
            .Select(index => new MissionOfAchievement(missions.GetMission("PPY" + index), index))];
        _contentParent.Items.Holding(_missions);
        Body = _contentParent;
        Foot.Add(new Purse(Currency.Mana));
    }

    public IReadOnlyList<MissionOfAchievement> _missions { get; }

    protected override void OnShow()
    {
        var missions = DataMgr.Instance._missionData;
        Title = $"{Loc.Get("PropertyPurchaseMission")} ({missions.GetClearedMissionCount()} / {missions.MissionCount})";
    }
}
