namespace TinCan.Game.ChainStore.Champions;

/// <summary>A champion's state: only <see cref="Stop"/> changes anything, and holds every throw.</summary>
public enum eCHAMPIONSTATE { Idle, Attack, Stop }
