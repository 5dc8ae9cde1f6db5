using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames.PickUpCan;
using TinCan.Game.Minigames.VendingMachine;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.TownLife.Data.Missions;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.Park;

/// <summary>
/// The park: its free exercise machines, picking up the cans on its lawn and the vending machine by the gate, a chat half
/// of the time, and Coach Geun to be found here. Two property missions are talked through here, the persimmon house's on its
/// way through town and the hanok's in one go; their notes are offered on entering only. Four more count the games.
/// </summary>
public sealed class TownBuilding_Park : TownBuilding
{
    public const string Persimmon = "PPY17", Hanok = "PPY23";

    // Where the notes that are up go, in turn: down the right, then leftwards along a row above the buttons, and the last
    // over the top of the beggar's words, so that none of them hides under what he says.
    static readonly (float X, float Y)[] NoteSlots = [(1124, 150), (1124, 290), (1100, 430), (810, 430), (520, 430), (620, 105)];

    // The crowns sway, the twister's disc turns a little and back, the air walker's legs swing, and the pigeon pecks.
    static readonly Clip Lobby = Clip.Loop(4)
        .Swing("leavesLeft", -1.5f, 1.5f)
        .Swing("leavesRight", 1.5f, -1.5f)
        .Squash("twisterDisc", (0, 1, 1), (1, 0.8f, 1), (2, 1, 1), (3, 0.8f, 1), (4, 1, 1))
        .Rotate("walkerFront", (0, -8), (2, 8), (4, -8))
        .Rotate("walkerBack", (0, 8), (2, -8), (4, 8))
        .Rotate("pigeon", (0, 0), (0.3f, 12), (0.6f, 0), (2.2f, 0), (2.5f, 12), (2.8f, 0))
        .Fade("vmGlow", (0, 0.4f), (2, 1), (4, 0.4f));

    public readonly Exercise _exercise;
    public readonly PickUpCan _pickUpCan;
    public readonly VendingMachine _vendingMachine;
    public readonly MissionInfo _mission17 = new("MissionTalkTo"), _mission23 = new("MissionTalkTo");
    public readonly MissionInfo _mission7 = new("PickUpCanInThePark"), _mission30 = new("PickUpCanInThePark");
    public readonly MissionInfo _mission19 = new("PickUpCoinUnderVM"), _mission31 = new("PickUpCoinUnderVM");

    readonly PictureButton btnMission17, btnMission23;
    readonly (MissionInfo Note, string Key)[] counting;

    public TownBuilding_Park() : this(new Node()) { }

    TownBuilding_Park(Node otherContents) : base(entrance: eTOWNMONOLOGUE.Park, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        counting = [(_mission7, "PPY7"), (_mission30, "PPY30"), (_mission19, "PPY19"), (_mission31, "PPY31")];
        btnMission17 = TalkNote(_mission17, OnClickMission17, nameof(OnClickMission17));
        btnMission23 = TalkNote(_mission23, OnClickMission23, nameof(OnClickMission23));
        _otherContents = otherContents.Holding([
            btnMission17.Hidden(), btnMission23.Hidden(),
            .. counting.Select(note => note.Note.Hidden())]);
        Add(otherContents.Hidden());
        _exercise = Contents(new Exercise());
        _pickUpCan = MiniGameOf(new PickUpCan(this));
        _vendingMachine = MiniGameOf(new VendingMachine(this));
        _activeButtons.Holding(
            new FreeButton("Exercise", OnClickExercise, nameof(OnClickExercise)),
            new GameButton(new Image("town/monologue/VendingMachine", 110) { Size = new(150, 110) }, "VendingMachine",
                PlayVendingMachine, nameof(PlayVendingMachine)),
            new GameButton(new Image("town/monologue/PickUpCan", 110) { Size = new(150, 110) }, "PickUpCan",
                PlayPickUpCan, nameof(PlayPickUpCan)));
    }

    static MissionData Missions => DataMgr.Instance._missionData;

