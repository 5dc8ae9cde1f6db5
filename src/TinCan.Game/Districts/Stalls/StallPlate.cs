namespace TinCan.Game.Districts.Stalls;

/// <summary>All that is read over a stall: the customers at it, its rating if it has one, and the bargain sale's tag.</summary>
public sealed class StallPlate : Node
{
    const float TagWidth = 23;

    static readonly string[] Counts =
        [.. Enumerable.Range(0, Util.MAXCUSTOMER + 1).Select(count => $"{count} / {Util.MAXCUSTOMER}")];

    readonly PlateGauge _storeGage = new(Color.Hex(0xA9E67F), max: Util.MAXCUSTOMER);
    readonly Label txt_customerCount = new(PlateGauge.Lettering with { Size = 15 });
    readonly Label txt_bargainSaleCoef = new(PlateGauge.Lettering with { Color = Palette.Danger });
    readonly Column lines = new(0, Align.Left) { Width = PlateGauge.FullWidth }, stack = new(gap: -3);
    readonly Box sheet, saleTag;

    public StallPlate()
    {
        lines.Add(_storeGage.Holding(txt_customerCount));
        sheet = new InkedBox(Palette.Paper, 9, outlineWidth: 2) { Content = lines, Padding = new(3) };
        saleTag = new Box(Palette.Paper, 6).Sized(TagWidth, 16).Holding(txt_bargainSaleCoef);
        this.Holding(stack.Holding(sheet).Pivoted(Pivots.Bottom), saleTag.At(35, 11).Hidden());
    }

    /// <summary>Puts a line over the customers' and stars on top. The stars stay while the gauges are folded away.</summary>
    public void CarryRating(PlateGauge line, Node stars)
    {
        lines.Add(line).SendToBack();
        stack.Add(stars).SendToBack();
    }

    public void ShowGauges(bool on) => sheet.Active = on;

    public void SetCustomers(int count) => (_storeGage.Value, txt_customerCount.Text) = (count, Counts[count]);

    public void SetSale(double coef)
    {
        (saleTag.Active, txt_bargainSaleCoef.Text) = (coef > 1.1, $"x{coef}");
        _storeGage.Width = PlateGauge.FullWidth - (saleTag.Active ? TagWidth : 0);
    }
}
