namespace TinCan.Game.ChainStore.Data;

/// <summary>How strong the enemies of a stage are, and which kinds a district sends.</summary>
public static class CSCitizenInfo
{
    /// <summary>The normal citizen and the nine special kinds; the boss is not one of them.</summary>
    const int SpawnerKinds = 10;

    static readonly Dictionary<eCITIZEN, (float Hp, float Atk)> Factors = new()
    {
        [eCITIZEN.NormalCitizen] = (1, 1),
        [eCITIZEN.Boss] = (15, 2),
        [eCITIZEN.Bloger] = (0.7f, 0.7f),
        [eCITIZEN.Chef] = (1.2f, 1),
        [eCITIZEN.Gangster] = (3, 2),
        [eCITIZEN.Rugby] = (3, 2.5f),
        [eCITIZEN.Elephant] = (4, 3),
        [eCITIZEN.Giant] = (3, 3),
        [eCITIZEN.Giraffe] = (4, 4),
        [eCITIZEN.Lion] = (3.5f, 3),
        [eCITIZEN.Dinosaur] = (5, 7),
    };

    public static int GetCitizenHP(StagePair stage, eCITIZEN type) =>
        (int)((1000 * stage.District + 100 * stage.Stage) * Factors[type].Hp);

    public static int GetCitizenAtk(StagePair stage, eCITIZEN type) =>
        (int)((250 * stage.District + 25 * stage.Stage) * Factors[type].Atk);

    /// <summary>
    /// The special kinds that a district sends, from Min up to but not including Max, counting the blogger as 1. Every second
    /// district brings a new kind; once all have appeared, it drops the weakest instead.
    /// </summary>
    public static (int Min, int Max) GetAppearableToEnemyType(int district)
    {
        var kinds = district / 2 + 1;
        return (1 + Math.Max(0, kinds - SpawnerKinds), Math.Min(kinds, SpawnerKinds));
    }
}
