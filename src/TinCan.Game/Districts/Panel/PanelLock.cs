namespace TinCan.Game.Districts.Panel;

/// <summary>Stands in for a locked button and says how many stores open it. It swallows clicks, and may answer them.</summary>
public sealed class PanelLock : SlabButton
{
    public static readonly Vector2 SlotSize = new(198, 66);

    public PanelLock(string term, int storesNeeded, Action? onClick = null) : base(new Row(4), Palette.Locked, onClick)
    {
        (Size, Interactable) = (SlotSize, onClick is not null);
        Content.Holding(new Image(Icons.Lock, 36), new Column(0)
        {
            new Label(TextStyle.SmallCaption with { Size = 20 }, Loc.Get(term)) { Wraps = false },
            new Label(TextStyle.SmallCaption with { Size = 18, Color = Palette.Plate }, Loc.Format("NeedsStores", storesNeeded)),
        }.Stretched());
    }
}
