namespace TinCan.Game.ChainStore.Enemies;

/// <summary>The gangster: slow and hard, he strikes one unit before him, or else the truck.</summary>
public sealed class Gangster() : MonsterCitizen(MonsterKinds.Gangster);
