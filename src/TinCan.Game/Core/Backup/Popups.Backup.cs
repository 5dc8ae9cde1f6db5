using TinCan.Game.Core.Backup;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    /// <summary>The backup window, on its save or its load page. The network check comes first.</summary>
    public void OpenCloudPopup(bool load) => Open<CloudData>().ShowPage(load);
}
