namespace TinCan.Game.ChainStore.Lobby;

/// <summary>One district on the map: its own shape, which alone takes a touch, tinted by how far the campaign has come.</summary>
/// <remarks>The button covers the district's extent on the map, and its picture is the whole map's, placed to match.</remarks>
public sealed class SeoulDistrictBtn : Button
{
    /// <summary>How far a district rises under the mouse, as a tile lifted off the board.</summary>
    const float Lift = 5;

    static readonly Color Conquered = new(1, 0.74f, 0.74f);
    static readonly Color Ahead = new(0.8f, 0.84f, 0.88f);

    readonly Image shape;
    readonly IReadOnlyList<Vector2> outline;

    public SeoulDistrictBtn(SeoulLobby seoulLobby, int index) : base(name: $"OnClickDistrict:{index}")
    {
        _index = index;
        outline = SeoulOutlines.Map.Of(index);
        var (least, most) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        (Size, Position) = (most - least, OnMap((least + most) / 2));
        shape = Add(new Image($"{SeoulOutlines.Picture}#district-{index}").At(-Position));
        Middle = OnMap(SeoulOutlines.Centroid(outline));
        Clicked += () => seoulLobby.SelectDistrict(_index, isBtnClick: true);
        Attach(new ButtonClickSound());
    }

    /// <summary>The district's number, from 1.</summary>
    public int _index { get; }

    /// <summary>Where the district's middle is, from the map's centre.</summary>
    public Vector2 Middle { get; }

    /// <summary>Districts up to the frontier can be picked; those before it are conquered.</summary>
    public void SetBtnInteractable(bool active, int clearStage)
    {
        Interactable = active;
        shape.Tint = !active ? Ahead : _index < clearStage ? Conquered : Color.White;
    }

    protected override void OnUpdate() => shape.Y = -Position.Y + (IsPressed ? 1 : IsHovered && Interactable ? Lift : 0);

    protected override bool Holds(Vector2 point) => SeoulOutlines.Contains(outline, ToPicture(point + Position));

    // The picture's units run down from its top left corner; the map's run up from its centre.
    static Vector2 ToPicture(Vector2 onMap)
    {
        var map = SeoulOutlines.Map;
        return new Vector2(onMap.X + map.Size.X / 2, map.Size.Y / 2 - onMap.Y) + map.Origin;
    }

    static Vector2 OnMap(Vector2 inPicture)
    {
        var map = SeoulOutlines.Map;
        var fromCorner = inPicture - map.Origin;
        return new(fromCorner.X - map.Size.X / 2, map.Size.Y / 2 - fromCorner.Y);
    }
}
