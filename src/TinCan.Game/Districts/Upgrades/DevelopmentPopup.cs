/*
 * Shows one development of a district and buys it. UpdateScreen stores the district and the
 * development that Purchase reads later, so it must run before the button can be used. Purchase
 * builds, refreshes the street, closes this window and any open list, and only then shows the
 * follow-up that a few developments have.
 */
using TinCan.Game.Districts.Lists;
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Street;
using TinCan.Game.Economy.JejuDistrict;

namespace TinCan.Game.Districts.Upgrades;

/// <summary>Offers the next development, and tells of the district that it opens.</summary>
public sealed class DevelopmentPopup : PopupOfEmptyLot
{
    readonly Image img_development = new(null, 160);
    readonly Label txt_developmentName = new(TextStyle.Heading with { Size = 30 });
    readonly Label txt_info = new(TextStyle.Quiet);
    readonly Label txt_figures = new(TextStyle.Heading with { Color = Palette.Danger });
    readonly PriceButton btn_purchase;
    readonly Purse chips = new(Currency.Chips);
    DevelopmentData _devData = null!;
    eELTYPE _selectEL;

    public DevelopmentPopup() : base(DialogSize.Medium, "DevelopmentTitle")
    {
        var effect = Plates.Well(new Column(8) { txt_info, txt_figures });
        Body = new Column(18)
        {
            new Row(22) { new Vignette(img_development, 190), new Column(14) { txt_developmentName, effect }.Stretched() }.Stretched(),
            (btn_purchase = new("Purchase", Purchase)),
            Plates.Gap(),
        };
        Foot.Holding(new Purse(Currency.Cash), chips);
    }

    /// <summary>Whether a development can be paid for. Las Vegas, with its two currencies, says which one is short.</summary>
    public static bool CheckFunds(eELTYPE el, DevelopmentData development)
    {
        // Outside Las Vegas a shortage just returns false, with no message. In Las Vegas, having
        // 50 cash for a price of 40 but 1 chip for a price of 3 leads to the chip message; when
        // both are short, the cash message alone is shown.
        if (development.CanBuy || el != eELTYPE.LasVegas) return development.CanBuy;
        if (development.BuildPrice.IsCovered) Popups.Instance.ShowConfirmPopupLackManachip();
        else Popups.Instance.ShowDefaultPopupLackMoney();
        return false;
    }

    public void UpdateScreen(eELTYPE el, int type)
    {
        (_selectEL, _devData) = (el, DataMgr.Instance.ELData(el).DevData(type));
        img_development.Path = EmptyLotSprites.GetELDevSprite(el, type);
        txt_developmentName.Text = _devData.Name;
        txt_info.Text = $"{Loc.Get("Effect")} : {Loc.Get("IncreaseSalePrice")}";
        txt_figures.Text = $"{Loc.Get("TotalSalePrice")} +{_devData.AdditionalEffect}%";
        btn_purchase.Offer(_devData);
        // The chip purse stays in the footer and is only switched on or off, because the window
        // can be filled for another district.
        chips.Active = el == eELTYPE.LasVegas;
    }

    static void AnnounceDistrict(eELTYPE district, string news, string directions)
    {
        // The headline is wrapped twice, in red and then in size 32, and becomes the first of
        // three lines.
        string headline = Util.GetColorStr("red", $"< {Loc.Get("JejuOpenMessage1")} >");
        Popups.Instance.ShowBigDefaultPopup(
            $"{Util.GetSizeStr(32, headline)}\n{news}\n{directions}", Illustrations.Postcard(district), $"{district}");
    }

    /// <summary>
    /// Puts the district's localised name in place of each "@", so the same two terms can serve
    /// other districts.
    /// </summary>
    static string OfLasVegas(string term) => Loc.Get(term).Replace("@", Loc.Get("LasVegas"));

    void Purchase()
    {
        // Both conditions are tested at the press, as the button's look dates from the last
        // UpdateScreen.
        if (_devData.bBuilt || !CheckFunds(_selectEL, _devData)) return;
        _devData.Build();
        UIMgr.Instance._emptyLot!._developments.OpenDevelopments();
        UIMgr.Instance._elMgr.ResetLockImage();
        Close();
        DistrictList.Open?.Close();

        // Development numbers are counted per district, so the type has to be matched together
        // with its district. A development that fits none of the cases ends without a follow-up.
        switch (_selectEL, _devData.Type)
        {
            case (eELTYPE.EmptyLot, (int)eEL1_DEVTYPE.SideWalk):
                Popups.Instance.OpenGameRatePopup();
                break;
            case (eELTYPE.EmptyLot, (int)eEL1_DEVTYPE.Subway):
                AnnounceDistrict(eELTYPE.Jeju, Loc.Get("JejuOpenMessage2"), Loc.Get("JejuOpenMessage3"));
                break;
            case (eELTYPE.Jeju, (int)eEL2_DEVTYPE.EL2DEV19):
                AnnounceDistrict(eELTYPE.LasVegas, OfLasVegas("EmptyLotOpenMessage2"), OfLasVegas("EmptyLotOpenMessage3"));
                break;
        }
    }
}
