namespace TinCan.Game.ChainStore.Data;

/// <summary>A champion: one of the first district's part-timers, fighting from the truck.</summary>
public sealed class ChainStoreAlbaData(eEL1_ALBA alba, ChainStoreData owner) : ChainStoreLevelData($"CS{alba}Lv")
{
    static readonly Dictionary<eEL1_ALBA, (int Atk, float AtkSpeed)> BaseStats = new()
    {
        [eEL1_ALBA.Beggar] = (150, 3),
        [eEL1_ALBA.BJ] = (300, 3),
        [eEL1_ALBA.Gamer] = (60, 3),
        [eEL1_ALBA.Trainer] = (200, 2),
        [eEL1_ALBA.Author] = (100, 3),
        [eEL1_ALBA.Singer] = (150, 3),
        [eEL1_ALBA.Comedian] = (200, 3),
        [eEL1_ALBA.Rapper] = (600, 5),
        [eEL1_ALBA.Director] = (300, 3),
    };

    readonly (int Atk, float AtkSpeed) stats = BaseStats[alba];

    public int Atk => Grown(stats.Atk, Level);

    public int NextLvAtk => Grown(stats.Atk, Level + 1);

    /// <summary>The extra damage of a critical hit in percent, with the truck in use.</summary>
    public int CriticalHit => Level + (int)owner.CurrentTruck().GetOptionValue(eTRUCKOPTION.CriDamageUp);

    /// <summary>Seconds between two attacks, with the truck in use.</summary>
    public float AtkSpeed => Shortened(stats.AtkSpeed, owner.CurrentTruck().GetOptionValue(eTRUCKOPTION.AlbaAtkSpeedUp));
}
