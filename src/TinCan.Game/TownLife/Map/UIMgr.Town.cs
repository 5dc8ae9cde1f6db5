using TinCan.Game.TownLife.TownClock;
using TinCan.Game.TownLife.Map;

namespace TinCan.Game.Core.Managers;

public sealed partial class UIMgr
{
    public readonly Town _town = new();
    public readonly TownTime _townTime = new();
}
