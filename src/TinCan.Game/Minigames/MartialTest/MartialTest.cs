using TinCan.Game.Core.Particles;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.TownLife.Buildings.TaekwondoGym;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.Minigames.MartialTest;

/// <summary>
/// The gym's test of strikes: pads slide along the high lane and boards along the low one towards the beggar, and each must
/// be struck with the right strike as it stands in front of him. Every strike adds one to the combo, reaching the goal wins
/// and any miss ends the game. It is played as the practice test, the belt test and the academy's test; it pays no cash.
/// </summary>
public sealed class MartialTest : MiniGame
{
    public const int MissionGoal = 30, MissionLevel = 2;
    public const float PopupDelay = 0.8f;

    /// <summary>One key for each lane: F for the boards below, J for the pads above.</summary>
    public static readonly Key HandKey = Key.F, KickKey = Key.J;

    public readonly TownBuilding_Taekwondo _taekwondo;
    public readonly ScoreSpawn _scoreSpawn = new();
    public readonly TargetSpawn _spawn;
    public readonly BeggarOfMartialTest _beggar = new();
    public readonly Image img_getBelt = new("minigames/martial-test/belt:belt-2", 150);
    public readonly Label txt_score = new(TextStyle.Title with { Size = 56, Color = Palette.Go, OutlineWidth = 5 }) { Wraps = false };
    public readonly Label txt_goalScore = new(TextStyle.Title with { Size = 26 }) { Wraps = false };
    public readonly SlabButton btn_hand, btn_kick;
    public readonly MartialTestStartPopup _startPopup = new();
    public readonly MartialTestResultPopup _testResultPopup = new();
    public readonly MartialMissionResultPopup _missionResultPopup = new();
    public readonly MartialPracticePopup _practiceResultPopup = new();

    readonly Widgets.Punch scorePunch = new(1.3f, 0.2f);
    float _checkTime, _delayTime, _pullTimeLimit;

    public MartialTest(TownBuilding_Taekwondo taekwondo) : base(taekwondo)
    {
        _taekwondo = taekwondo;
        _spawn = new TargetSpawn(_scoreSpawn, _ => CheckTargetPassBy(), OnStruck);
        btn_hand = StrikeButton("StrikeHand", "minigames/martial-test/board:board-whole", HandKey, HandAtkTarget, nameof(HandAtkTarget));
        btn_kick = StrikeButton("StrikeKick", "minigames/martial-test/pad", KickKey, KickAtkTarget, nameof(KickAtkTarget));
        this.Holding(
            new Image("minigames/martial-test/hall") { Size = Canvas.Size },
            new Image("minigames/martial-test/mark", 130).At(TargetSpawn.StrikeX, TargetSpawn.KICK_YPOS),
            new Image("minigames/martial-test/mark", 130).At(TargetSpawn.StrikeX, TargetSpawn.HAND_YPOS),
            _beggar.At(440, -330),
            _spawn,
            _scoreSpawn,
            Plates.Dark(new Column(2) { txt_score.With(scorePunch), txt_goalScore }, 28, 8).AtPixel(640, 70),
            img_getBelt.At(0, 60).Hidden(),
            btn_kick.AtPixel(150, 470),
            btn_hand.AtPixel(150, 620),
            _startPopup.Hidden(),
            _testResultPopup.Hidden(),
            _missionResultPopup.Hidden(),
            _practiceResultPopup.Hidden());
    }

    /// <summary>Which of its three games is played; the gym sets it before pushing the game.</summary>
    public ePRACTICETYPE Mode { get; set; } = ePRACTICETYPE.MARTIAL_PT;

    public int _score { get; private set; }

    public int _goalScore { get; private set; }

    /// <summary>The level that sets the pace.</summary>
    public int _martailNum { get; private set; }

    public int _beltCnt { get; private set; }

    public bool _bSuccessOver { get; private set; }

    public bool _bPractice { get; private set; }

    /// <summary>A belt test was passed in this game.</summary>
    public bool _bMissionClear { get; private set; }

    public float DelayTime => _delayTime;

    public float PullTimeLimit => _pullTimeLimit;

    static TaekwondoData Record => DataMgr.Instance._townData._taekwondoData;

    static TownLife.Data.Missions.MissionData Missions => DataMgr.Instance._missionData;

    /// <summary>The shortest wait between two targets at a level, in seconds.</summary>
    public static float GetDelayTimeOfMartialNum(int level) => level switch
    {
        <= 1 => 0.55f,
        <= 3 => 0.5f,
        <= 5 => 0.4f,
        <= 8 => 0.35f,
        <= 15 => 0.3f,
        _ => 0.25f,
    };

    /// <summary>The longest wait between two targets at a level, in seconds.</summary>
    public static float PullTimeLimitOf(int level) => 2.0f - 0.07f * level;

    public override void GameInit()
    {
        base.GameInit();
        _beltCnt = Record.MtBeltNum;
        _martailNum = Record.MartialNum;
        _goalScore = Record.GetGoalScoreOfMartial();
        _bPractice = Mode == ePRACTICETYPE.MARTIAL_PT;
        if (_bPractice) Record.ReceiveTkAttendenceData();
        if (Mode == ePRACTICETYPE.MARTIAL_MISSION) (_martailNum, _goalScore) = (MissionLevel, MissionGoal);
        _spawn.GameInit(_martailNum);
        _beggar.GameInit(_beltCnt);
        img_getBelt.Hide();
        (_score, _checkTime, _bSuccessOver, _bMissionClear) = (0, 0, false, false);
        txt_score.Text = "0";
        txt_goalScore.Text = $"{Loc.Get("MartialGoal")} : {_goalScore}";
        _pullTimeLimit = PullTimeLimitOf(_martailNum);
        _delayTime = Rng.Range(GetDelayTimeOfMartialNum(_martailNum), _pullTimeLimit);
        _startPopup.Show();
        _startPopup.UpdateUI(Mode);
    }

