namespace TinCan.Game.ChainStore.Enemies;

/// <summary>The dinosaur: the strongest of the kinds, its bite lands on one unit, or else the truck, every four seconds.</summary>
public sealed class Dinosaur() : MonsterCitizen(MonsterKinds.Dinosaur);
