using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames.MartialTest;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Data.Missions;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.TaekwondoGym;

/// <summary>
/// The taekwondo gym: kicking and fist practice for nothing, the practice test at any time, and the belt test once ten
/// practices are done. The belts earned hang on the wall. The academy's mission has its own test here, the cinema's counts
/// the belts, and the persimmon house's rambler is told about by the master.
/// </summary>
public sealed class TownBuilding_Taekwondo : TownBuilding
{
    public const int PTMAX = 10;
    public const string Academy = "PPY10", Persimmon = "PPY17", Cinema = "PPY21";

    /// <summary>
    /// Where the first note that is up goes, and how far below it each next one: two of the notes hang a tab under them,
    /// which the note below must leave clear.
    /// </summary>
    const float NoteX = 1110, FirstNoteY = 130, NoteSpacing = 145;

    // The punching bag sways on its chain and the little flag on the mirror flutters.
    static readonly Clip Lobby = Clip.Loop(3)
        .Swing("bag", -3, 3)
        .Swing("pennant", -4, 4);

    public readonly Kick _kick;
    public readonly Fist _fist;
    public readonly MartialTest _martialTest;
    public readonly Node[] _belts;
    public readonly GameButton btn_martialTest, btn_mission10;
    public readonly Image img_iconBelt = new("minigames/martial-test/belt:belt-2", 110);
    public readonly Label txt_ptCnt = new(TextStyle.Title with { Size = 26 }) { Wraps = false };
    public readonly Label txt_blackBeltCnt = new(TextStyle.Title with { Size = 26 }) { Wraps = false };
    public readonly MissionInfo _mission10 = new("MartialTest"), _mission21 = new("GetBrownBelt"), _mission17 = new("MissionTalkTo");
    public readonly PictureButton btnMission17, btnMission21;

    public TownBuilding_Taekwondo() : this(new Node()) { }

    TownBuilding_Taekwondo(Node otherContents) : base(entrance: eTOWNMONOLOGUE.Taekwondo, lobbyLife: Lobby)
    {
        _belts = [.. Enumerable.Range(1, TaekwondoData.BELTMAX + 1)
            .Select(belt => (Node)new Image($"minigames/martial-test/belt:belt-{belt}", 44).Hidden())];
        var rack = new Row(6);
        foreach (var belt in _belts) rack.Add(belt);
        btnMission17 = NoteButton(_mission17, "MissionTalk", OnClickMission17, nameof(OnClickMission17));
        btnMission21 = NoteButton(_mission21, "MissionClaim", OnClickMission21, nameof(OnClickMission21));
        _otherContents = otherContents.Holding(
            Plates.Dark(new Column(4) { new Row(18) { txt_ptCnt, txt_blackBeltCnt }, rack }, 20, 8).AtPixel(640, 120),
            _mission10.Hidden(), btnMission17.Hidden(), btnMission21.Hidden());
        Add(otherContents.Hidden());
        _kick = Contents(new Kick());
        _fist = Contents(new Fist());
        _martialTest = MiniGameOf(new MartialTest(this));
        btn_martialTest = new GameButton(img_iconBelt, "MartialTest", PlayMartialTest, nameof(PlayMartialTest));
        // The academy's test is one of the visit's actions, so its button goes away with the others.
        btn_mission10 = new GameButton(new Image("minigames/martial-test/board:board-whole", 110), "TaekwondoMCondition1",
            PlayMartialTestMission10, nameof(PlayMartialTestMission10));
        _activeButtons.Holding(
            btn_mission10,
            btn_martialTest,
            new GameButton(new Image("minigames/martial-test/pad", 110), "MartialTestPractice", PlayMartialPT, nameof(PlayMartialPT)),
            new FreeButton("Fist", PracticeFist, nameof(PracticeFist), "town/taekwondo/fist-icon"),
            new FreeButton("Kick", PracticeKick, nameof(PracticeKick), "town/taekwondo/kick-icon"));
    }

    /// <summary>What the gym is doing now, which the test reads to know which game it is.</summary>
    public ePRACTICETYPE _currentType { get; private set; }

    /// <summary>The practice count and the martial number as last shown.</summary>
    public int _ptCnt { get; private set; }

    public int _martialCnt { get; private set; }

    /// <summary>The belt test still waits for practices.</summary>
    public bool _bPractice { get; private set; }

    static TaekwondoData Record => DataMgr.Instance._townData._taekwondoData;

    static MissionData Missions => DataMgr.Instance._missionData;

    static BeggarUI Beggar => UIMgr.Instance._beggarUI;

    public void PracticeKick() => StartPractice(ePRACTICETYPE.KICK, _kick);

    public void PracticeFist() => StartPractice(ePRACTICETYPE.FIST, _fist);

    public void PlayMartialPT() => StartTest(ePRACTICETYPE.MARTIAL_PT);

    public void PlayMartialTest()
    {
        if (Record.GetBPracticeOfAT()) return;
        StartTest(ePRACTICETYPE.MARTIAL_TEST);
    }

    public void PlayMartialTestMission10()
    {
        if (Missions.GetMissionStep(Academy) != 1) return;
        StartTest(ePRACTICETYPE.MARTIAL_MISSION);
    }

