using TinCan.Game.ChainStore;
using TinCan.Game.ChainStore.Field;
using TinCan.Game.ChainStore.Team;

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

    /// <summary>Sets a battle up from the lobby with the saved lineup, as team selection's start will once the field is open.</summary>
    public static Truck SetOut(this Driver game)
    {
        game.Click("PlayStage");
        var team = game.Find<ChainStoreAlbaSelect>();
        team.Close();
        game.Mode().GameInit(team.Slots);
        game.Settle();
        return game.Find<Truck>();
    }
}
