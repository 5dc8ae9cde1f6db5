/*
 * Shows one store's row through its stages: locked, to be built, then to be upgraded and, in the
 * first district, reformed. UpdateUI derives the stage from this store's level and from whether
 * the store before it is opened. The click handlers test the conditions again before they open a
 * popup, since the row may be older than the purse. The reform button is also refreshed by the
 * LeveledUp event, between the list's own refreshes.
 */
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Street;
using TinCan.Game.Districts.Upgrades;
using TinCan.Game.Economy.LasVegasDistrict;

namespace TinCan.Game.Districts.Lists;

/// <summary>
/// A store's row: locked until the store before it stands, then for building, then for upgrading and reforming.
/// </summary>
public sealed class ELStoreProduct : DistrictRow
{
    static readonly Color ReformOpen = new(0.3f, 1, 1);

    readonly EmptyLotData _elData;
    readonly ELStoreData _data;
    /// <summary>
    /// Null unless the district is an EmptyLot1Data; the reform button then stays hidden and no
    /// event is subscribed to.
    /// </summary>
    readonly StoreMichelinData? _michelinData;
    readonly Label txt_salePrice = Detail(TextStyle.Quiet);
    readonly Label txt_buffedSalePrice = Detail(TextStyle.SmallCaption with { Size = 20 });
    readonly PriceButton btn_build, btn_upgrade;
    readonly SlabButton btn_reform;

    public ELStoreProduct(EmptyLotData district, ELStoreData store)
    {
        (_elData, _data, _michelinData) = (district, store, (district as EmptyLot1Data)?.GetMichelinData(store.Type));
        var picture = new StorePicture(PictureHeight, district.Type, store.Type);
        txt_name.Text = store.StoreName;
        // The three buttons are created inside this call, so it has to run before UpdateUI, which
        // uses them all.
        LayOut(
            picture,
            [txt_salePrice, txt_buffedSalePrice],
            btn_reform = Buttons.Icon(PanelIcons.Reform, OnClickReform, $"{nameof(OnClickReform)}:{store.Type}"),
            btn_build = new PriceButton("Build", OnClickStoreBuild),
            btn_upgrade = new PriceButton("Upgrade", OnClickStoreUpgrade).Named($"{nameof(OnClickStoreUpgrade)}:{store.Type}"));
        // Takes the width of the open row's picture, so that the text beside it does not shift
        // when the store is unlocked.
        LayOutLock(EmptyLotSprites.GetELProductSprite(district.Type, store.Type), picture.Width);
        txt_unlockCondition.Text = Loc.Get("BuildStoreAbove");
    }

    /// <summary>
    /// A Las Vegas store has a second price, TipPrice, and either one within reach is enough.
    /// </summary>
    bool CanUpgrade => _data.UpgradePrice.CanBuy || _data is EL3StoreData { TipPrice.CanBuy: true };

    /// <summary>
    /// Needs at least one star and every store opened. The pattern also fails on null, so districts
    /// without this data stop there.
    /// </summary>
    bool CanReform => _michelinData is { Star: > 0 } && _elData.GetAllStoreOpend();

    public override void UpdateUI()
    {
        // Type serves as the store's position: store 0 is never locked, and store 3 stays locked
        // until store 2 is opened. The > 0 test keeps -1 from being looked up.
        IsLocked = _data.Type > 0 && !_elData.GetStoreOpened(_data.Type - 1);
        bool built = _data.Level > 0;
        (btn_build.Active, btn_upgrade.Active, txt_buffedSalePrice.Active) = (!built, built, built);
        SetLevel(_data.Level);
        txt_salePrice.Text = Loc.Format("SellsFor", UpgradeTexts.Cash(_data.SalePrice));
        string buff = Util.GetColorStr(Palette.DeepInfo, UpgradeTexts.Buff(_elData));
        txt_buffedSalePrice.Text = $"{UpgradeTexts.BuffedSalePrice(_elData, _data)} {buff}";
        btn_build.Offer(_data.BuildPrice);
        // With two prices to choose from, the button shows a word; other stores have a single
        // price to offer.
        if (_data is EL3StoreData) btn_upgrade.ShowWord(Loc.Get("Upgrade"), CanUpgrade);
        else btn_upgrade.Offer(_data.UpgradePrice);
        CheckReformButton();
    }

    protected override void OnCreate() => _michelinData?.LeveledUp += CheckReformButton;

    /// <summary>
    /// Must remove the same handler that OnCreate added, or the record would keep a reference to
    /// the destroyed row and go on calling it.
    /// </summary>
    protected override void OnDestroy() => _michelinData?.LeveledUp -= CheckReformButton;

    void CheckReformButton()
    {
        btn_reform.Active = _michelinData is not null && _data.Level > 0;
        // A built store shows the button even while reforming is not possible, in the locked
        // colour; a tap then opens the popup about the conditions.
        btn_reform.Face = CanReform ? ReformOpen : Palette.Locked;
    }

    void OnClickStoreBuild()
    {
        if (_data.BuildPrice.CanBuy) EmptyLotPopup.Instance.OpenStoreBuildPopup(_elData.Type, _data.Type);
    }

    void OnClickStoreUpgrade()
    {
        if (!CanUpgrade) return;
        if (_data is EL3StoreData) EmptyLotPopup.Instance.OpenLasVegasStoreUpgradePopup(_data.Type);
        else EmptyLotPopup.Instance.OpenStoreUpgradePopup(_elData.Type, _data.Type);
    }

    void OnClickReform()
    {
        // The cast fits because CanReform requires _michelinData, which only an EmptyLot1Data
        // supplies.
        if (CanReform) EmptyLotPopup.Instance.OpenReformPopup((eEL1_STORETYPE)_data.Type);
        else EmptyLotPopup.Instance.OpenReformConditionPopup();
    }
}
