/*
 * Stacks a row for each property and refreshes them together. The rows are built empty, and the
 * first UpdateScreen binds each to its record through Init.
 */
using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Game.TownLife.Buildings.RealEstate;

/// <summary>The 38 rows of the list of what is owned, "PPY1" first.</summary>
public sealed class PropertysOfBH : Column
{
    bool isInit;

    public PropertysOfBH() : base(8) =>
        _propertys = [.. Enumerable.Range(0, RealEstateData.PropertyCount).Select(_ => Add(new PropertyOfBH()))];

    public IReadOnlyList<PropertyOfBH> _propertys { get; }

    public void Init()
    {
        isInit = true;
        var estate = DataMgr.Instance._townData._realEstateData;
        foreach (var (i, row) in _propertys.Index())
        {
            // Rows count from 0 but keys from 1, so row 0 takes "PPY1".
            string key = RealEstateData.KeyOf(i + 1);
            row.Init(estate._allProperty[key], key);
        }
    }

    public void UpdateScreen()
    {
        if (!isInit) Init();
        foreach (var row in _propertys) row.UpdateScreen();
    }
}
