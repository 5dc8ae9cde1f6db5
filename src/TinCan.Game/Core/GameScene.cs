using TinCan.Game.Dialogue;
using TinCan.Game.Progress.Stats;

using TinCan.Game.Core.Accounts;

namespace TinCan.Game.Core;

/// <summary>
/// The scene that the game is played in. Screens are built last, so their constructors can read the saved game.
/// </summary>
public sealed class GameScene : Node
{
    public GameScene()
    {
        Add(new GameFrameWork());
        Add(new PopupMgr());
        Add(new InputMgr());
        Add(new SoundMgr());
        Add(new UtillMgr());
        Add(new RewardedAdsMgr());
        Add(new AccountMgr());
        Add(new LeaderBoards());
        Add(new ConversationInfo());
        Add(new StatGains());
        Add(new GameMgr()).Launch();
        Add(new UIMgr());
    }
}
