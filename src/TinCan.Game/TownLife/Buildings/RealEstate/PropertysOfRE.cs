/*
 * Shows one tab's slice of the properties, looking up each row's record again on every refresh.
 * Init stores the tab number from which UpdateScreen works out the keys.
 */
using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Game.TownLife.Buildings.RealEstate;

/// <summary>One tab of the list: five properties, the last tab three.</summary>
public sealed class PropertysOfRE : Column
{
    public PropertysOfRE(int rows) : base(8) => _propertys = [.. Enumerable.Range(0, rows).Select(_ => Add(new PropertyOfRE()))];

    /// <summary>The tab's number, from 0.</summary>
    public int _propertyIndex { get; private set; }

    public IReadOnlyList<PropertyOfRE> _propertys { get; }

    public void Init(int index)
    {
        _propertyIndex = index;
        UpdateScreen();
    }

    public void UpdateScreen()
    {
        var estate = DataMgr.Instance._townData._realEstateData;
        foreach (var (j, row) in _propertys.Index())
        {
            // On tab 2 with five to a page, the first row gets 2 * 5 + 1 + 0 = 11.
            string key = RealEstateData.KeyOf(_propertyIndex * RealEstateData.PageSize + 1 + j);
            var property = estate._allProperty[key];
            row.Init(property, key);
            row.CheckPurchased(property.IsPurchased);
        }
    }
}
