using TinCan.Game.TownLife.Buildings.BoxingGym;

namespace TinCan.Game.Minigames.Boxing;

/// <summary>The coach offers to tape the beggar's fists: twice the punch for a while, granted at once.</summary>
public sealed class PunchPowerUpWithAdsPopup : Dialog
{
    public PunchPowerUpWithAdsPopup() : base(DialogSize.Small, "PunchPowerUpTitle") => Body = new Column(20)
    {
        new Image("town/boxing-gym/tape", 150),
        new Label(TextStyle.Body, Loc.Get("PunchPowerUpText")),
        new Row { Buttons.Plain("Cancel", Close, "OnClickCancel"), Buttons.Primary("PunchPowerUpOk", OnClickShowAds, nameof(OnClickShowAds)) },
    };

    /// <summary>Tapes up the beggar in the gym that is open, then closes.</summary>
    public void OnClickShowAds()
    {
        (PopupMgr.Instance.TownsObj as TownBuilding_BoxingGym)?.PunchPowerUp();
        PopupMgr.Instance.RemovePopup();
    }
}
