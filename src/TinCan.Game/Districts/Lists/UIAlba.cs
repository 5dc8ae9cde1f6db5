/*
 * Gives each part-timer record an AlbaLvUp row, refreshes the rows every two seconds and adds the
 * district's purses.
 */
namespace TinCan.Game.Districts.Lists;

/// <summary>The list of a district's part-timers.</summary>
public sealed class UIAlba : DistrictList
{
    public UIAlba(EmptyLotData district)
    {
        var rows = district.AlbaDatas.Select(alba => new AlbaLvUp(district, alba));
        ShowRows("PanelAlbas", new(ListHeight), rows, refreshSeconds: 2);
        ShowPurses(district);
    }
}
