using TinCan.Game.Core.Promotion;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public void OpenMoreGamesPopup(Action? closed = null) => Open<MoreGamesPopup>().Closed = closed;

    public void ShowStartEventPopup() => Open<StartEventPopup>()._bOpend = true;

    /// <summary>Does nothing in a build that has no store page.</summary>
    public void OpenGameRatePopup()
    {
        if (Links.CanOpen(BuildSettings.Current.Links.StorePage)) Open<GameRatePopup>();
    }
}
