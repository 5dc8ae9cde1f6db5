namespace TinCan.Game.Economy.FirstDistrict;

/// <summary>The rating of one first-district store, which grows with its trade and unlocks decoration patterns.</summary>
public sealed class StoreMichelinData(eEL1_STORETYPE type) : BaseData
{
    public const int MAXLEVEL = 100;
    public const int LevelsPerStar = 20;
    public const int MostStars = MAXLEVEL / LevelsPerStar;
    public const int PatternCount = 26;

    /// <summary>By number of stars: the experience that the band's first level needs, and each further level on top.</summary>
    static readonly (int First, int Step)[] ExpBands =
        [(0, 50), (1_000, 100), (3_000, 200), (7_000, 400), (15_000, 800), (31_000, 0)];

    readonly string levelKey = type + "MiLV";
    readonly string expKey = type + "MiExp";
    readonly string patternKey = type + "MiPat";

    /// <summary>Refresh the store's rating display (level, stars, episode, gauge) and the reform button of its row.</summary>
    public event Action? LeveledUp;

    public eEL1_STORETYPE Type => type;

    public int Level { get; private set; }

    public int EXP { get; private set; }

    public int RequiredEXP => ExpBands[Star].First + Level % LevelsPerStar * ExpBands[Star].Step;

    /// <summary>The decoration pattern in use; 0 is the plain look.</summary>
    public int UsingPattern { get; private set; }

    public bool IsMaxLv => Level >= MAXLEVEL;

    public int Star => Level / LevelsPerStar;

    public override IEnumerable<SavedValue> Values => [new(levelKey, Level), new(expKey, EXP), new(patternKey, UsingPattern)];

    public override void Load()
    {
        Level = LoadInt(levelKey, 1, min: 1, max: MAXLEVEL);
        EXP = LoadInt(expKey);
        UsingPattern = LoadInt(patternKey) is >= 0 and < PatternCount and var pattern ? pattern : 0;
    }

    public void Get10EXP()
    {
        EXP += 10;
        if (EXP < RequiredEXP) return;
        EXP = 0;
        LevelUp();
    }

    public void LevelUp()
    {
        if (IsMaxLv) return;
        Level++;
        Save();
        LeveledUp?.Invoke();
    }

    public void SetUsingPattern(int pattern)
    {
        UsingPattern = pattern;
        SaveAndFlush();
    }
}
