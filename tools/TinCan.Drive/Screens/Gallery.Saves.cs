/*
 * Builds the screens that tell the player of trouble with the save, either by setting the store's
 * recovery result and letting the game react, or by opening the popup directly.
 */
namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Saves() =>
    [
        new("save-restored", PreparedSaves.PastTutorial, game => ShowRecovery(game, SaveRecovery.RestoredBackup)),
        new("save-lost", PreparedSaves.PastTutorial, game => ShowRecovery(game, SaveRecovery.Lost)),
        new("save-repaired", PreparedSaves.PastTutorial, game => ShowRecovery(game, SaveRecovery.Repaired)),
        new("save-write-failed", PreparedSaves.PastTutorial, _ =>
            Popups.Instance.ShowBigDefaultPopup(Loc.Get("SaveWriteFailed"), Illustrations.SaveTrouble())),
    ];

    static void ShowRecovery(Driver game, SaveRecovery recovery)
    {
        Stores.File.Recovery = recovery;
        // The new value is only noticed when the game runs, so one frame has to pass.
        game.Frames(1);
    }
}
