using TinCan.Game.Districts.Customers;

namespace TinCan.Game.Districts.Tapping;

/// <summary>The strip on the panel's edge that shows how near the next customer is, and how many are on the street.</summary>
public sealed class CustomerGauge : Node
{
    static readonly string[] Numbers = [.. Enumerable.Range(0, (int)ClickOfEmptyLot.MAXGAGE + 1).Select(number => $"{number}")];

    readonly Gauge _gage = new(230, 22, max: ClickOfEmptyLot.MAXGAGE);
    readonly Label txt_percent = new(TextStyle.Gauge);

    public CustomerGauge(PeopleCounters counters)
    {
        _gage.Holding(new Label(TextStyle.Gauge with { Size = 15 }, Loc.Get("NextCustomer")).At(-22, 0), txt_percent.At(88, 0));
        // Its lower half lies behind the panel, or off the screen, so that it looks like a tab of the panel.
        Add(Plates.Paper(new Node(), 0, 0).Sized(428, 60).At(0, -13));
        this.Holding(_gage.At(-64, 0), new Image(Icons.Customer, 36).At(-186, 6), counters.At(132, 0));
    }

    public Color Fill { get => _gage.Fill; set => _gage.Fill = value; }

    public void SetValue(float value) => (_gage.Value, txt_percent.Text) = (value, Numbers[(int)(value + 0.5f)]);
}
