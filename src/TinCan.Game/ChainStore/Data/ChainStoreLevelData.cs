namespace TinCan.Game.ChainStore.Data;

/// <summary>What champions, units and trucks share: a saved level that experience buys, and stats that grow with it.</summary>
public abstract class ChainStoreLevelData(string levelKey) : BaseData
{
    public const int MAXLEVEL = 170;

    public int Level { get; private set; } = 1;

    public bool IsLevelMax => Level >= MAXLEVEL;

    /// <summary>The experience that the next level costs.</summary>
    public int ExpCost => Level * 200;

    public override IEnumerable<SavedValue> Values => [new(levelKey, Level)];

    public override void Load() => Level = LoadIndex(levelKey, 1, min: 1, max: MAXLEVEL);

    /// <summary>Raises the level; the caller tests the maximum and pays.</summary>
    public void LevelUp()
    {
        Level = Math.Min(Level + 1, MAXLEVEL);
        SaveAndFlush();
    }

    /// <summary>A stat at a level: each level after the first adds the same share of the base.</summary>
    protected static int Grown(int baseValue, int level, float growth = 0.1f) =>
        baseValue + (int)(baseValue * growth * (level - 1));

    protected static int PercentOf(int value, float percent) => (int)MathF.Round(percent * value * 0.01f);

    protected static float Shortened(float seconds, float percent) => seconds + seconds * -0.01f * percent;
}
