namespace TinCan.Game.TownLife.Data;

/// <summary>The saved record of one town building.</summary>
public abstract class TownBuildingData : BaseData
{
    /// <summary>The building the record was given; only the real-estate record is given one, the others keep 0.</summary>
    public eTOWNBUILDING _type { get; private set; }

    public virtual void Init(eTOWNBUILDING type) => _type = type;
}
