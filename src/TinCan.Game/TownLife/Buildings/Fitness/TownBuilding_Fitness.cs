using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames.WeightLifting;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Data.Missions;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.Fitness;

/// <summary>
/// The fitness centre: the chest press and the leg press, free, each counting as a day's attendance; the lifting platform,
/// whose level is on the wall; a chat half of the time; and the notes of its two missions, the attendance and the lifting
/// level.
/// </summary>
public sealed class TownBuilding_Fitness : TownBuilding
{
    public const string Attendance = "PPY12", LiftingLevel = "PPY33";

    // The fan turns, the punch bag sways on its chain, the treadmill's screen blinks and the sign hums.
    static readonly Clip Lobby = Clip.Loop(4)
        .Spin("fan", 720)
        .Swing("bag", -3, 3)
        .Fade("screen", (0, 1), (0.5f, 0.3f), (1, 1), (2, 1), (2.5f, 0.3f), (3, 1), (4, 1))
        .Fade("sign", (0, 0.7f), (2, 1), (4, 0.7f));

    public readonly Label txt_stat = new(TextStyle.Heading with { Color = Color.White }) { Wraps = false };
    public readonly Label txt_wl_title = new(TextStyle.Title) { Wraps = false };
    public readonly ArmPress _armPress;
    public readonly LegPress _legPress;
    public readonly WeightLifting _weightLifting;
    public readonly MissionInfo _mission12 = new("ExerciseCount"), _mission33 = new("WeightLiftingLevel");

    public TownBuilding_Fitness() : this(new Node()) { }

    TownBuilding_Fitness(Node otherContents) : base(entrance: eTOWNMONOLOGUE.Fitness, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        _otherContents = otherContents.Holding(
            Plates.Dark(new Column(4) { txt_wl_title, txt_stat }, 22, 10).AtPixel(640, 112),
            _mission12.Hidden().AtPixel(1124, 150),
            _mission33.Hidden().AtPixel(1124, 286));
        Add(otherContents.Hidden());
        _armPress = Contents(new ArmPress());
        _legPress = Contents(new LegPress());
        _weightLifting = MiniGameOf(new WeightLifting(this));
        _activeButtons.Holding(
            new FreeButton("ArmPress", PlayArmPress, nameof(PlayArmPress)),
            new FreeButton("LegPress", PlayLegPress, nameof(PlayLegPress)),
            new GameButton(Lifter(), "WeightLifting", PlayWeightLifting, nameof(PlayWeightLifting)));
    }

    static FitnessData Record => DataMgr.Instance._townData._fitnessData;

    static MissionData Missions => DataMgr.Instance._missionData;

    public void PlayArmPress() => Work(_armPress, eTOWNMONOLOGUE.ArmPress);

    public void PlayLegPress() => Work(_legPress, eTOWNMONOLOGUE.LegPress);

    public void PlayWeightLifting()
    {
        OffLobby();
        Play(_weightLifting);
    }

    /// <summary>The lobby and the beggar make way for an activity or the platform.</summary>
    public void OffLobby()
    {
        HideButton();
        _otherContents!.Hide();
        UIMgr.Instance._beggarUI.HideBeggarUI();
    }

    public override void UpdateScreen()
    {
        txt_stat.Text = $"{Loc.Get("ExerciseCount")} : {Record.FtAttendecnCnt}  {Loc.Get("Strength")} : {DataMgr.Instance._statData.GetValueToString(eSTAT.Strength)}";
        txt_wl_title.Text = $"{Loc.Get("WeightLifting")} <color=cyan>{Record.WeightLiftLv}Lv</color>";
        _mission12.Active = Missions.GetMissionStep(Attendance) == 1;
        if (_mission12.Active) _mission12.SetInfo(Attendance, true);
        _mission33.Active = Missions.GetMissionStep(LiftingLevel) == 1;
        if (!_mission33.Active) return;
        // Below the goal the note follows the level; the lift that reaches it adds the last step itself, on leaving.
        var mission = Missions.GetMission(LiftingLevel);
        if (Record.WeightLiftLv < mission.countToComplete) Missions.MissionSetWork(LiftingLevel, Record.WeightLiftLv);
        _mission33.SetInfo(LiftingLevel, true);
        _mission12.AtPixel(1124, 150);
        _mission33.AtPixel(1124, _mission12.Active ? 286 : 150);
    }

    public override void ReceiveExit()
    {
        base.ReceiveExit();
        _otherContents!.Show();
    }

    void Work(FitnessMachine machine, eTOWNMONOLOGUE monologue)
    {
        OffLobby();
        _btnBack.Hide();
        PopupMgr.Instance.AddPopup(machine);
        UIMgr.Instance._beggarUI.ShowContentsMonologue(monologue);
    }

    static Node Lifter()
    {
        var lifter = new Puppet("minigames/weight-lifting/lifter", 0.3f);
        lifter.Choose("lift-7");
        return lifter;
    }
}
