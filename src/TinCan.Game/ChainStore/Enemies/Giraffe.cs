namespace TinCan.Game.ChainStore.Enemies;

/// <summary>The giraffe: it swings its long neck down onto one unit, or else the truck, and topples slowly when beaten.</summary>
public sealed class Giraffe() : MonsterCitizen(MonsterKinds.Giraffe);
