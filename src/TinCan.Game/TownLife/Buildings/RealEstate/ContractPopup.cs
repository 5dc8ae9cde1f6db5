using TinCan.Game.Progress.Stats;

namespace TinCan.Game.TownLife.Buildings.RealEstate;

/// <summary>
/// The signed contract of a property, over its picture: after a purchase, and again from the map of Jamsil. Closed after a
/// purchase, it hands over to the agent's last word, and the first time a property is bought, to the stats that raised.
/// </summary>
public sealed class ContractPopup : Dialog
{
    readonly Label txt_name = new(TextStyle.Heading with { Size = 30 });
    readonly Label txt_price = new(TextStyle.Body), txt_gps = new(TextStyle.Body);
    readonly Label txt_signed = new(TextStyle.Quiet, Loc.Get("ContractSigned"));

    public ContractPopup() : base(DialogSize.Medium, "ContractTitle")
    {
        var sheet = new Image("town/real-estate/contract").Sized(620, 400);
        sheet.Add(new Column(14) { txt_name, txt_price, txt_gps }.Sized(420, 0).At(-30, 30));
        sheet.Add(txt_signed.At(-150, -150));
        Body = new Column(18) { sheet, OkButton() };
    }

    public string _key { get; private set; } = "";

    /// <summary>The property had been bought before, so its first-purchase stats are spent.</summary>
    public bool _iNP { get; private set; }

    public string PropertyName => txt_name.Text;

    static StatGain FirstPurchase => StatGains.Of("FirstPurchase");

    /// <summary>
    /// Raises what a property's first purchase raises. The purchase does it as it pays, so that a game left while the
    /// contract is up keeps the stats with the property; the contract shows them when it closes.
    /// </summary>
    public static void RaiseFirstPurchaseStats()
    {
        var statData = DataMgr.Instance._statData;
        foreach (var (stat, value) in FirstPurchase.Stats.Zip(FirstPurchase.Values)) statData.Upgrade(stat, value);
    }

    public void UpdateScreen(string name, string price, string gps, string key, bool iNP) =>
        (txt_name.Text, txt_price.Text, txt_gps.Text, _key, _iNP) = (name, price, gps, key, iNP);

    protected override void OnHide()
    {
        var jamsil = UIMgr.Instance._jamsil;
        if (TownBuilding_RealEstate.Open is not { } office || PopupMgr.Instance.IsContains(jamsil))
        {
            jamsil.OffPropertyBG();
            return;
        }
        office._purchaseSalesOffer.OffPropertyBG();
        if (_iNP)
        {
            PropertyTalks.Play(_key, PropertyTalks.AfterPurchase, then: null);
            return;
        }

        var gain = FirstPurchase;
        var statPopup = Popups.Instance.Get<StatPopup>();
        statPopup.SetStatText(gain.Stats, gain.Values);
        PropertyTalks.Play(_key, PropertyTalks.AfterPurchase, then: statPopup);
        AnalyticsSender.SendEvent("Estate_" + _key);
    }
}
