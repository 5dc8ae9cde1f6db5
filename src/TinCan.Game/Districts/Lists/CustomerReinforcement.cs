/*
 * Shows one customer gauge and opens its upgrade popup. Name, description and picture are set once
 * in the constructor, while UpdateUI rewrites the level, the effect and the price at each refresh
 * of the list.
 */
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Upgrades;

namespace TinCan.Game.Districts.Lists;

/// <summary>A customer gauge's row.</summary>
public sealed class CustomerReinforcement : DistrictRow
{
    readonly eELTYPE _selectEL;
    readonly CustomerData _customerData;
    readonly Label txt_effect = Detail(TextStyle.SmallCaption with { Size = 20 });
    readonly PriceButton btn_upgrade;

    public CustomerReinforcement(eELTYPE el, CustomerData gauge)
    {
        (_selectEL, _customerData, txt_name.Text) = (el, gauge, gauge.Name);
        btn_upgrade = new PriceButton("Upgrade", OpenCustomerUpgradePopup)
            .Named($"{nameof(OpenCustomerUpgradePopup)}:{gauge.Type}");
        var description = Detail(TextStyle.Quiet);
        description.Text = gauge.Description;
        LayOut(Plates.Tile(new Image(PanelIcons.Of(gauge.Type), 78), PictureHeight), [description, txt_effect], btn_upgrade);
    }

    public override void UpdateUI()
    {
        SetLevel(_customerData.Level, _customerData.isMaxLv);
        txt_effect.Text = UpgradeTexts.GaugeStep(_customerData);
        btn_upgrade.Offer(_customerData.UpgradePrice);
        // Set after Offer, so that IsCovered has the last word on Affordable. The tap below goes
        // by CanBuy instead.
        btn_upgrade.Affordable = _customerData.UpgradePrice.IsCovered;
    }

    void OpenCustomerUpgradePopup()
    {
        // Reads the price afresh at the tap; when it cannot be bought, nothing opens.
        if (_customerData.UpgradePrice.CanBuy) EmptyLotPopup.Instance.OpenCustomerUpgradePopup(_selectEL, _customerData.Type);
    }
}
