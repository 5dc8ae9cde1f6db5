namespace TinCan.Game.ChainStore.Battle;

/// <summary>A battle's road: set up under its notice, running, ended with its result on screen, or cleared away.</summary>
public enum BattleState { None, Prepared, Running, Over }
