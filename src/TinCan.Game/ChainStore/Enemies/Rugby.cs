namespace TinCan.Game.ChainStore.Enemies;

/// <summary>The rugby player: quick on his feet, he charges into one unit before him, or else the truck.</summary>
public sealed class Rugby() : MonsterCitizen(MonsterKinds.Rugby);
