using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.ArtMuseum;

/// <summary>The art museum: free to walk round, one artwork to stand before each visit, and a guard who is nodding off.</summary>
public sealed class TownBuilding_ArtMuseum : TownBuilding
{
    // The guard's head drops, jerks up and drops again; the mobile over the hall turns in the air-conditioning.
    static readonly Clip Lobby = Clip.Loop(7)
        .Rotate("guardHead", (0, 0), (2, 0), (3, -14), (3.3f, -2), (4.5f, -14), (6.4f, -14), (6.8f, 0))
        .Fade("snooze", (0, 0), (2.8f, 0), (3.4f, 1), (6.2f, 1), (6.8f, 0))
        .Move("snooze", (0, 0, 0), (7, 10, 24))
        .Swing("mobile", -6, 6)
        .Bob("visitor", 0, 3);

    readonly SelectArtwork _selectArtwork;

    public TownBuilding_ArtMuseum() : base(entrance: eTOWNMONOLOGUE.ArtMuseum, lobbyLife: Lobby)
    {
        var viewer = Contents(new AppreciateArtwork());
        _selectArtwork = Add(new SelectArtwork(this, viewer).Hidden());
        _activeButtons.Holding(new FreeButton("SelectArtwork", OnClickSelectArtwork, nameof(OnClickSelectArtwork)));
    }

    void OnClickSelectArtwork()
    {
        _lobby.Hide();
        UIMgr.Instance._beggarUI.HideBeggarUI();
        UIMgr.Instance._mainTopbar.Hide();
        PopupMgr.Instance.AddPopup(_selectArtwork);
    }
}
