using TinCan.Game.Progress.Data.Achievements;
using static TinCan.Game.Progress.Data.Achievements.eACHIEVEMENT;

namespace TinCan.Game.Progress.Achievements;

/// <summary>The list of achievements, under the places where they are earned.</summary>
public sealed class Achievements : Column
{
    const float UPDATETIME = 2;

    static readonly (string Heading, AchievementGoal[] Goals)[] Groups =
    [
        ("AchieveGroupWealth",
        [
            new(BeggarLvUp, "AchieveBeggarLevel"),
            new(Cash, "AchieveHoldingGold") { InUnitWords = true },
            new(Mana, "AchieveHoldingMana"),
        ]),
        ("EmptyLot", District(StoreBuild, Development)),
        ("Jeju", District(StoreBuildJeju, DevelopmentJeju)),
        ("LasVegas", District(StoreBuildLasVegas, DevelopmentLasVegas)),
        ("Town",
        [
            new(TownDayTime, "AchieveTownDays"),
            new(WallBeg, "AchieveBegAtWall"),
            new(SubwayBeg, "AchieveBegAtSubway"),
            new(RollerCoaster, "AchieveRollerCoasterGame"),
            new(ChipmunkWheel, "AchieveChipmunkWheelGame"),
            new(Mountain, "AchieveMountainGame"),
            new(Sea, "AchieveSeaGame"),
            new(VendingMachine, "AchieveVendingMachineGame"),
            new(PickUpCan, "AchievePickUpCan"),
        ]),
    ];

    readonly AchievementData data = DataMgr.Instance._achievementData;
    readonly List<Achievement> _achievements = [];
    readonly ScrollList list = new(Dialog.TallestBody - 10);
    readonly Ticker _checkTime = new(UPDATETIME);

    public Achievements()
    {
        Add(list);
        foreach (var (heading, goals) in Groups)
        {
            list.Items.Add(Plates.Badge(new(TextStyle.Light with { Size = 21 }, Loc.Get(heading)), Palette.Wood));
            foreach (var goal in goals) _achievements.Add(list.Items.Add(new Achievement(data._achievements[goal.Type], goal)));
        }
    }

    public void UpdateUI()
    {
        data.LoadValue();
        _achievements.ForEach(row => row.UpdateUI());
    }

    protected override void OnShow() => UpdateUI();

    // The reward that the main screen's mark promised may lie far down the list.
    protected override void OnFirstFrame()
    {
        if (_achievements.Find(row => row.IsClaimable) is { } waiting) list.View.Reveal(waiting);
    }

    protected override void OnUpdate()
    {
        if (_checkTime.Tick()) UpdateUI();
    }

    static AchievementGoal[] District(eACHIEVEMENT stores, eACHIEVEMENT developments) =>
    [
        new(stores, "AchieveBuildStore") { SaysMax = true },
        new(developments, "AchieveDevelopment") { SaysMax = true },
    ];
}
