using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.Stadium;

/// <summary>
/// The stadium: free football practice, shooting or dribbling, once a visit, and a chat with a part-timer in the stands
/// half of the time.
/// </summary>
public sealed class TownBuilding_Stadium : TownBuilding
{
    // The scoreboard's lights blink, the groundsman's flag waves and the corner flags flutter.
    static readonly Clip Lobby = Clip.Loop(4)
        .Fade("scoreLights", (0, 1), (0.5f, 0.4f), (1, 1), (1.5f, 0.4f), (2, 1), (4, 1))
        .Swing("cornerFlag", -8, 8)
        .Rotate("waver", (0, -20), (0.5f, 20), (1, -20), (1.5f, 20), (2, -20), (4, -20))
        .Bob("crowd", 0, 4);

    readonly SoccerPractice _soccerPractice;

    public TownBuilding_Stadium() : base(entrance: eTOWNMONOLOGUE.Stadium, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        _soccerPractice = Contents(new SoccerPractice());
        _activeButtons.Holding(
            new FreeButton("Shoot", OnClickShoot, nameof(OnClickShoot)),
            new FreeButton("Dribble", OnClickDribble, nameof(OnClickDribble)));
    }

    // The buttons stay where they are: the practice covers them and takes every click until it closes.
    void OnClickShoot()
    {
        Practise();
        _soccerPractice.SetShoot();
        UIMgr.Instance._beggarUI.ShowContentsMonologue(eTOWNMONOLOGUE.Shoot);
    }

    void OnClickDribble()
    {
        Practise();
        _soccerPractice.SetDribble();
        UIMgr.Instance._beggarUI.ShowContentsMonologue(eTOWNMONOLOGUE.Dribble);
    }

    void Practise()
    {
        UIMgr.Instance._beggarUI.HideBeggarUI();
        PopupMgr.Instance.AddPopup(_soccerPractice);
    }
}
