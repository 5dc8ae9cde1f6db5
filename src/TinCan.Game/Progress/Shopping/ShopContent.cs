namespace TinCan.Game.Progress.Shopping;

/// <summary>A section of the shop: one or two offers on the wall.</summary>
public abstract class ShopContent : Node
{
    const float UpperShelf = 218, LowerShelf = -66, LargeShelf = 196, SideBySide = 360;

    public int OfferCount => Offers.Count();

    protected static DataMgr Data => DataMgr.Instance;

    protected static ShopPopup ShopPopup => Popups.Instance.ShopPopup;

    IEnumerable<ShopOffer> Offers => this.Descendants().OfType<ShopOffer>().Where(offer => offer.Active);

    /// <summary>Refreshes the shop's header; a section adds what is its own.</summary>
    public virtual void UpdateUI() => UIMgr.Instance._shop.UpdateUI();

    /// <summary>Hangs the offers around an x: side by side when the section is alone, else one over the other.</summary>
    public void Hang(float centre, bool alone)
    {
        int count = OfferCount;
        bool large = alone || count == 1;
        foreach (var (i, offer) in Offers.Index())
        {
            offer.IsLarge = large;
            offer.Position = large
                ? new(centre + SideBySide * (i - (count - 1) / 2f), LargeShelf)
                : new(centre, i == 0 ? UpperShelf : LowerShelf);
        }
    }

    /// <summary>The face of a button that takes mana.</summary>
    protected static Row ManaPrice(int mana) => new(8) { new Image(Icons.Mana, 34), new Label(TextStyle.Heading, $"{mana}") };
}
