namespace TinCan.Game.ChainStore.Battle;

/// <summary>
/// A unit's button: its figure and its price. While it cools down or the energy falls short a cover lies over it, draining
/// as the cool-down runs out, and the button takes no press and no key.
/// </summary>
public sealed class UnitSlot : SlabButton
{
    readonly Cover cover = new();

    public UnitSlot(int kind, int cost, Action onClick)
        : base(new Column(0) { new Image($"chain-store/units/unit-{kind}", 58), new Label(TextStyle.Gauge, $"{cost}") { Wraps = false } }, Palette.Paper, onClick, $"PullUnit{kind}")
    {
        Size = new(92, 100);
        Add(cover);
        Attach(new KeyTap(Key.Digit1 + (kind - 1)));
    }

    /// <summary>Covered, with the share of the cool-down that is left; uncovered, it can be bought.</summary>
    public void SetCover(bool covered, float share)
    {
        Interactable = !covered;
        cover.Active = covered;
        cover.Share = share;
    }

    sealed class Cover : Node
    {
        public float Share { get; set; }

        protected override void OnShow() => Size = Parent!.Size;

        protected override void Draw(Painter painter)
        {
            var box = Bounds;
            painter.Fill(box, Palette.Dimming, 14);
            if (Share <= 0) return;
            painter.Fill(box with { Size = box.Size with { Y = box.Size.Y * Share } }, Palette.Dimming, 14);
        }
    }
}
