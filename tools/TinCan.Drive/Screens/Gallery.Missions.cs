namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Missions() =>
    [
        new("mission-popup", PreparedSaves.Middle, _ => Popups.Instance.OpenPropertyMissionPopup("PPY15")),
        new("mission-popup-comics", PreparedSaves.Middle, _ => Popups.Instance.OpenPropertyMissionPopup("PPY16")),
    ];
}