    /// <summary>
    /// The master tells what he saw of the rambler and sends the player on to the boxing gym. He tells it again when asked
    /// again, until the mission is cleared elsewhere; the first telling moves the mission on, saved as the talk begins.
    /// </summary>
    public void OnClickMission17()
    {
        int step = Missions.GetMissionStep(Persimmon);
        if (step < 2 || step >= Missions.GetMission(Persimmon).Rule.ClearStep) return;
        var clear = Popups.Instance.Get<MissionClearPopup>();
        clear.SetNextStepText(Persimmon, "-M3");
        var talk = ConversationInfo.Instance.Mission.Get($"{Persimmon}-M3");
        UIMgr.Instance.ShowConversation(talk, talk.Keys, clear, bEventObjectActive: true);
        HideMissionContents();
        btnMission17.Hide();
        if (step == 2) Missions.MissionStepUp(Persimmon, 3);
    }

    /// <summary>
    /// The cinema's mission clears once the belts it asks for are won, however many more there are; the gym comes back when
    /// its popup closes.
    /// </summary>
    public void OnClickMission21()
    {
        var mission = Missions.GetMission(Cinema);
        if (mission.Step != 1 || mission.WorkedCnt < mission.countToComplete) return;
        Missions.MissionStepUp(Cinema, mission.Rule.ClearStep);
        var clear = Popups.Instance.Get<MissionClearPopup>();
        clear.SetText(Loc.Get(Cinema), eventObject: null, bBuildingMainMission: false);
        PopupMgr.Instance.AddPopup(clear);
        HideMissionContents();
        btnMission21.Hide();
    }

    public override void UpdateScreen()
    {
        _currentType = ePRACTICETYPE.None;
        _ptCnt = Record.TkAttendenceCnt;
        _martialCnt = Record.MartialNum;
        txt_ptCnt.Text = $"{Loc.Get("Practice")} : {_ptCnt}/{PTMAX}";
        txt_blackBeltCnt.Text = _martialCnt > TaekwondoData.BELTMAX - 1
            ? $"<color=red> {_martialCnt - (TaekwondoData.BELTMAX - 1)}{Loc.Get("Dan")}</color>"
            : "";
        txt_blackBeltCnt.Active = txt_blackBeltCnt.Text != "";
        for (int belt = 0; belt <= Record.MtBeltNum && belt < _belts.Length; belt++) _belts[belt].Show();
        _bPractice = Record.GetBPracticeOfAT();
        btn_martialTest.Active = !_bPractice;
        img_iconBelt.Path = $"minigames/martial-test/belt:belt-{Record.GetGoalBeltNum(Record.MtBeltNum) + 1}";

        _mission10.Active = btn_mission10.Active = Missions.GetMissionStep(Academy) == 1;
        if (_mission10.Active) _mission10.SetInfo(Academy, false);
        int persimmon = Missions.GetMissionStep(Persimmon);
        btnMission17.Active = persimmon > 1 && persimmon < Missions.GetMission(Persimmon).Rule.ClearStep;
        if (btnMission17.Active) _mission17.SetInfo(Persimmon, false);
        btnMission21.Active = Missions.GetMissionStep(Cinema) == 1;
        if (btnMission21.Active)
        {
            Missions.MissionSetWork(Cinema, Record.MartialNum);
            _mission21.SetInfo(Cinema, true);
            var mission = Missions.GetMission(Cinema);
            _mission21.SetWorkedText(
                $"{Loc.Get("GetBrownBelt")} : <color=red>{mission.WorkedCnt} ({Record.GetBeltName()}) / {mission.countToComplete} ({Loc.Get("Belt5")})</color>");
        }
        int shown = 0;
        foreach (Node note in (Node[])[_mission10, btnMission17, btnMission21])
            if (note.Active) note.AtPixel(NoteX, FirstNoteY + NoteSpacing * shown++);
    }

    public override void ReceiveExit()
    {
        base.ReceiveExit();
        _otherContents!.Show();
    }

    protected override void ShowBeggarMonologueAtEntrance()
    {
        Beggar.AppearBeggar();
        Beggar.ShowMonologue(eTOWNMONOLOGUE.Taekwondo);
    }

    protected override void OnShow()
    {
        _kick.Hide();
        _fist.Hide();
        _martialTest.Hide();
        base.OnShow();
    }

    void StartPractice(ePRACTICETYPE type, Practice practice)
    {
        _currentType = type;
        _lobby.Hide();
        HideButton();
        _btnBack.Hide();
        _otherContents!.Hide();
        Beggar.DisappearBeggar();
        PopupMgr.Instance.AddPopup(practice);
        Beggar.ShowContentsMonologue(Practice.Monologue);
    }

    void StartTest(ePRACTICETYPE type)
    {
        _currentType = type;
        _martialTest.Mode = type;
        _otherContents!.Hide();
        Play(_martialTest);
    }

    void HideMissionContents()
    {
        HideButton();
        _otherContents!.Hide();
        Beggar.HideBeggarUI();
    }

    // A note with a tab that says what tapping it does.
    static PictureButton NoteButton(MissionInfo note, string tabTerm, Action onClick, string name)
    {
        var tab = Plates.Badge(new Label(TextStyle.Light with { Size = 19 }, Loc.Get(tabTerm)));
        return new PictureButton(new Node { note, tab.At(0, -62) }, onClick, name) { Size = new(250, 150) };
    }
}
