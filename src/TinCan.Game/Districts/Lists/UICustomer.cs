using TinCan.Game.Districts.Visitors;

namespace TinCan.Game.Districts.Lists;

/// <summary>The list of a district's three customer gauges, over the rich visitor's card.</summary>
public sealed class UICustomer : DistrictList
{
    public UICustomer(EmptyLotData district)
    {
        var list = new ScrollList(ListHeight);
        var gauges = Enum.GetValues<eCUSTOMERUPGRADE>()
            .Select(type => new CustomerReinforcement(district.Type, district.GetGauge(type)));
        ShowRows("PanelCustomers", list, gauges, refreshSeconds: 1);
        list.Items.Add(new Velquor());
        Foot.Holding(new Purse(Currency.Cash), new Purse(Currency.Mana));
    }
}
