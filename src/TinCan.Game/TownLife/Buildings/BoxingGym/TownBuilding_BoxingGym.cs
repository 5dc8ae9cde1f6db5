using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames.Boxing;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Data.Missions;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.BoxingGym;

/// <summary>
/// Coach Jo's boxing gym: the jump rope and the sand bag, free; the match against the coach of the gym's level; the
/// noodle cook's bout while his mission runs; and the taped fists that double the punch for about three minutes of the
/// visit. The persimmon mystery passes through here on its way to the river.
/// </summary>
public sealed class TownBuilding_BoxingGym : TownBuilding
{
    public const string NoodleHouse = MatchBoxingMaster.Mission, Persimmon = "PPY17";

    /// <summary>The step of the persimmon mystery that is told here.</summary>
    public const int PersimmonStep = 3;

    // The bag by the ropes sways on its chain, the speed bag rattles, and the ring's bell light blinks.
    static readonly Clip Lobby = Clip.Loop(4)
        .Swing("heavyBag", -2.5f, 2.5f)
        .Rotate("speedBag", (0, 0), (0.2f, 12), (0.4f, -8), (0.6f, 0), (4, 0))
        .Fade("bellGlow", (0, 0.3f), (2, 1), (4, 0.3f));

    public readonly JumpRope _jumpRope;
    public readonly SandBag _sandBag;
    public readonly MatchBoxingMaster _matchBoxingMaster;
    public readonly Label txt_matchMasters = new(TextStyle.Title) { Wraps = false };
    public readonly Label txt_stat = new(TextStyle.Light) { Wraps = false };
    public readonly PunchPowerUpTimer _punchPowerUpTimer;
    public readonly MissionInfo _mission11 = new("BoxingMission"), _mission17 = new("MissionTalkTo");
    public readonly GameButton _btnMission11;
    public readonly SlabButton _btnPowerUp;

    readonly PictureButton btnMission17;

    public TownBuilding_BoxingGym() : this(new Node()) { }

    TownBuilding_BoxingGym(Node otherContents) : base(entrance: eTOWNMONOLOGUE.BoxingGym, lobbyLife: Lobby)
    {
        var talk = Plates.Badge(new Label(TextStyle.Light with { Size = 19 }, Loc.Get("MissionTalk")));
        btnMission17 = new PictureButton(new Node { _mission17, talk.At(0, -52) }, OnClickMission1, nameof(OnClickMission1))
        {
            Size = new(250, 140),
        };
        // The taped fists are no action of the visit: their offer sits under the stats, and their countdown takes its place.
        _btnPowerUp = Buttons.WithIcon("town/boxing-gym/tape", "PunchPowerUp", Palette.Go, OpenPunchPowerUpWithAdsPopup,
            nameof(OpenPunchPowerUpWithAdsPopup)).Sized(270, 64);
        _otherContents = otherContents.Holding(
            Plates.Dark(new Column(4) { txt_matchMasters, txt_stat }, 22, 8).AtPixel(640, 96),
            _btnPowerUp.AtPixel(1080, 112),
            _mission11.AtPixel(1124, 260).Hidden(),
            btnMission17.AtPixel(1124, 410).Hidden());
        Add(otherContents.Hidden());
        // Outside the lobby, so that it keeps counting while a match or an activity is open.
        _punchPowerUpTimer = Add(new PunchPowerUpTimer(this).AtPixel(1080, 112).Hidden());
        _jumpRope = Contents(new JumpRope());
        _sandBag = Contents(new SandBag());
        _matchBoxingMaster = MiniGameOf(new MatchBoxingMaster(this));
        _btnMission11 = new GameButton(new Image("town/boxing-gym/noodle-bout", 110), "BoxingMission", PlayBoxingMission,
            nameof(PlayBoxingMission));
        _activeButtons.Holding(
            _btnMission11,
            new FreeButton("JumpRope", PracticeJumpRope, nameof(PracticeJumpRope), "town/boxing-gym/jump-rope"),
            new FreeButton("SandBag", PracticeSandBag, nameof(PracticeSandBag), "town/boxing-gym/sand-bag"),
            new GameButton(new Image("minigames/boxing/master", 110), "MatchBoxingMaster", PlayMatchBoxingMaster,
                nameof(PlayMatchBoxingMaster)));
    }

    /// <summary>The punch power-up is running.</summary>
    public bool _bTimerOn { get; private set; }

    /// <summary>The level as last shown.</summary>
    public int _boxingLv { get; private set; }

    static MissionData Missions => DataMgr.Instance._missionData;

    static BoxingGymData Record => DataMgr.Instance._townData._boxingGymData;

    public void PracticeJumpRope() => Practice(_jumpRope, eTOWNMONOLOGUE.JumpRope);

    public void PracticeSandBag() => Practice(_sandBag, eTOWNMONOLOGUE.Sandbag);

