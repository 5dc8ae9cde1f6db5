namespace TinCan.Game.TownLife.Buildings;

/// <summary>One thing on a building's menu: its picture, its name and its price. Yellow while the player can pay for it.</summary>
public sealed class ItemButton : SlabButton
{
    readonly PriceTag price = new(Icons.Cash);

    /// <param name="item">The item's picture under town/items and the term of its name.</param>
    public ItemButton(string item, Action onClick, string name)
        : base(new Column(2), Palette.Go, onClick, name)
    {
        Size = new(220, 196);
        Content.Holding(
            new Image($"town/items/{item}", 112),
            new Label(TextStyle.Caption, Loc.Get(item)) { Wraps = false },
            price);
        price.Amount.Text = ConvertUnit.ConvertCashPlain(TownBuilding.ActivityPrice, bIncludeUnit: false);
        DataMgr.Instance.WealthChanged += Refresh;
        DataMgr.Instance.CashAdded += Refresh;
    }

    protected override void OnShow() => Refresh();

    protected override void OnDestroy()
    {
        DataMgr.Instance.WealthChanged -= Refresh;
        DataMgr.Instance.CashAdded -= Refresh;
    }

    // A price that cannot be paid stays clickable, and then says why nothing happens.
    void Refresh()
    {
        bool affordable = DataMgr.Instance.Cash >= TownBuilding.ActivityPrice;
        (Face, price.Amount.Color) = (affordable ? Palette.Go : Color.White, affordable ? Palette.Ink : Palette.Danger);
    }
}
