using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Missions() =>
    [
        new("mission-popup", PreparedSaves.Middle, _ => Popups.Instance.OpenPropertyMissionPopup("PPY15")),
        new("mission-popup-bank", PreparedSaves.Middle, _ => Popups.Instance.OpenPropertyMissionPopup("PPY36")),
        // A level reached before the mission was taken on: only the OK, which clears it.
        new("mission-popup-met", PreparedSaves.Middle + Saved.Values(("FindCoinsLv", 12)), _ =>
            Popups.Instance.OpenPropertyMissionPopup("PPY18")),
        new("town-cs-mission", PreparedSaves.Middle + Saved.Values(("PPY8-M", 1)), game =>
            Visit(game, eTOWNBUILDING.ConvenienceStore)),
    ];
}
