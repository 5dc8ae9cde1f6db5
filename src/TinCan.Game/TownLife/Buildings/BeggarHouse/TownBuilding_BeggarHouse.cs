using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Progress.Data.Trophies;

namespace TinCan.Game.TownLife.Buildings.BeggarHouse;

/// <summary>
/// The beggar's own house: the cabinet where each trophy stands once its reward has been taken, and the old television,
/// which can be watched for an ad as often as the player likes. It has no activity, no chat and no hire.
/// </summary>
public sealed class TownBuilding_BeggarHouse : TownBuilding
{
    const int PerShelf = 9;
    const float Pitch = 68;

    // The bare bulb swings on its flex, the television's picture flickers and the curtain stirs at the open window.
    static readonly Clip Lobby = Clip.Loop(4)
        .Swing("bulb", -5, 5)
        .Fade("tvScreen", (0, 1), (0.4f, 0.8f), (0.5f, 1), (2.2f, 1), (2.3f, 0.75f), (2.5f, 1), (4, 1))
        .Swing("curtain", -2, 2)
        .Squash("cat", (0, 1, 1), (2, 1.03f, 1.06f), (4, 1, 1));

    /// <summary>The cabinet: a node with no picture of its own, holding one picture per trophy in the trophies' order.</summary>
    public readonly Node _trophysParent = new();

    /// <summary>The cabinet's pictures as they were found when the house was shown; picture k stands for trophy k.</summary>
    public Node[] _trophys { get; private set; } = [];

    public TownBuilding_BeggarHouse() : base(entrance: eTOWNMONOLOGUE.BeggarHouse, lobbyLife: Lobby)
    {
        var trophies = Enum.GetValues<eTROPHY>();
        for (int k = 0; k < trophies.Length; k++)
        {
            int shelf = k / PerShelf, place = k % PerShelf;
            int onShelf = shelf == 0 ? PerShelf : trophies.Length - PerShelf;
            var picture = new Image($"progress/trophies/{trophies[k]}", 62) { Pivot = new(0.5f, 0) };
            _trophysParent.Add(picture.AtPixel(660 + (place - (onShelf - 1) / 2f) * Pitch, 440 + shelf * 102));
        }
        Add(_trophysParent);

        var watch = new SlabButton(new Column(2), Palette.Info, OnClickWatchingTV, nameof(OnClickWatchingTV)) { Size = new(220, 196) };
        watch.Content.Holding(
            new Image("town/items/WatchingTV", 112),
            new Label(TextStyle.Caption, Loc.Get("WatchingTV")) { Wraps = false },
            new Image(Icons.Ad, 34));
        _activeButtons.Holding(watch);
    }

    protected override void OnShow()
    {
        _trophys = [.. _trophysParent.Descendants().OfType<Image>().Where(picture => picture.Active)];
        base.OnShow();
    }

    public override void UpdateScreen()
    {
        var trophies = DataMgr.Instance._trophyData;
        for (int k = 0; k < Enum.GetValues<eTROPHY>().Length && k < _trophys.Length; k++)
            _trophys[k].Active = trophies.GetIsGotReward((eTROPHY)k);
    }

    void OnClickWatchingTV() => Popups.Instance.OpenWatchingTVPopup();
}
