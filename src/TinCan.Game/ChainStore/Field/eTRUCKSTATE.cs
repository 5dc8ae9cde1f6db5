namespace TinCan.Game.ChainStore.Field;

/// <summary>How the truck drives. <see cref="Stop"/> holds until the next battle is set up.</summary>
public enum eTRUCKSTATE { Idle, MoveToLeft, MoveToRight, Stop }
