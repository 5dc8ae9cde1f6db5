using TinCan.Game.Core.Backup;
using TinCan.Game.Core.Network;
using TinCan.Game.Core.Pause;

namespace TinCan.Game.Core.Managers;

/// <summary>Brings the saved game into memory when the game scene comes up, and knows the open minigame.</summary>
public sealed class GameMgr : Singleton<GameMgr>
{
    /// <summary>A minigame sets this as it opens, and clears it as it is hidden.</summary>
    public IMiniGame? _currentPlayingMiniGame { get; private set; }

    public void SetCurrentMiniGame(IMiniGame? miniGame) => _currentPlayingMiniGame = miniGame;

    public void GameStart() => _currentPlayingMiniGame?.GameStart();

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
