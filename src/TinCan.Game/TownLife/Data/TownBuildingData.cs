namespace TinCan.Game.TownLife.Data;

/// <summary>The saved record of one town building.</summary>
public abstract class TownBuildingData : BaseData;
