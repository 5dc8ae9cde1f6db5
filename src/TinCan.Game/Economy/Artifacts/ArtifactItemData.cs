namespace TinCan.Game.Economy.Artifacts;

/// <summary>One artifact: its level, and the spare copies that can be spent to raise it.</summary>
public sealed class ArtifactItemData(eARTIFACT type, double effectPerLevel) : BaseData
{
    public const int MAX_LEVEL = 200;
    public const int REINFORCE_COST = 1;

    readonly string levelKey = SaveDataKey.ArtifactLv + (int)type;
    readonly string keepCntKey = SaveDataKey.ArtifactKeepCnt + (int)type;

    public eARTIFACT Type => type;

    /// <summary>The term of the artifact's name.</summary>
    public string NameKey { get; } = $"Artifact{(int)type + 1:00}";

    /// <summary>0 until the artifact is owned.</summary>
    public int Level { get; private set; }

    public int KeepCnt { get; private set; }

    public bool IsMaxLevel => Level >= MAX_LEVEL;

    /// <summary>In percent.</summary>
    public double ReinforceProbability => 100 - 1.5 * (Level / 5);

    public bool IsAbleReinforce => KeepCnt >= REINFORCE_COST && !IsMaxLevel;

    public override IEnumerable<SavedValue> Values => [new(levelKey, Level), new(keepCntKey, KeepCnt)];

    public override void Load()
    {
        Level = LoadInt(levelKey, 0, min: 0, max: MAX_LEVEL);
        KeepCnt = LoadInt(keepCntKey);
    }

    /// <summary>The effect in percent, <paramref name="addLv"/> levels higher.</summary>
    public double GetEffect(int addLv) => effectPerLevel * (Level + addLv);

    /// <summary>Adds won copies. The first win becomes the artifact itself.</summary>
    public void AddCnt(int cnt)
    {
        if (Level == 0)
            Level = 1;
        else
            KeepCnt += cnt;
        Save();
    }

    /// <summary>
    /// Spends a copy on a try for the next level. The caller flushes, and shows "ReinforceFail" when this is false.
    /// </summary>
    public bool Reinforcement()
    {
        if (IsMaxLevel) return false;
        KeepCnt -= REINFORCE_COST;
        var succeeded = ReinforceProbability >= Rng.Range(0f, 100f);
        if (succeeded) Level++;
        Save();
        return succeeded;
    }
}
