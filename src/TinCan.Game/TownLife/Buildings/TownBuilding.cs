using TinCan.Game.TownLife.Data;

namespace TinCan.Game.TownLife.Buildings;

/// <summary>The scene of one town building, pushed over the town map for the length of a visit.</summary>
public abstract class TownBuilding : Node
{
    /// <summary>The building this scene stands for.</summary>
    public eTOWNBUILDING _type { get; private set; }

    public virtual void Init(eTOWNBUILDING type) => _type = type;
}
