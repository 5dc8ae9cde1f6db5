using TinCan.Game.Minigames.Overlays;
using TinCan.Game.TownLife.Buildings.BoxingGym;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.Boxing;

/// <summary>
/// The match against Coach Jo, or the noodle cook's bout against his fixed old sparring partner. The beggar punches with
/// the glove on the side that is tapped; the coach swings back on his beat. Whoever is emptied first goes down a frame
/// later and ends the bout: two seconds on, the result shows. A level match pays the same cash won or lost and raises the
/// level on a win; a won mission bout clears the noodle house's mission.
/// </summary>
public sealed class MatchBoxingMaster : MiniGame
{
    public const int REWARDCOEFFICIENT = 2000;
    public const string Mission = "PPY11";

    /// <summary>From the knock-out to the result.</summary>
    public const float ResultDelay = 2;

    public const float ShakeSeconds = 0.6f, ShakeRadius = 20;

    public readonly TownBuilding_BoxingGym _boxingGym;
    public readonly BoxingMaster _boxingMaster;
    public readonly Punch _punch;
    public readonly Label _winText = new(TextStyle.Title with { Size = 110, Color = Palette.Go, OutlineWidth = 8 }) { Wraps = false };
    public readonly Label _LoseText = new(TextStyle.Title with { Size = 80, Color = Palette.Coral, OutlineWidth = 6 }) { Wraps = false };
    public readonly Node _rt = new();
    public readonly MatchBoxingMasterStartPopup _startPopup = new();
    public readonly MatchBoxingMasterResultPopup _resultPopup = new();
    public readonly BoxingMissionResultPopup _missionResultPopup = new();

    readonly Vector2 _initialPos = Vector2.Zero;
    readonly List<Vector2> taps = [];
    Action? knockOut;
    bool knockedOut;
    DelayedCall? resultCall;

    public MatchBoxingMaster(TownBuilding_BoxingGym gym) : base(gym)
    {
        _boxingGym = gym;
        _boxingMaster = new BoxingMaster(this);
        _punch = new Punch(this);
        _winText.Text = Loc.Get("BoxingKnockOut");
        _LoseText.Text = Loc.Get("BoxingLost");
        _rt.Holding(new Image("minigames/boxing/ring") { Size = Canvas.Size }, _boxingMaster, _punch);
        var left = new PunchPad(right: false);
        var right = new PunchPad(right: true);
        left.Tapped += Tap;
        right.Tapped += Tap;
        this.Holding(
            _rt,
            _boxingMaster._hpBar.AtPixel(640, 38),
            Plates.Dark(_boxingMaster.txt_masterStat, 18, 8).AtPixel(160, 100),
            Plates.Dark(new Column(6) { _punch._hpBar, _punch.txt_beggarStat }, 16, 8).AtPixel(160, 640),
            _winText.AtPixel(640, 300).Hidden(),
            _LoseText.AtPixel(640, 300).Hidden(),
            left.AtPixel(320, 360),
            right.AtPixel(960, 360),
            _startPopup.Hidden(),
            _resultPopup.Hidden(),
            _missionResultPopup.Hidden());
    }

    public float _checkTime { get; private set; }
    public float _shakeTime { get; private set; }
    public float _talkOffTime { get; private set; }

    /// <summary>A new line in his box is given its whole time to be read, rather than whatever was left of the last one's.</summary>
    public void TalkShown() => _talkOffTime = 0;
    public float _haloTime { get; private set; }
    public bool _bWin { get; private set; }
    public bool _bMissionGame { get; private set; }

    static BoxingGymData Record => DataMgr.Instance._townData._boxingGymData;

    static InputMgr Input => InputMgr.Instance;

    public override void GameInit()
    {
        base.GameInit();
        _boxingMaster.GameInit();
        _punch.GameInit();
        (_checkTime, _shakeTime, _talkOffTime, _haloTime) = (0, 0, 0, 0);
        _bMissionGame = false;
        _bWin = false;
        _winText.Hide();
        _LoseText.Hide();
        _rt.Position = _initialPos;
        (knockOut, knockedOut) = (null, false);
        taps.Clear();
        _startPopup.Show();
    }

    /// <summary>Turns the match just set up into the noodle cook's bout. It must follow the setting up, which clears it.</summary>
    public void SettingToMission()
    {
        _boxingMaster.SettingToMission();
        _startPopup.SetUIToMission();
        _bMissionGame = true;
    }

