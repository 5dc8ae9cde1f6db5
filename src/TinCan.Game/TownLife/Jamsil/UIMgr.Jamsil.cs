using TinCan.Game.TownLife.Jamsil;

namespace TinCan.Game.Core.Managers;

public sealed partial class UIMgr
{
    Jamsil? jamsil;

    /// <summary>The map of Jamsil, built when it is first asked for, and hidden until it is pushed.</summary>
    public Jamsil _jamsil => jamsil ??= new Jamsil().Hidden();
}
