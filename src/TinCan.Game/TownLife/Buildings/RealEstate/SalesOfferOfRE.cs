/*
 * Builds the pages of properties for sale, stacked in one place, with a button for each page and a
 * cover on each button but the first. The first opening binds the pages to their numbers; every
 * opening starts at the first tab. While the list is open, a ticker drives UpdateScreen, which
 * redraws all the pages, hidden ones too, and sets the covers from the purchase record. Closing
 * hands control back to the building.
 */
using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Game.TownLife.Buildings.RealEstate;

/// <summary>
/// The list of properties for sale, five to a tab. Each tab after the first stays covered until three properties of the
/// tab before it have been bought, once is enough. A property being bought is shown over the whole screen behind its offer.
/// </summary>
public sealed class SalesOfferOfRE : Dialog
{
    const int Tabs = 8;

    static readonly Color SelectedTab = new(1, 0.92156863f, 0.015686275f, 1);

    public readonly PropertysOfRE[] _propertyPages;
    public readonly SlabButton[] img_btnTabs;
    public readonly Button[] _tabLock2To8;
    public readonly Image img_propertyBG = new Image { Size = Canvas.Size }.Hidden();

    readonly TownBuilding_RealEstate _realEstate;
    readonly Ticker _screenUpdateTime = new(1);
    bool isInit;

    public SalesOfferOfRE(TownBuilding_RealEstate realEstate) : base(DialogSize.Wide, "PurchaseListTitle")
    {
        _realEstate = realEstate;
        _propertyPages = [.. Enumerable.Range(0, Tabs).Select(page => new PropertysOfRE(RowsOn(page)))];
        img_btnTabs = [.. Enumerable.Range(0, Tabs).Select(Tab)];
        // Tab 0 has no cover, so cover i lies on tab i + 1. The 0-based number passed as order is
        // also the 1-based number of the tab before: the second tab's cover passes 1.
        _tabLock2To8 = [.. Enumerable.Range(1, Tabs - 1).Select(tab => img_btnTabs[tab].Add(TabLock(order: tab)))];
        var pages = new Node().Holding(_propertyPages);
        Body = new Column(14)
        {
            new Row(8).Holding(img_btnTabs),
            Plates.Well(pages.Sized(PropertyOfRE.RowSize.X, 5 * PropertyOfRE.RowSize.Y + 4 * 8)),
        };
        Add(img_propertyBG);
    }

    protected override void OnShow()
    {
        if (!isInit)
        {
            isInit = true;
            // Init fills the rows only; the UpdateScreen after it is what sets the covers.
            foreach (var (page, properties) in _propertyPages.Index()) properties.Init(page);
            UpdateScreen();
        }
        // Later openings skip the block above and rely on the ticker to refresh what changed
        // meanwhile.
        _screenUpdateTime.Expire();
        OffPropertyBG();
        OnClickSalesOfferTab(0);
    }

    protected override void OnHide()
    {
        OffPropertyBG();
        _realEstate.ReturnFromList();
    }

    protected override void OnUpdate()
    {
        if (_screenUpdateTime.Tick()) UpdateScreen();
    }

    public void OnClickSalesOfferTab(int order)
    {
        foreach (var (page, properties) in _propertyPages.Index()) properties.Active = page == order;
        foreach (var (tab, button) in img_btnTabs.Index()) button.Face = tab == order ? SelectedTab : Color.White;
    }

    public void UpdateScreen()
    {
        foreach (var page in _propertyPages) page.UpdateScreen();
        var estate = DataMgr.Instance._townData._realEstateData;
        foreach (var (i, cover) in _tabLock2To8.Index()) cover.Active = !estate.CheckOpenCondition(i + 1);
    }

    /// <summary>Says which tab's purchases open a covered tab.</summary>
    public void OnClickTabLock(int order) => Popups.Instance.OpenPropertysTabLockPopup(order);

    /// <summary>
    /// The picture stays up until OffPropertyBG, which opening and closing the list also call.
    /// </summary>
    public void SetPropertyBG(string key)
    {
        img_propertyBG.Path = PropertyArt.Picture(key);
        img_propertyBG.Show();
    }

    public void OffPropertyBG() => img_propertyBG.Hide();

    /// <summary>
    /// With 38 properties, page 7 gets min(5, 38 - 35) = 3 rows.
    /// </summary>
    static int RowsOn(int page) => Math.Min(RealEstateData.PageSize, RealEstateData.PropertyCount - page * RealEstateData.PageSize);

    SlabButton Tab(int page)
    {
        // Page 7 starts at 7 * 5 + 1 = 36, so its caption reads 36–38.
        int first = page * RealEstateData.PageSize + 1;
        var caption = new Label(TextStyle.Caption, $"{first}–{first + RowsOn(page) - 1}") { Wraps = false };
        return new SlabButton(caption, Color.White, () => OnClickSalesOfferTab(page), $"{nameof(OnClickSalesOfferTab)}:{page}")
            .Sized(129, 56);
    }

    // The tab's cover names the tab whose purchases open it.
    Button TabLock(int order) =>
        new PictureButton(new Image("town/real-estate/cover").Sized(129, 56), () => OnClickTabLock(order), $"{nameof(OnClickTabLock)}:{order}");
}
