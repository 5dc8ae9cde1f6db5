namespace TinCan.Game.TownLife.Buildings.RealEstate;

/// <summary>Asks once before every property is sold.</summary>
public sealed class AllPropertySellPopup : Dialog
{
    public AllPropertySellPopup() : base(DialogSize.Small, "AllSellTitle") => Body = new Column(20)
    {
        new Image("town/real-estate/contract").Sized(200, 150),
        new Label(TextStyle.Heading, Loc.Get("AllSell?")),
        new Row { Buttons.Plain("Cancel", Close, "OnClickNo"), Buttons.Danger("SellAllProperty", OnClickYes) },
    };

    // The sale comes before the close, while the office is certainly open under this.
    public void OnClickYes()
    {
        TownBuilding_RealEstate.Open?._sellSalesOffer.AllSell();
        Close();
    }
}
