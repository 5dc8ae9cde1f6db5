using TinCan.Game.Minigames.Overlays;
using TinCan.Tests.Game.TownLife.Buildings;

namespace TinCan.Tests.Game.Minigames;

/// <summary>What the tests of the games started from a start board share: pressing start either way, and the missions on disk.</summary>
public abstract class MiniGameTest : BuildingTest
{
    /// <summary>Starts the play from the open start board: by Enter once the board listens, or by its button.</summary>
    protected void PressStart(bool byKey)
    {
        if (byKey)
        {
            Game.Wait(MiniGameOverlay.DeafSeconds + 0.1);
            Game.Key(Key.Enter);
        }
        else Game.Click("OnClickPlayGame");
    }

    /// <summary>A mission's number as the save on disk has it.</summary>
    protected int Mission(string key) => Game.OnDisk(save => save.Game.GetInt(key));
}
