/*
 * Builds the whole list once from the static Groups table: for each group a heading badge, then a
 * row for each goal. The goal supplies the wording, while its Type is the key that finds the
 * matching info in the achievement data. A new goal therefore needs an entry in both places.
 */
using TinCan.Game.Progress.Data.Achievements;
using TinCan.Game.Progress.Goals;
using static TinCan.Game.Progress.Data.Achievements.eACHIEVEMENT;

namespace TinCan.Game.Progress.Achievements;

/// <summary>The list of achievements, under the places where they are earned.</summary>
public sealed class Achievements : GoalList
{
    /// <summary>
    /// The order here, of groups and of goals within them, is the order on screen.
    /// </summary>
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

    public Achievements(AchievementData data) : base(data.LoadValue)
    {
        foreach (var (heading, goals) in Groups)
        {
            // Headings are items of the same list as the rows, so each must be added just before
            // its own goals.
            Items.Add(Plates.Badge(new(TextStyle.Light with { Size = 21 }, Loc.Get(heading)), Palette.Wood));
            Items.Holding(goals.Select(goal => new Achievement(data._achievements[goal.Type], goal)));
        }
    }

    /// <summary>
    /// Both rows have the same titles in every district; only the types and the heading above tell
    /// them apart.
    /// </summary>
    static AchievementGoal[] District(eACHIEVEMENT stores, eACHIEVEMENT developments) =>
    [
        new(stores, "AchieveBuildStore") { SaysMax = true },
        new(developments, "AchieveDevelopment") { SaysMax = true },
    ];
}