    public void PlayPickUpCan()
    {
        Play(_pickUpCan);
        UIMgr.Instance._beggarUI.ShowMonologue(_pickUpCan._startPopup, eSCHEDULEMONOLOGUE.PickUpCan);
    }

    public void PlayVendingMachine()
    {
        Play(_vendingMachine);
        UIMgr.Instance._beggarUI.ShowMonologue(_vendingMachine._startPopup, eSCHEDULEMONOLOGUE.VendingMachine);
    }

    /// <summary>A turn on the machines, free: the beggar gets on them and says what he thinks.</summary>
    public void OnClickExercise()
    {
        HideButton();
        _otherContents!.Hide();
        UIMgr.Instance._beggarUI.HideBeggarUI();
        PopupMgr.Instance.AddPopup(_exercise);
        UIMgr.Instance._beggarUI.ShowContentsMonologue(eTOWNMONOLOGUE.Exercise);
    }

    /// <summary>
    /// The early rambler tells what he saw and sends the player on to the taekwondo gym. He tells it again when asked again,
    /// until the mission is cleared elsewhere; the step is saved as the talk begins.
    /// </summary>
    public void OnClickMission17()
    {
        int step = Missions.GetMissionStep(Persimmon);
        if (step <= 0 || step >= Missions.GetMission(Persimmon).Rule.ClearStep) return;
        var clear = Popups.Instance.Get<MissionClearPopup>();
        clear.SetNextStepText(Persimmon, "-M2");
        var talk = ConversationInfo.Instance.Mission.Get($"{Persimmon}-M2");
        UIMgr.Instance.ShowConversation(talk, talk.Keys, clear, bEventObjectActive: true);
        HideMissionContents();
        if (step == 1) Missions.MissionStepUp(Persimmon, 2);
        UpdateScreen();
    }

    /// <summary>The heir's begging lesson, which clears the hanok's mission; the clear popup follows the talk.</summary>
    public void OnClickMission23()
    {
        if (!PropertyMissions.ConcludeWithTalk(Hanok, $"{Hanok}-M2")) return;
        HideMissionContents();
        UpdateScreen();
    }

    public override void UpdateScreen()
    {
        TalkNote(btnMission17, _mission17, Persimmon);
        TalkNote(btnMission23, _mission23, Hanok);
        foreach (var (note, key) in counting)
        {
            note.Active = Missions.GetMissionStep(key) == 1;
            if (note.Active) note.SetInfo(key, true);
        }
        int shown = 0;
        foreach (Node note in (Node[])[btnMission17, btnMission23, .. counting.Select(each => each.Note)])
        {
            if (!note.Active) continue;
            var (x, y) = NoteSlots[shown++];
            // A counting note with a long name is drawn smaller, so that the one on top keeps clear of the gems' button.
            if (note is MissionInfo info) info.Place(x, y);
            else note.AtPixel(x, y);
        }
    }

    /// <summary>Back from a game or the machines: the counting notes come back, the two talks wait for the next visit.</summary>
    public override void ReceiveExit()
    {
        base.ReceiveExit();
        _otherContents!.Show();
        btnMission17.Hide();
        btnMission23.Hide();
    }

    void HideMissionContents()
    {
        HideButton();
        _otherContents!.Hide();
        UIMgr.Instance._beggarUI.HideBeggarUI();
    }

    static void TalkNote(PictureButton button, MissionInfo note, string key)
    {
        int step = Missions.GetMissionStep(key);
        button.Active = step > 0 && step < Missions.GetMission(key).Rule.ClearStep;
        if (button.Active) note.SetInfo(key, bCountingMission: false);
    }

    // A note with a tab that says it can be tapped.
    static PictureButton TalkNote(MissionInfo note, Action onClick, string name)
    {
        var talk = Plates.Badge(new Label(TextStyle.Light with { Size = 19 }, Loc.Get("MissionTalk")));
        return new PictureButton(new Node { note, talk.At(0, -52) }, onClick, name) { Size = new(250, 140) };
    }
}
