/*
 * Asks for a rating and leads to the build's store page. Popups.OpenGameRatePopup checks that the
 * page can be opened before it shows this window, so the click handler does not check again.
 */
namespace TinCan.Game.Core.Promotion;

/// <summary>Asks the player to rate the game.</summary>
public sealed class GameRatePopup : Dialog
{
    public GameRatePopup() : base(DialogSize.Small, "PromoRateTitle") => Body = new Column(18)
    {
        new Image("core/promotion/stars"),
        new Label(TextStyle.Body, Loc.Get("PromoRate")),
        new Row { Buttons.Plain("PromoLater", Close), Buttons.Primary("PromoRateNow", OnClickRate) },
    };

    void OnClickRate()
    {
        Links.Open(BuildSettings.Current.Links.StorePage);
        Close();
    }
}
