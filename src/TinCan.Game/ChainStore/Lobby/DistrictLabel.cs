namespace TinCan.Game.ChainStore.Lobby;

/// <summary>A district's number and name on the map, with a flag once it is conquered.</summary>
public sealed class DistrictLabel : Node
{
    static readonly TextFormat NameStyle = TextStyle.Outlined with { Size = 16, MinSize = 14, OutlineWidth = 2.5f };

    /// <summary>Moves the names of crowded or oddly shaped districts off their neighbours'.</summary>
    static readonly Dictionary<int, Vector2> Nudges = new()
    {
        [1] = new(20, 6),
        [3] = new(-6, 10),
        [7] = new(0, 8),
        [9] = new(4, -2),
        [10] = new(4, -4),
        [12] = new(0, 4),
        [18] = new(-14, 4),
        [19] = new(26, 10),
        [20] = new(-10, 0),
        [21] = new(-4, -14),
    };

    readonly Label name;
    readonly Image flag = new Image("chain-store/map/flag").At(-4, 22).Scaled(0.72f);

    public DistrictLabel(int district, Vector2 middle)
    {
        District = district;
        Position = middle + Nudges.GetValueOrDefault(district);
        name = Add(new Label(NameStyle, $"{district}. {Loc.Get("District" + district)}") { Wraps = false });
        Add(flag);
    }

    public int District { get; }

    public void SetState(bool conquered, bool open)
    {
        flag.Active = conquered;
        name.Alpha = open ? 1 : 0.75f;
    }
}