    public override void GameStart()
    {
        _startPopup.ClosePopup();
        base.GameStart();
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.MartialTest);
    }

    public void HandAtkTarget() => Strike(hand: true);

    public void KickAtkTarget() => Strike(hand: false);

    /// <summary>One more strike on the combo; the one that reaches the goal wins, and a belt test shows the belt won.</summary>
    public void AddScore(int score)
    {
        if (_score < _goalScore - 1)
        {
            _score += score;
            ShowScore();
            return;
        }
        _score = _goalScore;
        ShowScore();
        if (Mode == ePRACTICETYPE.MARTIAL_TEST)
        {
            int belt = Record.GetGoalBeltNum(Record.MtBeltNum);
            img_getBelt.Path = $"minigames/martial-test/belt:belt-{belt + 1}";
            img_getBelt.Show();
            _beggar.PassMtTest(belt);
            ParticleMgr.Instance.PlayParticle(img_getBelt.WorldPosition, ePARTICLE.SucessCombo);
        }
        _bSuccessOver = true;
        GameOver();
    }

    /// <summary>A target slipped past unstruck: the game is lost.</summary>
    public void CheckTargetPassBy()
    {
        _bSuccessOver = false;
        GameOver();
    }

    /// <summary>The game ends, once: a belt test is judged, the academy's test moves its mission on, and the result follows.</summary>
    public override void GameOver()
    {
        if (_currentPlayState != ePLAYSTATE.Playing) return;
        base.GameOver();
        if (Mode == ePRACTICETYPE.MARTIAL_TEST) _bMissionClear = Record.ReceiveMtPlayedData(_score);
        else img_getBelt.Hide();
        if (Mode == ePRACTICETYPE.MARTIAL_MISSION && _bSuccessOver && Missions.GetMissionStep(TownBuilding_Taekwondo.Academy) == 1)
            Missions.MissionStepUp(TownBuilding_Taekwondo.Academy, 2);
        Invoke(OpenPopup, PopupDelay);
    }

    /// <summary>The result of the game that was played.</summary>
    public void OpenPopup()
    {
        switch (Mode)
        {
            case ePRACTICETYPE.MARTIAL_TEST:
                _testResultPopup.Show();
                _testResultPopup.SendScore(_score, _bSuccessOver, Record.GetGoalBeltNum(_beltCnt));
                break;
            case ePRACTICETYPE.MARTIAL_MISSION:
                _missionResultPopup.Show();
                _missionResultPopup.SetResult(_bSuccessOver);
                break;
            default:
                _practiceResultPopup.Show();
                _practiceResultPopup.SendScore(_score, _bSuccessOver, _goalScore);
                break;
        }
    }

    /// <summary>A belt won while the cinema's mission runs counts for it, and its clear comes before the stats.</summary>
    public override void GameQuit()
    {
        EndVisit(_bMissionClear ? PropertyMissions.Work(TownBuilding_Taekwondo.Cinema) : []);
        base.GameQuit();
        _taekwondo.ReceiveExit();
    }

    protected override void GameReset() => _spawn.GameReset();

    // A result still waiting to open is dropped with the game, or it would open over the lobby.
    protected override MiniGameOverlay[] OwnPopups => [_startPopup, _testResultPopup, _missionResultPopup, _practiceResultPopup];

    protected override void OnHide()
    {
        CancelInvokes();
        base.OnHide();
    }

    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        float step = Time.DeltaTime;
        _checkTime += step;
        if (_checkTime > _delayTime)
        {
            _spawn.PullTarget();
            _checkTime = 0;
            _delayTime = Rng.Range(GetDelayTimeOfMartialNum(_martailNum), _pullTimeLimit);
        }
        _spawn.Step(step);
    }

    void Strike(bool hand)
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Ya);
        bool empty = _spawn.bTargetBroken();
        if (hand) _beggar.HandAttackTarget();
        else _beggar.KickTarget();
        if (empty || !_spawn.CheckTouchTarget(hand))
        {
            _bSuccessOver = false;
            GameOver();
        }
    }

    void OnStruck(Target target)
    {
        ParticleMgr.Instance.PlayParticle(target.WorldPosition, ePARTICLE.TouchTarget);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.MTHit);
        AddScore(1);
    }

    void ShowScore()
    {
        txt_score.Text = $"{_score}";
        scorePunch.Hit(_score % 10 == 0 ? 5 : 2);
    }

    // A big button at the left for each lane, level with it, with its key written on it.
    static SlabButton StrikeButton(string term, string picture, Key key, Action onClick, string name)
    {
        var content = new Row(10)
        {
            new Image(picture, 70),
            new Column(0)
            {
                new Label(TextStyle.Title with { Size = 28 }, Loc.Get(term)) { Wraps = false },
                new Label(TextStyle.Outlined with { Size = 22 }, $"[ {key} ]") { Wraps = false },
            },
        };
        return new SlabButton(content, Palette.Info, onClick, name) { Size = new(250, 120) }.With(new KeyTap(key));
    }
}
