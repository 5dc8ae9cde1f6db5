namespace TinCan.Game.Core;

/// <summary>Brings the saved game into memory when the game scene comes up.</summary>
public sealed class GameMgr : Singleton<GameMgr>
{
    internal void Launch()
    {
        var dataMgr = Add(new DataMgr());
        dataMgr.Init();
        Add(new ConvertUnit());
        dataMgr.Load();
        Add(new ServerTimer()).Load();
        Add(new SaveNotices());
    }
}
