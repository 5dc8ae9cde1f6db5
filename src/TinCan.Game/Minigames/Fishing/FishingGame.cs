using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.TownLife.Buildings.River;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.Fishing;

/// <summary>
/// Seventy seconds on the jetty with a rod: ten fish swim in the river below, a tap casts, a bite is wound in by tapping
/// against the fish's pull, and each fish landed is counted for its kind. At the end the catch goes into the river's stock;
/// leaving counts the kinds in stock for the mission that asks for all fourteen. It pays no cash.
/// </summary>
public sealed class FishingGame : MiniGame
{
    public const float TIMELIMIT = 70;
    public const string AllFishMission = "PPY35";

    public readonly TownBuilding_River _river;
    public readonly FishSpawnerOfRiver _fishSpanwer = new();
    public readonly PlayerOfRiver _player;
    public readonly GameTimer _timer = new(width: 300, ringingFrom: 10, countsFirst: true);
    public readonly TapTarget _water = new(Canvas.Size, "Water");
    public readonly Label txt_fishingPower = new(TextStyle.Heading with { Color = Palette.Cream, OutlineWidth = 3 }) { Wraps = false };
    public readonly Label txt_caught = new(TextStyle.Title with { Size = 40, Color = Palette.Go, OutlineWidth = 4 }) { Wraps = false };
    public readonly FishingStartPopup _startPopup = new();
    public readonly FishingResultPopup _resultPopup = new();

    // The reeds sway and the ripples drift along.
    static readonly Clip Riverside = Clip.Loop(5)
        .Swing("reeds", -3, 3)
        .Bob("ripples", 0, 6);

    public FishingGame(TownBuilding_River river) : base(river)
    {
        _river = river;
        _player = new PlayerOfRiver(this);
        _water.Tapped += _ => _player.Touch();
        this.Holding(
            new Puppet("minigames/fishing/river").With(new Animator(Riverside)),
            _fishSpanwer,
            _player,
            _water,
            _timer.AtPixel(854, 44),
            Plates.Dark(new Row(10) { new Image(FishKinds.Frame(eFISH.RedFish, 0)) { Size = new(60, 36) }, txt_caught }, 16, 6).AtPixel(1190, 44),
            Plates.Dark(txt_fishingPower, 18, 8).AtPixel(1060, 112),
            _startPopup.Hidden(),
            _resultPopup.Hidden());
    }

    /// <summary>The catch of this play, by kind.</summary>
    public int[] _fishCounts { get; private set; } = new int[RiverData.FISHTYPECOUNT];

    static RiverData Record => DataMgr.Instance._townData._riverData;

    public override void GameInit()
    {
        base.GameInit();
        _fishSpanwer.Init();
        _player.Init(_fishSpanwer);
        _timer.GameInit(TIMELIMIT);
        _startPopup.Show();
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Fishing);
        _fishCounts = new int[RiverData.FISHTYPECOUNT];
        txt_caught.Text = "0";
        txt_fishingPower.Text = $"{Loc.Get("FishingPower")} : {DataMgr.Instance._statData.GetValueToString(eSTAT.FishingPower)}";
    }

    public override void GameStart()
    {
        base.GameStart();
        _startPopup.ClosePopup();
        _fishSpanwer.GameStart();
        _timer.GameStart();
    }

    public void AddFish(eFISH index)
    {
        _fishCounts[(int)index]++;
        txt_caught.Text = $"{_fishCounts.Sum()}";
    }

    // The fish swim, then the rod answers the taps, then the hook looks for a bite, then the reel is pulled: in that order.
    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame || _currentPlayState != ePLAYSTATE.Playing) return;
        float dt = Time.DeltaTime;
        _fishSpanwer.ReceiveUpdate(dt);
        _player.ReceiveUpdate(dt);
        _player._hook.ReceiveUpdate(_fishSpanwer.Fishes);
        _player._reeling.ReceiveUpdate(dt);
    }

    /// <summary>Time is up: the fish still on the line do not count; the catch goes into stock and is shown.</summary>
    public override void GameOver()
    {
        base.GameOver();
        _resultPopup.Show();
        _resultPopup.UpdateScreen(_fishCounts);
    }

    protected override void GetReward() => Record.AddFishes(_fishCounts);

    /// <summary>
    /// The stats, then the mission for every kind in stock, counted at every leaving, played or not; the river comes back last.
    /// </summary>
    public override void GameQuit()
    {
        List<string> cleared = [];
        var missions = DataMgr.Instance._missionData;
        if (missions.GetMissionStep(AllFishMission) == 1)
        {
            missions.MissionSetWork(AllFishMission, Record.CatchedFishesType());
            if (missions.GetMission(AllFishMission).isCountToComplete)
            {
                missions.MissionStepUp(AllFishMission, 2);
                cleared.Add(AllFishMission);
            }
        }
        EndVisit(cleared);
        base.GameQuit();
        _river.ReceiveExit();
    }

    protected override void GameReset()
    {
        _timer.StopTimer();
        _player.GameReset();
        _fishSpanwer.GameReset();
    }

    protected override GameTimer Clock => _timer;

    protected override MiniGameOverlay[] OwnPopups => [_startPopup, _resultPopup];
}
