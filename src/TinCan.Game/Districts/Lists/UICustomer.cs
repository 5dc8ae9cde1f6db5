namespace TinCan.Game.Districts.Lists;

/// <summary>The list of a district's three customer gauges.</summary>
public sealed class UICustomer : DistrictList
{
    public UICustomer(EmptyLotData district) => ShowRows(
        "PanelCustomers",
        new(height: 388),
        Enum.GetValues<eCUSTOMERUPGRADE>().Select(type => new CustomerReinforcement(district.Type, district.GetGauge(type))),
        refreshSeconds: 1);
}
