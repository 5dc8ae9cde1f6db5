namespace TinCan.Game.ChainStore.Enemies;

/// <summary>The lion: the fastest walker, it mauls one unit, or else the truck, every two seconds.</summary>
public sealed class Lion() : MonsterCitizen(MonsterKinds.Lion);