    public override void GameStart()
    {
        _startPopup.ClosePopup();
        base.GameStart();
        _boxingMaster.GameStart();
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.BoxingGym);
    }

    /// <summary>
    /// Asks for a fighter's knock-out, which shows a frame later. Only the first asked for counts: a punch and a swing that
    /// empty both fighters in the same frame leave the bout to the one that landed first.
    /// </summary>
    public void KnockOut(Action down)
    {
        if (knockedOut) return;
        (knockOut, knockedOut) = (down, true);
    }

    /// <summary>The bout is over: the knock-out caption when the coach is down, and the result two seconds later.</summary>
    public void BeggarWin(bool masterDown)
    {
        _winText.Active = masterDown;
        _bWin = masterDown;
        resultCall = Invoke(OpenResultPopup, ResultDelay);
    }

    /// <summary>Records the bout and shows how it ended; a level match then pays.</summary>
    public void OpenResultPopup()
    {
        resultCall = null;
        if (_currentPlayState != ePLAYSTATE.Playing) return;
        GameOver();
        if (_bMissionGame)
        {
            _missionResultPopup.Show();
            _missionResultPopup.SetResult(_bWin);
            return;
        }
        _resultPopup.Show();
        _resultPopup.SendScore(REWARDCOEFFICIENT, 1);
        _resultPopup.UpdateUI(_bWin);
        DataMgr.Instance.AddCashWithSave(Overlays.ResultPopup.RewardOf(REWARDCOEFFICIENT, 1));
    }

    public override void GameOver()
    {
        if (_bMissionGame)
        {
            if (_bWin && DataMgr.Instance._missionData.GetMissionStep(Mission) == 1) DataMgr.Instance._missionData.MissionStepUp(Mission, 2);
        }
        else Record.ReceiveBoxingPlayedData(_bWin);
        base.GameOver();
        SoundMgr.Instance.StopBGMPlayer();
    }

    public override void GameQuit()
    {
        OpenStatPopup();
        base.GameQuit();
        _boxingGym.ReceiveExit();
    }

    /// <summary>A bout's pending knock-out and result are dropped.</summary>
    protected override void GameReset()
    {
        resultCall?.Cancel();
        resultCall = null;
        (knockOut, knockedOut) = (null, false);
        taps.Clear();
    }

    /// <summary>The coach's punch shakes the ring.</summary>
    public void Shake() => _shakeTime = ShakeSeconds;

    protected override void OnStep()
    {
        if (!Input._bPlayingGame) return;
        if (knockOut is { } down)
        {
            knockOut = null;
            down();
            return;
        }
        if (_boxingMaster._bDown || _punch._bDown)
        {
            taps.Clear();
            return;
        }
        float dt = Time.DeltaTime;
        foreach (var tap in taps) _punch.PunchAttack(tap);
        taps.Clear();
        // The punch that empties the coach ends the bout here: he does not swing back in the same frame.
        if (_boxingMaster._bDown) return;
        if ((_talkOffTime += dt) > _boxingMaster._talkOffCycle)
        {
            _boxingMaster.TalkBoxOff();
            _talkOffTime = 0;
        }
        if ((_checkTime += dt) > _boxingMaster._attackCycle)
        {
            _boxingMaster.PunchAttack();
            _checkTime = 0;
        }
        if (_shakeTime > 0)
        {
            float angle = Rng.Range(0f, MathF.Tau), reach = MathF.Sqrt(Rng.Range(0f, 1f)) * ShakeRadius;
            _rt.Position = _initialPos + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
            _shakeTime -= dt;
        }
        else (_shakeTime, _rt.Position) = (0, _initialPos);
        if (_boxingMaster._boxingLv >= BoxingMaster.HaloTimerLevel && (_haloTime += dt) > _boxingMaster._haloCycle)
        {
            _haloTime = 0;
            _boxingMaster.HaloOnAfterLv10(true);
        }
    }

    protected override MiniGameOverlay[] OwnPopups => [_startPopup, _resultPopup, _missionResultPopup];

    protected override void OnHide()
    {
        resultCall?.Cancel();
        resultCall = null;
        base.OnHide();
    }

    void Tap(Vector2 point)
    {
        if (Input._bPlayingGame && _currentPlayState == ePLAYSTATE.Playing) taps.Add(point);
    }
}
