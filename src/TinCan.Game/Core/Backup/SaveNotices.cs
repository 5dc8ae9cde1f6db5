namespace TinCan.Game.Core.Backup;

/// <summary>Tells the player when the save had to be recovered, and once for each spell in which it cannot be written.</summary>
public sealed class SaveNotices : Node
{
    bool hasToldOfFailure;

    // At the end of the frame, so that the message lies on top of whatever the launch has opened.
    protected override void OnEndOfFrame()
    {
        // A minigame would run on under the message.
        if (InputMgr.Instance._bPlayingGame) return;

        var file = Stores.File;
        var isFailing = file.WriteError is not null;
        if (isFailing && !hasToldOfFailure)
        {
            Log.Info($"The save could not be written: {file.WriteError!.Message}");
            Tell("SaveWriteFailed");
        }

        hasToldOfFailure = isFailing;

        if (file.Recovery != SaveRecovery.None)
        {
            Tell(file.Recovery switch
            {
                SaveRecovery.RestoredBackup => "SaveRestored",
                SaveRecovery.Repaired => "SaveRepaired",
                _ => "SaveLost",
            });
        }
        file.Recovery = SaveRecovery.None;
    }

    static void Tell(string term) => Popups.Instance.ShowBigDefaultPopup(Loc.Get(term), Illustrations.SaveTrouble());
}
