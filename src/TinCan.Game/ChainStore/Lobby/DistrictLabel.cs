namespace TinCan.Game.ChainStore.Lobby;

/// <summary>A district's number over its name on the map, with a flag beside the number once it is conquered.</summary>
public sealed class DistrictLabel : Node
{
    static readonly TextFormat NameStyle = TextStyle.Outlined with { Size = 16, MinSize = 14, OutlineWidth = 2.5f };
    static readonly TextFormat NumberStyle = TextStyle.Light with { Size = 14, MinSize = 14 };

    /// <summary>Moves the names of crowded or oddly shaped districts off their neighbours'.</summary>
    static readonly Dictionary<int, Vector2> Nudges = new()
    {
        [1] = new(16, 4),
        [3] = new(-6, 10),
        [7] = new(0, 6),
        [10] = new(4, -4),
        [18] = new(-10, 2),
        [19] = new(24, 12),
        [20] = new(-10, 0),
        [21] = new(-4, -14),
    };

    readonly Node number;
    readonly Label name;
    readonly Image flag = new Image("chain-store/map/flag").At(22, 20).Scaled(0.72f);

    public DistrictLabel(int district, Vector2 middle)
    {
        District = district;
        Position = middle + Nudges.GetValueOrDefault(district);
        number = Add(Plates.Badge(new Label(NumberStyle, $"{district}") { Wraps = false }, Palette.Plate).At(0, 10));
        name = Add(new Label(NameStyle, Loc.Get("District" + district)) { Wraps = false }.At(0, -10));
        Add(flag);
    }

    public int District { get; }

    public void SetState(bool conquered, bool open)
    {
        flag.Active = conquered;
        number.Alpha = name.Alpha = open ? 1 : 0.8f;
    }
}
