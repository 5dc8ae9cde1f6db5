namespace TinCan.Game.Core.Data;

/// <summary>What the player pays with.</summary>
public enum Currency { Cash, Chips, Mana }
