/*
 * Advertises one seasonal game until the player has closed the window once. OpenNewGamePopup adds
 * the window if the stored flag is still 0 and the build has an address for the game.
 */
namespace TinCan.Game.Core.Promotion;

/// <summary>The banner of a seasonal game. Once closed, in whatever way, it never returns.</summary>
public sealed class NewGamePopup : Dialog
{
    const string Key = "StartPopup_Chirstmas";

    public NewGamePopup() : base(DialogSize.Small, "PromoNewGame") => Body = new Column(18)
    {
        new Image("core/promotion/parcel"),
        new PromotionBanner("PromoSeasonalGame", Address, OnClickPopup),
    };

    static string Address => BuildSettings.Current.Links.SeasonalGame;

    public void OpenNewGamePopup()
    {
        if (Stores.Settings.GetInt(Key, 0) == 0 && Links.CanOpen(Address)) PopupMgr.Instance.AddPopup(this);
    }

    /// <summary>
    /// Runs for a click on the banner as well, since OnClickPopup ends in Close, so a visit also
    /// counts as having seen it.
    /// </summary>
    protected override void OnHide() => Stores.SaveSetting(Key, 1);

    void OnClickPopup()
    {
        Links.Open(Address);
        Close();
    }
}
