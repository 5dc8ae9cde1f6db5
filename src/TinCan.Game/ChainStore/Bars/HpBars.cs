using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Bars;

/// <summary>
/// The bars over the lane: twenty walkers' bars made once for both sides, and more for a crowded lane, the castle's at the top of the screen, the boss's
/// under it on a boss stage, and the truck's in the corner.
/// </summary>
public sealed class HpBars : Node
{
    public const int Count = 20;

    readonly Pool<HpBar> pool;
    readonly List<HpBar> extra = [];
    readonly DamageTexts texts = new();
    readonly ChainStoreField field;

    public HpBars(ChainStoreField field)
    {
        this.field = field;
        pool = Add(new Pool<HpBar>(Count, () => new HpBar()));
        foreach (var bar in pool.Children.OfType<HpBar>()) bar.Prepare(field, texts);
        Castle = Add(new BigHpBar(field, texts, "chain-store/castles/castle-1").AtPixel(1000, 110));
        Boss = Add(new BigHpBar(field, texts, "chain-store/bosses/boss-1") { Fill = Palette.Danger }.AtPixel(1000, 160));
        Truck = Add(new TruckHpBar(field, texts).AtPixel(210, 40));
        Add(texts);
    }

    public BigHpBar Castle { get; }

    public BigHpBar Boss { get; }

    public TruckHpBar Truck { get; }

    /// <summary>The bars of a new battle: all walkers' bars free, the castle's shown, the boss's hidden until it comes.</summary>
    public void GameInit(int district)
    {
        foreach (var bar in pool.Children.OfType<HpBar>()) bar.Release();
        Castle.SetPicture($"chain-store/castles/castle-{district}");
        Boss.SetPicture($"chain-store/bosses/boss-{district}");
        Castle.Show();
        Boss.Hide();
        texts.Clear();
    }

    /// <summary>A free bar; when every one is showing, one more, kept for the rest of the battle.</summary>
    public HpBar CreateHpBar()
    {
        if (pool.Take() is { } bar) return bar;
        foreach (var spare in extra)
            if (!spare.Active)
            {
                spare.Show();
                return spare;
            }
        // Among the pool's own, so that it is drawn and released with them.
        bar = pool.Add(new HpBar());
        bar.Prepare(field, texts);
        extra.Add(bar);
        return bar;
    }

    public void GameReset()
    {
        foreach (var bar in pool.Children.OfType<HpBar>()) bar.Release();
        foreach (var bar in extra) bar.Destroy();
        extra.Clear();
        Castle.Hide();
        Boss.Hide();
        texts.Clear();
    }

    internal static void DrawBar(Painter painter, Rect bounds, float share, Color fill)
    {
        painter.Fill(bounds, Palette.Ink, bounds.Size.Y);
        var groove = bounds.Inset(2);
        painter.Fill(groove, Palette.Plate, groove.Size.Y);
        if (share <= 0) return;
        painter.Fill(groove with { Size = groove.Size with { X = float.Lerp(groove.Size.Y, groove.Size.X, share) } }, fill, groove.Size.Y);
    }
}
