namespace TinCan.Game.Districts.Lists;

/// <summary>The window of what can be built: either the stores or the developments.</summary>
public sealed class UIBuild : DistrictList
{
    const float CardGap = 12, CardsBeforeNext = 2;

    UIBuild(EmptyLotData district, DialogSize size) : base(size) => ShowPurses(district);

    public static UIBuild OfStores(EmptyLotData district)
    {
        var window = new UIBuild(district, DialogSize.Large);
        var rows = district.StoreDatas.Select(store => new ELStoreProduct(district, store));
        window.ShowRows("PanelStores", new(ListHeight), rows, refreshSeconds: 2);
        return window;
    }

    /// <summary>The developments side by side, scrolled to the next one to buy.</summary>
    public static UIBuild OfDevelopments(EmptyLotData district)
    {
        var window = new UIBuild(district, DialogSize.Wide);
        var list = new ScrollList(DevelopmentButtton.CardSize.Y + 46, new Row(CardGap), horizontal: true);
        var cards = district.DevelopmentDatas.Select(data => new DevelopmentButtton(district, data));
        window.ShowRows("PanelDevelop", list, cards, refreshSeconds: 1);
        list.View.Offset = (district.GetDevelopmentBuildCount() - CardsBeforeNext) * (DevelopmentButtton.CardSize.X + CardGap);
        return window;
    }
}
