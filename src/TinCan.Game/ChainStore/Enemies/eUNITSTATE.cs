namespace TinCan.Game.ChainStore.Enemies;

/// <summary>What a walker on the lane is doing. Enemies never guard and are never stunned by a hit.</summary>
public enum eUNITSTATE { Move, Idle, Attack, Guard, Hit, Exit }
