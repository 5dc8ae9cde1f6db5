/*
 * Stacks both helpers in one column and switches them off together when an attempt begins.
 */
namespace TinCan.Game.Minigames.RingDefence;

/// <summary>The two helpers, side by side.</summary>
public sealed class AutoSkills : Column
{
    public AutoSkills(AutoMake autoMake, AutoMerge autoMerge) : base(14)
    {
        (_autoMake, _autoMerge) = (autoMake, autoMerge);
        this.Holding(autoMake, autoMerge);
    }

    public AutoMake _autoMake { get; }

    public AutoMerge _autoMerge { get; }

    public void GameInit()
    {
        _autoMake.GameInit();
        // Works out its merge interval from the trays locked now, so the board's locks must be set
        // before.
        _autoMerge.GameInit();
    }
}
