using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.ComicBookCafe;

/// <summary>
/// The comic book cafe: a comic from the shelf to read for free, a chat half of the time, the novelist to be found here,
/// and while the studio flats' mission runs, a count of the comics read.
/// </summary>
public sealed class TownBuilding_ComicBookCafe : TownBuilding
{
    // The keeper turns the page of his own comic behind the counter and looks up at the door now and then.
    static readonly Clip Lobby = Clip.Loop(6)
        .Rotate("keeperArm", (0, 0), (2.2f, 0), (2.6f, -14), (3, 0))
        .Rotate("keeperHead", (0, 0), (3.8f, 0), (4.2f, 6), (5.4f, 6), (5.8f, 0));

    readonly ComicBook _comicBook;
    public readonly MissionInfo _mission = new("ComicbookView");

    public TownBuilding_ComicBookCafe() : this(new Node()) { }

    TownBuilding_ComicBookCafe(Node otherContents) : base(entrance: eTOWNMONOLOGUE.ComicBookCafe, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        _otherContents = otherContents.Holding(
            new PictureButton(_mission, OnClickMissionClear, nameof(OnClickMissionClear)) { Size = new(230, 130) }.AtPixel(165, 240));
        Add(otherContents.Hidden());
        _comicBook = Contents(new ComicBook());
        foreach (var comic in _comicBook._cartoons)
            _activeButtons.Add(new ComicButton(comic, () => OnClickShowCartoon(comic.Index), $"OnClickShowCartoon{comic.Index}"));
    }

    public override void UpdateScreen()
    {
        bool runs = DataMgr.Instance._missionData.GetMissionStep(ComicBook.Mission) == 1;
        _mission.Parent!.Active = runs;
        if (runs) _mission.SetInfo(ComicBook.Mission, bCountingMission: true);
    }

    /// <summary>Unlike the eateries, the cafe keeps its mission note after a comic.</summary>
    public override void ReceiveExit()
    {
        base.ReceiveExit();
        ShowOtherContents();
    }

    void OnClickShowCartoon(int index)
    {
        UIMgr.Instance._beggarUI.HideBeggarUI();
        _otherContents!.Hide();
        HideButton();
        _btnBack.Hide();
        PopupMgr.Instance.AddPopup(_comicBook);
        _comicBook.SetCartoon(index);
    }

    // A count that reached five without its clear, as after a quit at the very end of the fifth comic, clears here.
    void OnClickMissionClear()
    {
        var missions = DataMgr.Instance._missionData;
        if (!missions.GetMission(ComicBook.Mission).isCountToComplete || missions.IsMissionClear(ComicBook.Mission)) return;
        missions.MissionStepUp(ComicBook.Mission, missions.GetMission(ComicBook.Mission).Rule.ClearStep);
        var clear = Popups.Instance.Get<MissionClearPopup>();
        clear.SetText(Loc.Get(ComicBook.Mission), eventObject: null, bBuildingMainMission: false);
        PopupMgr.Instance.AddPopup(clear);
        HideButton();
        _otherContents!.Hide();
        _mission.Parent!.Hide();
        UIMgr.Instance._beggarUI.HideBeggarUI();
    }
}
