using TinCan.Game.Districts.Street;
using TinCan.Game.TownLife.Data.DayCycle;

namespace TinCan.Game.Districts.Developments;

/// <summary>A district's scenery: the land behind the stalls, and every development that has been built on it.</summary>
public sealed class DevelopmentsEmptyLot : Node
{
    const string Distance = "far", Haze = "haze";
    const float ThinnestHaze = 0.35f;

    readonly DistrictStyle style;
    readonly Dictionary<string, DevelopmentEmptyLot> _devs = [];

    public DevelopmentsEmptyLot(DistrictStyle style)
    {
        this.style = style;
        this.Holding(style.Backdrop.Select(CreateLayer));
        Kerbside.Holding(style.Kerbside.Select(CreateLayer));
        OpenDevelopments();
    }

    /// <summary>The pictures that belong in front of the people.</summary>
    public Node Kerbside { get; } = new();

    /// <summary>A scene picture by its name, for moving its groups.</summary>
    public DevelopmentEmptyLot this[string name] => _devs[name];

    /// <summary>
    /// The layer of a picture. What is added to it lies just over that picture, built or not, in the same light.
    /// </summary>
    public Node Over(string name) => _devs[name].Parent!;

    /// <summary>Plays each clip on the picture of its development, whenever that is shown.</summary>
    public void Animate((Enum Development, Clip Motion)[] motions)
    {
        foreach (var (development, motion) in motions) _devs[$"{development}"].Attach(new Animator(motion));
    }

    /// <summary>Shows exactly the developments that are built.</summary>
    public void OpenDevelopments()
    {
        foreach (var picture in _devs.Values) picture.Refresh();
        // Bare land has nothing to push back, and would only look washed out.
        var developments = style.Data.DevelopmentDatas;
        float built = (float)((double)developments.Count(data => data.bBuilt) / developments.Count);
        _devs[Haze].Alpha = float.Lerp(ThinnestHaze, 1, built);
    }

    public void CheckTimeUI(eBACKGROUNDOVERTIME time)
    {
        var light = style.LightAt(time);
        foreach (var (name, picture) in _devs)
        {
            Over(name).Tint = name switch { Distance => light.Distance, Haze => light.Haze, _ => light.Scenery };
            picture.SetTimeUI(time);
        }
    }

    Node CreateLayer(string name)
    {
        var development = style.Data.DevelopmentDatas.FirstOrDefault(data => data.Key == name);
        return new() { (_devs[name] = new($"{style.Art}/scene/{name}", development)) };
    }
}
