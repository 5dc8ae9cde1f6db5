namespace TinCan.Game.Core.Managers;

/// <summary>Holds the counting animations that all screens share.</summary>
public sealed class UtillMgr : Singleton<UtillMgr>
{
    public readonly WealthAnimation _wealthAnimation = new();

    public UtillMgr() => Add(_wealthAnimation);
}
