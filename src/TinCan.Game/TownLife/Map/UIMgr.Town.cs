using TinCan.Game.TownLife.Map;
using TinCan.Game.TownLife.TownClock;

namespace TinCan.Game.Core.Managers;

public sealed partial class UIMgr
{
    public readonly TownTime _townTime = new();
    Town? town;

    /// <summary>The town map, built when it is first asked for: it is large, and many a sitting never goes there.</summary>
    public Town _town => town ??= new Town();

    /// <summary>Whether the town map is on the popup stack, under whatever else.</summary>
    public bool IsTownOpen => town is not null && PopupMgr.Instance.IsContains(town);
}
