using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.TownLife.Buildings.PhotoStudio;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.PoliceOffice;

/// <summary>
/// The police office: nothing to buy or do but pass the time of day, a chat half of the time, and the last stage of the
/// photo studio's mission, where the missing owner is found.
/// </summary>
public sealed class TownBuilding_PoliceOffice : PhotoStudioStop
{
    // The light on the roof turns, the officer's pen taps his notebook and the wanted poster flaps in the fan's breeze.
    static readonly Clip Lobby = Clip.Loop(2)
        .Fade("beacon", (0, 1), (0.5f, 0.35f), (1, 1), (1.5f, 0.35f), (2, 1))
        .Rotate("pen", (0, 0), (0.25f, 12), (0.5f, 0), (0.75f, 12), (1, 0), (2, 0))
        .Swing("poster", -2, 2)
        .Rotate("fanHead", (0, -16), (1, 16), (2, -16));

    public TownBuilding_PoliceOffice() : base(eTOWNMONOLOGUE.PoliceOffice, Lobby, stage: 3) => _bRandomConversation = true;

    /// <summary>Found: the property is for sale.</summary>
    protected override void PrepareClearPopup(MissionClearPopup clear) =>
        clear.SetText(Loc.Get(Mission), eventObject: null, bBuildingMainMission: false);
}
