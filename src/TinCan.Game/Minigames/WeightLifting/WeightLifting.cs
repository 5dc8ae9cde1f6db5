using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.TownLife.Buildings.Fitness;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.Minigames.WeightLifting;

/// <summary>
/// Weight lifting at the fitness centre: tap to push the gauge up against the weight of the level, reach the top within
/// twenty seconds and hold it there for two more. A lift raises the level and pays through the beggar's power; a drop pays
/// nothing and can be tried again for a mana or an ad break. Strength decides how far each tap goes.
/// </summary>
public sealed class WeightLifting : MiniGame
{
    public const double REWARDCOEFFICIENT = 2000;
    public const string LevelMission = "PPY33";

    public readonly TownBuilding_Fitness _fitness;
    public readonly BeggarOfWL _beggar = new();
    public readonly TimerOfWL _timer;
    public readonly GageOfWL _gage;
    public readonly Label txt_lv = new(TextStyle.Title with { Size = 38 }) { Wraps = false };
    public readonly Label txt_weight = new(TextStyle.Heading with { Color = Palette.Go }) { Wraps = false };
    public readonly Label txt_strength = new(TextStyle.Heading with { Color = Color.White }) { Wraps = false };
    public readonly TapTarget _tapTarget = new(new(420, 520), "OnTapLift", keysLand: new(0, 60));
    public readonly WeightLiftingStartPopup _startPopup = new();
    public readonly WeightLiftingSucceedPopup _succeedPopup = new();
    public readonly WeightLiftingFailPopup _failPopup = new();

    bool resultPending;

    public WeightLifting(TownBuilding_Fitness fitness) : base(fitness)
    {
        _fitness = fitness;
        _timer = new TimerOfWL(this);
        _gage = new GageOfWL(_beggar, _timer);
        _timer.Bind(_gage);
        _tapTarget.Tapped += _ => OnTap();
        this.Holding(
            new Image("minigames/weight-lifting/platform") { Size = Canvas.Size },
            _beggar.AtPixel(640, 650),
            _tapTarget.AtPixel(640, 400),
            _gage.AtPixel(1010, 390),
            _timer.AtPixel(640, 56),
            Plates.Dark(new Column(6) { txt_lv, txt_weight, txt_strength }, 22, 12).AtPixel(236, 120),
            _startPopup.Hidden(),
            _succeedPopup.Hidden(),
            _failPopup.Hidden());
    }

    /// <summary>Whether the last lift that ended was a success; a new try does not clear it.</summary>
    public bool _bSucceed { get; private set; }

    /// <summary>Whether this try has ended.</summary>
    public bool _bOver { get; private set; }

    /// <summary>Lifts in this frame: at most one, however many fingers come down together.</summary>
    public int _touchCount { get; private set; }

    static FitnessData Record => DataMgr.Instance._townData._fitnessData;

    static StatData Stats => DataMgr.Instance._statData;

    public override void GameInit()
    {
        base.GameInit();
        _gage.GameInit(Stats.GetValue(eSTAT.Strength), Record.WeightLiftLv);
        _beggar.GameInit();
        _timer.GameInit();
        txt_lv.Text = $"{Loc.Get("WeightLifting")} Lv{Record.WeightLiftLv}";
        txt_weight.Text = $"{Loc.Get("BarWeight")} {Record.GetWeightOfLv()}KG";
        txt_strength.Text = $"{Loc.Get("Strength")} : {Stats.GetValueToString(eSTAT.Strength)}";
        _startPopup.Show();
        _startPopup.SetTitle(Record.WeightLiftLv);
        resultPending = false;
        _bOver = false;
    }

    public override void GameStart()
    {
        _startPopup.ClosePopup();
        base.GameStart();
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.WeightLifting);
    }

    /// <summary>One lift: the gauge rises and the lifter heaves.</summary>
    public void ClickLifting()
    {
        _gage.LiftWeight();
        _beggar.Lift();
    }

    /// <summary>Ends this try with the given result; the result shows on the next step.</summary>
    public void Over(bool succeed)
    {
        _bSucceed = succeed;
        _bOver = true;
        resultPending = true;
    }

    /// <summary>Prepares and starts another try at once.</summary>
    public void GameReplay()
    {
        GameInit();
        GameStart();
    }

    /// <summary>The try is recorded; a drop offers another, a lift shows the new level and pays.</summary>
    public void OpenResultPopup()
    {
        resultPending = false;
        GameOver();
        if (!_bSucceed)
        {
            _failPopup.Show();
            _failPopup.SendScore(0, 1);
            return;
        }
        _succeedPopup.Show();
        _succeedPopup.SendScore(REWARDCOEFFICIENT, 1);
        DataMgr.Instance.AddCashWithSave(ResultPopup.RewardOf(REWARDCOEFFICIENT, 1));
    }

    public override void GameOver()
    {
        base.GameOver();
        Record.ReceiveWlPlayedData(_bSucceed);
    }

    /// <summary>
    /// A lift that ended well still counts once for the level mission on the way out, since the centre only copies levels
    /// below the mission's goal onto its note.
    /// </summary>
    public override void GameQuit()
    {
        resultPending = false;
        var cleared = _bSucceed ? PropertyMissions.Work(LevelMission) : [];
        EndVisit(cleared);
        base.GameQuit();
        _fitness.ReceiveExit();
    }

    protected override MiniGameOverlay[] OwnPopups => [_startPopup, _failPopup, _succeedPopup];

    void OnTap()
    {
        if (!InputMgr.Instance._bPlayingGame || _bOver || _touchCount > 0) return;
        _touchCount = 1;
        ClickLifting();
    }

    protected override void OnStep()
    {
        if (resultPending)
        {
            OpenResultPopup();
            return;
        }
        if (!InputMgr.Instance._bPlayingGame || _bOver) return;
        _gage.Step(Time.DeltaTime);
        _timer.Step(Time.DeltaTime);
    }

    protected override void OnLateUpdate() => _touchCount = 0;
}
