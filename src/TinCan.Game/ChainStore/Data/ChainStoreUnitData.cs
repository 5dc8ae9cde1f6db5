namespace TinCan.Game.ChainStore.Data;

/// <summary>One kind of walking unit, numbered from 1, that energy buys during a battle.</summary>
public sealed class ChainStoreUnitData(int number, ChainStoreData owner) : ChainStoreLevelData($"CSUnit{number}Lv")
{
    public const int Count = 4;

    static readonly Stats[] BaseStats =
    [
        new(Hp: 1000, HpGrowth: 0.1f, Atk: 200, AtkSpeed: 3, Cost: 10),
        new(Hp: 1000, HpGrowth: 0.1f, Atk: 200, AtkSpeed: 3, Cost: 20),
        new(Hp: 6000, HpGrowth: 0.15f, Atk: 0, AtkSpeed: 0, Cost: 30),
        new(Hp: 5000, HpGrowth: 0.1f, Atk: 300, AtkSpeed: 3, Cost: 40),
    ];

    readonly Stats stats = BaseStats[number - 1];

    public int Hp => Grown(stats.Hp, Level, stats.HpGrowth);

    public int NextLvHp => Grown(stats.Hp, Level + 1, stats.HpGrowth);

    /// <summary>The hit points that the truck in use adds.</summary>
    public int BuffHp => PercentOf(Hp, owner.CurrentTruck().GetOptionValue(eTRUCKOPTION.UnitMaxHpUp));

    public int Atk => Grown(stats.Atk, Level);

    public int NextLvAtk => Grown(stats.Atk, Level + 1);

    /// <summary>Seconds between two attacks, with the truck in use.</summary>
    public float AtkSpeed => Shortened(stats.AtkSpeed, owner.CurrentTruck().GetOptionValue(eTRUCKOPTION.UnitAtkSpeedUp));

    /// <summary>The energy that sends one out.</summary>
    public int Cost => stats.Cost;

    sealed record Stats(int Hp, float HpGrowth, int Atk, float AtkSpeed, int Cost);
}