    public void PlayMatchBoxingMaster() => Play(_matchBoxingMaster);

    /// <summary>The noodle cook's bout: the match set up, then turned into the mission bout.</summary>
    public void PlayBoxingMission()
    {
        Play(_matchBoxingMaster);
        _matchBoxingMaster.SettingToMission();
    }

    /// <summary>The coach's offer of taped fists; nothing while they are taped already.</summary>
    public void OpenPunchPowerUpWithAdsPopup()
    {
        if (_bTimerOn) return;
        Popups.Instance.OpenPunchPowerUpWithAdsPopup();
    }

    /// <summary>The offer is taken: the punch is doubled, the countdown starts and shows, and the screen says so.</summary>
    public void PunchPowerUp()
    {
        _matchBoxingMaster._punch.PunchBuffStarted();
        _bTimerOn = true;
        _punchPowerUpTimer.TimerInit();
        _punchPowerUpTimer.Show();
        UpdateScreen();
    }

    /// <summary>
    /// The tape comes off: the punch is the stat again. Over a match, an activity or a talk only the texts are refreshed,
    /// so that the beggar and the top bar do not come back over what is open.
    /// </summary>
    public void InitPunchPowerUp()
    {
        _matchBoxingMaster._punch.PunchBuffFinished();
        _bTimerOn = false;
        if (PopupMgr.Instance.IsPeek() == this) UpdateScreen();
        else UpdateTexts();
    }

    protected override void OnShow()
    {
        base.OnShow();
        _bTimerOn = false;
        UpdateTexts();
        UpdateMissions();
    }

    public override void UpdateScreen()
    {
        UIMgr.Instance._beggarUI.AppearBeggar();
        UIMgr.Instance._mainTopbar.Show();
        UpdateTexts();
    }

    /// <summary>Back from a game or an activity: the noodle cook's note as it now stands; the coach's talk waits for the next visit.</summary>
    public override void ReceiveExit()
    {
        base.ReceiveExit();
        _otherContents!.Show();
        UpdateMissions();
        btnMission17.Hide();
    }

    /// <summary>
    /// Coach Jo tells what races him on the river path, and the player is sent on to the river. He tells it again when
    /// asked again, until the mission is cleared there; the step is saved as the talk begins.
    /// </summary>
    public void OnClickMission1()
    {
        int step = Missions.GetMissionStep(Persimmon);
        if (step < PersimmonStep || step >= Missions.GetMission(Persimmon).Rule.ClearStep) return;
        var clear = Popups.Instance.Get<MissionClearPopup>();
        clear.SetNextStepText(Persimmon, "-M4");
        var talk = ConversationInfo.Instance.Mission.Get($"{Persimmon}-M4");
        UIMgr.Instance.ShowConversation(talk, talk.Keys, clear, bEventObjectActive: true);
        HideButton();
        _otherContents!.Hide();
        UIMgr.Instance._beggarUI.HideBeggarUI();
        btnMission17.Hide();
        if (step == PersimmonStep) Missions.MissionStepUp(Persimmon, PersimmonStep + 1);
    }

    /// <summary>The level, and the beggar's punch and stamina: the punch doubled while his fists are taped.</summary>
    void UpdateTexts()
    {
        _boxingLv = Record.BoxingLv;
        txt_matchMasters.Text = $"{Loc.Get("MatchBoxingMaster")} <color=yellow>Lv{_boxingLv}</color>";
        var stats = DataMgr.Instance._statData;
        float punch = stats.GetValue(eSTAT.PunchPower) * (_bTimerOn ? 2 : 1);
        txt_stat.Text = $"{Loc.Get("PunchPower")} : {punch:F0}  {Loc.Get("Stamina")} : {stats.GetValue(eSTAT.Stamina)}";
        if (!_bTimerOn) _punchPowerUpTimer.Hide();
        _btnPowerUp.Active = !_bTimerOn;
    }

    void UpdateMissions()
    {
        bool bout = Missions.GetMissionStep(NoodleHouse) == 1;
        _mission11.Active = bout;
        if (bout)
        {
            _mission11.SetInfo(NoodleHouse, false);
            _mission11.Place(1124, 260);
        }
        _btnMission11.Active = bout;
        int step = Missions.GetMissionStep(Persimmon);
        btnMission17.Active = step >= PersimmonStep && step < Missions.GetMission(Persimmon).Rule.ClearStep;
        if (btnMission17.Active) _mission17.SetInfo(Persimmon, false);
    }

    void Practice(BuildingContents activity, eTOWNMONOLOGUE monologue)
    {
        _lobby.Hide();
        HideButton();
        UIMgr.Instance._beggarUI.DisappearBeggar();
        UIMgr.Instance._beggarUI.ShowContentsMonologue(monologue);
        PopupMgr.Instance.AddPopup(activity);
    }
}
