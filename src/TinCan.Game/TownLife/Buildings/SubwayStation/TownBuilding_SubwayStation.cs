using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames.Mountain;
using TinCan.Game.Minigames.Sea;
using TinCan.Game.Minigames.SubwayBegging;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.SubwayStation;

/// <summary>
/// The subway station, with its three games: begging on the platform, the hike up the mountain and the day at the sea, each
/// reached by its own poster in the concourse. It shows the notes of the six property missions that the games clear.
/// </summary>
public sealed class TownBuilding_SubwayStation : TownBuilding
{

    // The departures board flickers and the clock's hand ticks round; a pigeon bobs on the turnstile.
    static readonly Clip Lobby = Clip.Loop(4)
        .Swing("board", -1, 1)
        .Rotate("clock-hand", (0, 0), (4, 360))
        .Move("pigeon", (0, 0, 0), (0.25f, 0, 6), (0.5f, 0, 0), (2.4f, 0, 0), (2.65f, 0, 6), (2.9f, 0, 0), (4, 0, 0));

    public readonly BegFromSubway _playBegFromSubway;
    public readonly Sea _sea;
    public readonly Mountain _mountain;
    public readonly MissionInfo _mission2 = new("BegOnSubway"), _mission25 = new("BegOnSubway");
    public readonly MissionInfo _mission5 = new("PUCOnSea"), _mission28 = new("PUCOnSea");
    public readonly MissionInfo _mission6 = new("PUCOnMountain"), _mission29 = new("PUCOnMountain");

    readonly (MissionInfo Note, string Key)[] notes;

    public TownBuilding_SubwayStation() : this(new Node()) { }

    TownBuilding_SubwayStation(Node otherContents) : base(entrance: eTOWNMONOLOGUE.SubwayStation, lobbyLife: Lobby)
    {
        notes = [(_mission2, "PPY2"), (_mission25, "PPY25"), (_mission5, "PPY5"), (_mission28, "PPY28"), (_mission6, "PPY6"), (_mission29, "PPY29")];
        _otherContents = otherContents.Holding([.. notes.Select(note => note.Note.Hidden())]);
        Add(otherContents.Hidden());
        _playBegFromSubway = MiniGameOf(new BegFromSubway(this));
        _sea = MiniGameOf(new Sea(this));
        _mountain = MiniGameOf(new Mountain(this));
        _activeButtons.Holding(
            new GameButton(new Image("town/monologue/Sea", 110) { Size = new(150, 110) }, "SeaTrip", PlaySeaGame, nameof(PlaySeaGame)),
            new GameButton(new Image("town/monologue/Mountain", 110) { Size = new(150, 110) }, "Mountain", PlayMountainGame, nameof(PlayMountainGame)),
            new GameButton(new Image("minigames/subway-begging/tin:stage-3", 110), "BegFromSubway", PlayBegFromSubway, nameof(PlayBegFromSubway)));
    }

    public void PlayBegFromSubway()
    {
        Play(_playBegFromSubway);
        UIMgr.Instance._beggarUI.ShowMonologue(_playBegFromSubway._startPopup, eSCHEDULEMONOLOGUE.Subway);
    }

    public void PlayMountainGame()
    {
        Play(_mountain);
        UIMgr.Instance._beggarUI.ChangeBeggarCloth(eBEGGARCLOTH.Hiking);
        UIMgr.Instance._beggarUI.ShowMonologue(_mountain._startPopup, eSCHEDULEMONOLOGUE.Mountain);
    }

    public void PlaySeaGame()
    {
        Play(_sea);
        UIMgr.Instance._beggarUI.ShowMonologue(_sea._startPopup, eSCHEDULEMONOLOGUE.Sea);
    }

    public override void UpdateScreen() => MissionInfo.ShowUnderWay(notes);

    public override void ReceiveExit()
    {
        base.ReceiveExit();
        UpdateScreen();
    }
}
