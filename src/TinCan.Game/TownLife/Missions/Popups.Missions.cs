using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    /// <summary>Explains a property's purchase mission.</summary>
    /// <param name="whenClosed">Runs once when the popup closes, as the office putting its picture of the property away.</param>
    public PropertyMissionPopup OpenPropertyMissionPopup(string ppy, Action? whenClosed = null)
    {
        var popup = Open<PropertyMissionPopup>();
        popup.SetMissionText(ppy, whenClosed);
        return popup;
    }
}
