/*
 * Draws one part-timer's row and sends a tap to the right upgrade popup. The constructor lays out
 * both the open and the locked state; UpdateUI then picks between them by level and refreshes the
 * texts and the button. An EL3AlbaData has three prices and three maxima, so its row shows no
 * level and opens a popup of its own.
 */
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Street;
using TinCan.Game.Districts.Upgrades;
using TinCan.Game.Economy.LasVegasDistrict;

namespace TinCan.Game.Districts.Lists;

/// <summary>A part-timer's row: how to hire them, and once they are hired what their next level brings.</summary>
public sealed class AlbaLvUp : DistrictRow
{
    readonly eELTYPE _selectEL;
    readonly ELAlbaData _albaData;
    readonly Label txt_saleTime = Detail(TextStyle.Quiet), txt_entranceProbability = Detail(TextStyle.Quiet);
    readonly PriceButton btn_upgrade;

    public AlbaLvUp(EmptyLotData district, ELAlbaData alba)
    {
        (_selectEL, _albaData) = (district.Type, alba);
        var face = new ArbeitAnimation(PictureHeight);
        face.SetAlba(_selectEL, alba.AlbaType);
        txt_name.Text = alba.AlbaName;
        btn_upgrade = new PriceButton("Upgrade", AlbaUpgrade).Named($"{nameof(AlbaUpgrade)}:{alba.AlbaType}");
        LayOut(face, [WithIcon(PanelIcons.Time, txt_saleTime), WithIcon(PanelIcons.Visit, txt_entranceProbability)], btn_upgrade);
        LayOutLock(EmptyLotSprites.GetELAlbaSprite(_selectEL, alba.AlbaType), PictureHeight);
        string product = district.GetStoreData(alba.AlbaType).Key;
        // The condition is written once. The first district asks for a hiring condition, while the
        // others name the store that shares the part-timer's type number.
        txt_unlockCondition.Text = _selectEL == eELTYPE.EmptyLot
            ? ConcatString.GetConcatString(["OpenCondition", "EmployAlbaCondition"], ["\n", ""])
            : ConcatString.GetConcatString(["OpenCondition", product, "Store", "Purchase"], ["\n", " ", "\n", ""]);
    }

    /// <summary>
    /// One price within reach is enough: a Las Vegas part-timer may be short for UpgradePrice and
    /// still qualify through VisitPrice or ChipPrice.
    /// </summary>
    bool CanUpgrade =>
        _albaData.UpgradePrice.CanBuy || (_albaData is EL3AlbaData vegas && (vegas.VisitPrice.CanBuy || vegas.ChipPrice.CanBuy));

    /// <summary>
    /// At the maximum there is no next step to show, so the present time stands alone, rounded to
    /// whole seconds. Math.Round takes halves to the even number: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    string SaleTime =>
        _albaData.IsMax ? $"{Math.Round(_albaData.SaleTime)}{Loc.Get("Sec")}" : UpgradeTexts.SaleTimeStep(_albaData);

    string EntranceProbability => _albaData.IsMax ? $"{_albaData.EntranceProbability}%" : UpgradeTexts.EntranceStep(_albaData);

    public override void UpdateUI()
    {
        IsLocked = _albaData.Level == 0;
        // Level 0 means not yet hired. The open part of the row is hidden then, so its texts and
        // button can wait until a later refresh finds a level.
        if (IsLocked) return;
        txt_saleTime.Text = $"{Loc.Get("WaitingTime")} {Util.GetColorStr(Palette.Ink, SaleTime)}";
        txt_entranceProbability.Text = $"{Loc.Get("EnterProbability")} {Util.GetColorStr(Palette.Ink, EntranceProbability)}";
        if (_albaData is EL3AlbaData vegas)
        {
            // Three levels in two currencies are too much for a row; the popup shows them.
            SetLevel(0);
            // The button says Max only when all three tracks are finished; with even one left it
            // still says Upgrade.
            bool allMax = vegas is { IsMax: true, IsVisitMax: true, IsChipMax: true };
            btn_upgrade.ShowWord(allMax ? UpgradeTexts.Max : Loc.Get("Upgrade"), CanUpgrade);
            return;
        }
        SetLevel(_albaData.Level, _albaData.IsMax);
        btn_upgrade.Offer(_albaData.UpgradePrice);
    }

    static Row WithIcon(string icon, Label label) => new Row(6) { new Image(icon, 24), label }.Stretched();

    void AlbaUpgrade()
    {
        // Checked again at the tap, because the button shows the state of the last refresh and the
        // cash may have changed since.
        if (!CanUpgrade) return;
        if (_albaData is EL3AlbaData) EmptyLotPopup.Instance.OpenLasVegasAlbaUpgradePopup(_albaData.AlbaType);
        else EmptyLotPopup.Instance.OpenAlbaUpgradePopup(_selectEL, _albaData.AlbaType);
    }
}
