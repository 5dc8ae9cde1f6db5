namespace TinCan.Game.TownLife.Data;

/// <summary>The saved record of one town building.</summary>
public abstract class TownBuildingData : BaseData
{
    /// <summary>A value without which a cloud text is refused.</summary>
    protected static SavedValue Required(string key, object value) => new(key, value, IsRequired: true);
}
