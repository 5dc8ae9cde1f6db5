using TinCan.Game.ChainStore;

namespace TinCan.Tests.Game.ChainStore.Screens;

/// <summary>The mode's screens from prepared campaigns: the main menu's door stays shut until the battle can be played.</summary>
static class ChainStoreScreens
{
    public static Driver Lobby(Action<SaveFile> campaign, string language = "en")
    {
        var game = Driver.Launched((Action<SaveFile>)PreparedSaves.Late + campaign, language);
        Popups.Instance.OpenChainStore();
        game.Settle();
        return game;
    }

    public static Action<SaveFile> PickerAt(int district, int stage) => save =>
    {
        save.Settings.SetInt("CSLS1", district);
        save.Settings.SetInt("CSLS2", stage);
    };

    public static ChainStoreUI Mode(this Driver game) => game.Find<ChainStoreUI>();
}
