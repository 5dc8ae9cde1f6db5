namespace TinCan.Game.Districts.Lists;

/// <summary>The list of a district's part-timers.</summary>
public sealed class UIAlba : DistrictList
{
    public UIAlba(EmptyLotData district) =>
        ShowRows("PanelAlbas", new(ListHeight), district.AlbaDatas.Select(alba => new AlbaLvUp(district, alba)), refreshSeconds: 2);
}
