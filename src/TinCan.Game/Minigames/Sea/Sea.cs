using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.TownLife.Buildings.SubwayStation;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.Sea;

/// <summary>
/// A day at the sea: thirty seconds on a beach that a wave washes over every five seconds, leaving a new spread of coins and
/// now and then a treasure chest, a crab and a sea urchin. A touch on the sand puts the beggar's hand down there and picks up
/// the coins under it, one point each; ten taps open the chest for thirty; a crab or an urchin grips the hand for two seconds.
/// The points pay eight times over through the beggar's power.
/// </summary>
public sealed class Sea : MiniGame
{
    public const float TIMELIMIT = 30;

    /// <summary>Seconds between waves.</summary>
    public const float WaveEvery = 5;

    public const int REWARDCOEFFICIENT = 8;
    public const string FirstMission = "PPY5", SecondMission = "PPY28";

    public readonly TownBuilding_SubwayStation _station;
    public readonly CoinSpawnerOfSea _coinSpawner;
    public readonly GameTimer _timer = new(countsFirst: true);
    public readonly PlayerOfSea _player;
    public readonly Wave _wave;
    public readonly SandOfSea _sand;
    public readonly BeachBeggar _beggar = new();
    public readonly Label txt_score = new(TextStyle.Title with { Size = 46, Color = Palette.Go, OutlineWidth = 4 }) { Wraps = false };
    public readonly SeaStartPopup _startPopup = new();
    public readonly SeaResultPopup _resultPopup = new();

    readonly Punch scorePunch = new(1.35f), shake = new(1);
    readonly HaulPop haulPop = new HaulPop().Hidden();

    public Sea(TownBuilding_SubwayStation station) : base(station)
    {
        _station = station;
        _player = new PlayerOfSea(this, haulPop);
        _coinSpawner = new CoinSpawnerOfSea(this);
        _wave = new Wave(this, _coinSpawner);
        _sand = new SandOfSea(_player);
        var scene = new Node
        {
            new Image("minigames/sea/beach") { Size = Canvas.Size },
            _beggar.AtPixel(100, 712),
            _sand,
            _coinSpawner,
            _player,
            _wave.AtPixel(640, 178),
            haulPop,
        };
        scene.Attach(shake);
        this.Holding(
            scene,
            _timer.AtPixel(700, 52),
            Plates.Dark(new Row(10) { new Image(Icons.Cash, 56), txt_score.With(scorePunch) }, 22, 8).AtPixel(200, 52),
            _startPopup.Hidden(),
            _resultPopup.Hidden());
    }

    /// <summary>The points of this play.</summary>
    public int _score { get; private set; }

    /// <summary>Whether a wave is washing over the beach, when the hand can take nothing.</summary>
    public bool _bWaving { get; private set; }

    /// <summary>Seconds since the last wave. It starts full, so that the first wave comes with the first step of play.</summary>
    public float _waveCheckTime { get; private set; }

    static readonly Key[] Fingers = [Key.Space, Key.A, Key.S, Key.D, Key.F, Key.J, Key.K, Key.L, Key.Semicolon];

    static readonly (Key Key, Vector2 Way)[] Steering =
        [(Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY)];

    /// <summary>How fast the arrows move the hand, in canvas units a second.</summary>
    const float HandSpeed = 900;

    static SubwayStationData Record => DataMgr.Instance._townData._subwayStationData;

    public override void GameInit()
    {
        base.GameInit();
        _coinSpawner.GameInit();
        _timer.GameInit(TIMELIMIT);
        _player.GameInit();
        _wave.GameInit();
        _score = 0;
        txt_score.Text = "0";
        _bWaving = false;
        _waveCheckTime = WaveEvery;
        _beggar.Rest();
    }

    public override void GameStart()
    {
        base.GameStart();
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Sea);
        _startPopup.ClosePopup();
        _timer.GameStart();
    }

    /// <summary>Points picked up: a coin is one, an opened chest thirty.</summary>
    public void GetCoin(int count)
    {
        _score += count;
        txt_score.Text = _score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        scorePunch.Hit(count > 1 ? 8 : 0);
        if (count > 1)
        {
            shake.Hit(9);
            _beggar.Delight();
        }
        else _beggar.Cheer();
    }

    /// <summary>A wave begins or ends washing over the beach.</summary>
    public void WavingOnOff()
    {
        _bWaving = !_bWaving;
        if (_bWaving) shake.Hit(4);
    }

    /// <summary>The hand was gripped.</summary>
    public void Gripped() => _beggar.Ouch();

    // The arrows move the hand over the sand and the finger keys put it down there; a closed chest takes the fingers itself.
    protected override void OnUpdate()
    {
        if (!InputMgr.Instance._bPlayingGame || PopupMgr.Instance.IsPeek() != this) return;
        var way = Vector2.Zero;
        foreach (var (key, direction) in Steering)
            if (Touches.IsKeyHeld(key)) way += direction;
        if (way != Vector2.Zero) _player.Steer(Vector2.Normalize(way) * HandSpeed * Time.DeltaTime);
        if (_coinSpawner._chest is { Active: true, _hp: > 0 }) return;
        foreach (var key in Fingers)
            if (Touches.KeyWentDown(key)) _player.Touch(_player.Aim);
    }

    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        _waveCheckTime += Time.DeltaTime;
        if (_waveCheckTime <= WaveEvery) return;
        _wave.Roll();
        _waveCheckTime = 0;
    }

    /// <summary>Time is up: the play is recorded, its result shown, and its points paid.</summary>
    public override void GameOver()
    {
        Record.ReceiveSeaPlayedData(_score);
        _resultPopup.Show();
        _resultPopup.SendScore(_score, REWARDCOEFFICIENT);
        base.GameOver();
    }

    protected override void GetReward() => DataMgr.Instance.AddCashWithSave(ResultPopup.RewardOf(_score, REWARDCOEFFICIENT));

    /// <summary>A finished play counts for both of the sea's missions; the station comes back last.</summary>
    public override void GameQuit()
    {
        EndVisitWorking(FirstMission, SecondMission);
        base.GameQuit();
        _station.ReceiveExit();
    }

    protected override void GameReset()
    {
        _timer.StopTimer();
        _player.GameReset();
        _coinSpawner.GameReset();
        _wave.GameReset();
        _bWaving = false;
    }

    protected override GameTimer Clock => _timer;

    protected override MiniGameOverlay[] OwnPopups => [_startPopup, _resultPopup];
}
