using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Lobby;

/// <summary>The board of Seoul: the districts as buttons, the river over their seam, their names, and the beggar's pin.</summary>
public sealed class SeoulMap : Node
{
    readonly SeoulDistrictBtn[] _districtBtns;
    readonly DistrictLabel[] _labels;
    readonly MapMarker _districtBeggar = new();

    public SeoulMap(SeoulLobby seoulLobby)
    {
        _districtBtns = [.. Enumerable.Range(1, ChainStoreData.DistrictCount).Select(i => new SeoulDistrictBtn(seoulLobby, i))];
        _labels = [.. _districtBtns.Select(button => new DistrictLabel(button._index, button.Middle))];
        Size = SeoulOutlines.Map.Size;
        this.Holding(new Image(SeoulOutlines.Picture + "#ground"));
        this.Holding(_districtBtns);
        this.Holding(new Image(SeoulOutlines.Picture + "#river"), new Image(SeoulOutlines.Picture + "#landmarks"));
        this.Holding(_labels);
        Add(_districtBeggar);
    }

    public IReadOnlyList<SeoulDistrictBtn> Districts => _districtBtns;

    /// <summary>Opens the districts up to the frontier d, the next district to conquer, and tints those before it.</summary>
    public void SetFrontier(int d)
    {
        foreach (var button in _districtBtns) button.SetBtnInteractable(button._index <= d, d);
        foreach (var label in _labels) label.SetState(label.District < d, label.District <= d);
    }

    /// <summary>Puts the beggar's pin on a district.</summary>
    public void MarkDistrict(int district) => _districtBeggar.Position = _labels[district - 1].Position;
}
