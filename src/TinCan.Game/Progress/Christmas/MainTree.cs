namespace TinCan.Game.Progress.Christmas;

/// <summary>The decorated tree of the main screen. It is laid out like the decorating screen's, and scaled as a whole.</summary>
public sealed class MainTree : Node
{
    /// <summary>Left of this x lies the decorating screen's stall: what waits there is not drawn here.</summary>
    public const float BlackZoneX = -205;

    readonly Node _parent = new();
    readonly Node _decos = new();

    public MainTree() => Add(_parent.Holding(new Image(ChristmasArt.Tree), _decos));

    /// <summary>Catches up with the decorating screen.</summary>
    public void UpdateMainDeco()
    {
        _decos.DestroyChildren();
        _decos.Holding(DecoStall.PlacedDecorations(ParkingSpot).Select(slot => new MainDeco(slot)));
        _parent.Active = DataMgr.Instance._treeData.bMainTree;
    }

    protected override void OnShow() => UpdateMainDeco();

    static Vector2 ParkingSpot() => new(BlackZoneX - Rng.Range(200f, 500f), Rng.Range(-150f, 150f));
}
