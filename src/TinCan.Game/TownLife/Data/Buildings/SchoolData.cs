namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The school: which quiz categories have been passed.</summary>
public sealed class SchoolData : TownBuildingData
{
    public const int MAXGRADE = 21;
    public const string ArtMission = "PPY34", AnimalMission = "PPY37";

    static readonly eQUIZTYPE[] Categories = Enum.GetValues<eQUIZTYPE>();
    static readonly (eQUIZTYPE Quiz, string Property)[] MissionQuizzes = [(eQUIZTYPE.Art, ArtMission), (eQUIZTYPE.Animal, AnimalMission)];

    readonly HashSet<eQUIZTYPE> passed = [];

    /// <summary>From 1; the two mission quizzes do not count.</summary>
    public int Grade => 1 + passed.Count - MissionQuizzes.Count(mission => IsQuizClear(mission.Quiz));

    /// <summary>Every category passed, the mission quizzes included.</summary>
    public int GradeForTrophy => passed.Count;

    public override IEnumerable<SavedValue> Values => Categories.Select(type => Required(type.ToString(), IsQuizClear(type)));

    public override void Load()
    {
        passed.Clear();
        passed.UnionWith(Categories.Where(type => LoadBool(type.ToString())));

        // A mission's quiz cannot be taken again, so a cleared mission must count as a pass.
        foreach (var (quiz, property) in MissionQuizzes)
        {
            if (DataMgr.Instance._missionData.IsMissionClear(property)) Promotion(quiz);
        }
    }

    public bool IsQuizClear(eQUIZTYPE type) => passed.Contains(type);

    /// <summary>Records a pass, and says whether it was the category's first.</summary>
    public bool Promotion(eQUIZTYPE type)
    {
        if (!passed.Add(type)) return false;
        SaveAndFlush();
        return true;
    }
}
