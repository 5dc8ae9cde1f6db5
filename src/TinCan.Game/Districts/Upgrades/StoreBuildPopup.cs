/*
 * Shows one store that can be built, with its picture, sale price and build price. UpdateScreen
 * must run before the button is used, because StoreBuild works on the store kept there. After
 * building, the window and any open list close, and StoreOpening takes over the scene.
 */
using TinCan.Game.Districts.Lists;
using TinCan.Game.Districts.Panel;

namespace TinCan.Game.Districts.Upgrades;

/// <summary>Offers the next store.</summary>
public sealed class StoreBuildPopup : PopupOfEmptyLot
{
    readonly StorePicture picture = new(190);
    readonly Label txt_info = new(TextStyle.Heading with { Size = 30 });
    readonly Label txt_salePrice = new(TextStyle.Quiet with { LineSpacing = 1.2f }) { Wraps = false };
    readonly PriceButton btn_build;
    ELStoreData store = null!;

    public StoreBuildPopup() : base(DialogSize.Small, "StoreBuildTitle")
    {
        btn_build = new("Build", StoreBuild);
        Body = new Column(12) { picture, txt_info, Plates.Well(txt_salePrice), btn_build, Plates.Gap() };
        Foot.Add(new Purse(Currency.Cash));
    }

    public void UpdateScreen(eELTYPE el, int type)
    {
        store = DataMgr.Instance.ELData(el).GetStoreData(type);
        picture.SetStore(el, type);
        txt_info.Text = store.StoreName;
        string price = ConvertUnit.ConvertCashPlain(store.SalePrice, true);
        txt_salePrice.Text = $"{Loc.Get("ProductPrice")}\n{Util.GetColorSizeStr(48, Palette.Danger.ToHex(), price)}";
        btn_build.Offer(store.BuildPrice);
    }

    void StoreBuild()
    {
        // A level above 0 marks a store that is already built, so a repeated press builds nothing;
        // the price is tested again against the present balance.
        if (store.Level > 0 || !store.BuildPrice.CanBuy) return;
        store.Build();
        Close();
        DistrictList.Open?.Close();
        // Comes after both windows are closed, because the opening shows a talk or a popup of its
        // own.
        new StoreOpening(UIMgr.Instance._emptyLot!, store).Begin();
    }
}
