namespace TinCan.Game.TownLife.Map;

/// <summary>The tall picture of the town with its buildings, scrolled up and down.</summary>
public sealed class Map : Node
{
}
