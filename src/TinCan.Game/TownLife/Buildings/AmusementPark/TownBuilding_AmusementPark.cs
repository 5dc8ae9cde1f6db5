using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames.ChipmunkWheel;
using TinCan.Game.Minigames.RollerCoaster;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.AmusementPark;

/// <summary>
/// The amusement park, with its two rides: the roller coaster, whose car pours coins at the top of its loop, and the
/// chipmunk wheel. It shows the notes of the four property missions that the rides clear, and opens with no chat.
/// </summary>
public sealed class TownBuilding_AmusementPark : TownBuilding
{

    // The big wheel turns slowly in the haze, the balloons tug at their strings and the bunting sways.
    static readonly Clip Lobby = Clip.Loop(6)
        .Rotate("far-wheel", (0, 0), (6, -30))
        .Swing("balloons", -4, 4)
        .Swing("bunting", -0.6f, 0.6f)
        .Swing("balloon-blue", 3, -3);

    public readonly PlayRollerCoaster _playRollerCoasters;
    public readonly PlayChipmunkWheel _playChipmunkWheel;
    public readonly MissionInfo _mission3 = new("RollerCoasterGame"), _mission4 = new("ChipmunkWheelGame");
    public readonly MissionInfo _mission26 = new("RollerCoasterGame"), _mission27 = new("ChipmunkWheelGame");

    readonly (MissionInfo Note, string Key)[] notes;

    public TownBuilding_AmusementPark() : this(new Node()) { }

    TownBuilding_AmusementPark(Node otherContents) : base(entrance: eTOWNMONOLOGUE.AmusementPark, lobbyLife: Lobby)
    {
        notes = [(_mission3, "PPY3"), (_mission4, "PPY4"), (_mission26, "PPY26"), (_mission27, "PPY27")];
        _otherContents = otherContents.Holding([.. notes.Select(note => note.Note.Hidden())]);
        Add(otherContents.Hidden());
        _playRollerCoasters = MiniGameOf(new PlayRollerCoaster(this));
        _playChipmunkWheel = MiniGameOf(new PlayChipmunkWheel(this));
        _activeButtons.Holding(
            new GameButton(new Image("town/monologue/ChipmunkWheel", 110) { Size = new(150, 110) }, "ChipmunkWheel",
                PlayChipmunkWheel, nameof(PlayChipmunkWheel)),
            new GameButton(new Image("town/monologue/RollerCoaster", 110) { Size = new(150, 110) }, "RollerCoaster",
                PlayRollerCoasters, nameof(PlayRollerCoasters)));
    }

    public void PlayRollerCoasters()
    {
        Play(_playRollerCoasters);
        UIMgr.Instance._beggarUI.ShowMonologue(_playRollerCoasters._startPopup, eSCHEDULEMONOLOGUE.RollerCoaster);
    }

    public void PlayChipmunkWheel()
    {
        Play(_playChipmunkWheel);
        UIMgr.Instance._beggarUI.ShowMonologue(_playChipmunkWheel._startPopup, eSCHEDULEMONOLOGUE.ChipmunkWheel);
    }

    /// <summary>A note for each mission that is under way, stacked down the right above the buttons.</summary>
    public override void UpdateScreen() => MissionInfo.ShowUnderWay(notes);

    public override void ReceiveExit()
    {
        base.ReceiveExit();
        UpdateScreen();
    }
}
