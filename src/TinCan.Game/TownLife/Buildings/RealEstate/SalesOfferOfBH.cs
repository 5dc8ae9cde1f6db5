namespace TinCan.Game.TownLife.Buildings.RealEstate;

/// <summary>
/// The list of what the player owns, with what it cost, what it is worth now and the difference. A property sells at once
/// at its market value, without a fee; selling everything asks first.
/// </summary>
public sealed class SalesOfferOfBH : Dialog
{
    /// <summary>The groups of digits of a total: a third of the plate has no room for more.</summary>
    const int TotalGroups = 2;

    public readonly PropertysOfBH _propertys = new();
    readonly Label txt_totalPrice = Total(), txt_totalCurrentPrice = Total(), txt_margin = Total();
    readonly TownBuilding_RealEstate _realEstate;
    readonly Ticker _screenUpdateTime = new(1);
    readonly ScrollList list;
    bool isInit;

    public SalesOfferOfBH(TownBuilding_RealEstate realEstate) : base(DialogSize.Wide, "SellListTitle")
    {
        _realEstate = realEstate;
        list = new ScrollList(400, _propertys);
        Body = new Column(14)
        {
            Plates.Dark(new Row(30) { txt_totalPrice, txt_totalCurrentPrice, txt_margin }, 20, 8),
            list,
            Buttons.Danger("SellAllProperty", OpenAllSellPopup).Sized(240, 60),
        };
    }

    public IEnumerable<string> Totals => [txt_totalPrice.Text, txt_totalCurrentPrice.Text, txt_margin.Text];

    protected override void OnShow()
    {
        if (!isInit)
        {
            isInit = true;
            UpdateScreen();
        }
        _screenUpdateTime.Expire();
    }

    protected override void OnHide() => _realEstate.ReturnFromList();

    protected override void OnUpdate()
    {
        if (_screenUpdateTime.Tick()) UpdateScreen();
    }

    public void UpdateScreen()
    {
        var estate = DataMgr.Instance._townData._realEstateData;
        double paid = estate.GetTotalPrice(), worth = estate.GetTotalCurrentPrice();
        txt_totalPrice.Text = $"{Loc.Get("TotalPurchasePriceOfProperty")} : <color=#00FF06>{Cash(paid)}</color>";
        txt_totalCurrentPrice.Text = $"{Loc.Get("CurrentAssetValue")} : <color=orange>{Cash(worth)}</color>";
        txt_margin.Text = $"{Loc.Get("TotalProfit")} : <color=yellow>{Cash(worth - paid)}</color>";
        _propertys.UpdateScreen();
    }

    /// <summary>Asks before selling everything, when there is anything to sell.</summary>
    public void OpenAllSellPopup()
    {
        if (DataMgr.Instance._townData._realEstateData.IsAnythingPurchased()) Popups.Instance.OpenAllPropertySellPopup();
    }

    public void AllSell()
    {
        DataMgr.Instance._townData._realEstateData.AllSell();
        DataMgr.Instance.SetPropertyEffect();
        UIMgr.Instance._mainTopbar.UpdateUI();
        UpdateScreen();
    }

    static string Cash(double amount) => ConvertUnit.ConvertCashLightColor(amount, TotalGroups);

    // A third of the plate each, in which a great fortune's figures shrink instead of pushing the row past the plate.
    static Label Total() => new Label(TextStyle.Light with { Size = 21 }) { Wraps = false }.Sized(320, 0);
}
