namespace TinCan.Game.Core;

/// <summary>Brings the saved game into memory when the game scene comes up.</summary>
public sealed class GameMgr : Singleton<GameMgr>
{
    internal void Launch()
    {
        Add(new ConvertUnit());
    }
}
