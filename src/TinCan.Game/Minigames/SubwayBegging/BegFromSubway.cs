using TinCan.Game.Core.Particles;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.WallBegging;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.TownLife.Buildings.SubwayStation;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.SubwayBegging;

/// <summary>
/// Begging on the subway platform: thirty seconds in which two trains pull in and let out their passengers. A tap on the
/// beggar while anyone is on the platform drops one or two coins in his tin; on an empty platform he only bows. Taps made
/// while passengers go by make them give as they pass. The takings pay 1.4 times over through the beggar's power.
/// </summary>
public sealed class BegFromSubway : MiniGame
{
    public const float TIMELIMIT = 30;
    public const string FirstMission = "PPY2", SecondMission = "PPY25";

    /// <summary>A wave stops once more than this many have come out, so that a train lets out one more than this.</summary>
    public const int MAXSPAWN = 20;

    /// <summary>The factor of the takings. The two are multiplied at single precision, as they always were.</summary>
    public const float REWARDCOEFFICIENT = 1.4f;

    public const float takeOffdelay = 0.25f, _checkSec = 0.5f;

    public readonly TownBuilding_SubwayStation _station;
    public readonly SubwayBeggar _subwayBeggar = new();
    public readonly RealSubway _realSubway;
    public readonly CoinSpawnOfSubway _coinSpawn = new();
    public readonly PeopleSpawnOfSubway _peopleSpawn;
    public readonly GameTimer _timer = new();
    public readonly Label txt_cash = new(TextStyle.Title with { Size = 46, Color = Palette.Go, OutlineWidth = 4 }) { Wraps = false };
    public readonly TapTarget _tapTarget = new(new(280, 300), "OnTapBeggar", keysLand: new(0, -120));
    public readonly SubwayStartPopup _startPopup = new();
    public readonly SubwayResultPopup _resultPopup = new();

    readonly Punch cashPunch = new(1.35f), shake = new(1);
    readonly ParticleEffect sparkle = new(BegWallParticles.TapSparkle);
    Routine? cor_peopleSpawn, cor_clickCheck;

    public BegFromSubway(TownBuilding_SubwayStation station) : base(station)
    {
        _station = station;
        _realSubway = new RealSubway(this);
        _peopleSpawn = new PeopleSpawnOfSubway(_subwayBeggar);
        var scene = new Node
        {
            new Image("minigames/subway-begging/platform") { Size = Canvas.Size },
            _realSubway.AtPixel(640, 300),
            _realSubway.img_screendoor.AtPixel(640, 330),
            _peopleSpawn,
            _subwayBeggar.AtPixel(560, 705),
            _coinSpawn,
            sparkle,
            new PeopleCheckOfSubway(this, bEnter: true, height: 300).AtPixel(20, 560),
            new PeopleCheckOfSubway(this, bEnter: false, height: 300).AtPixel(1330, 560),
        };
        scene.Attach(shake);
        _tapTarget.Tapped += point => Clicked(point.X, point.Y);
        this.Holding(
            scene,
            _tapTarget.AtPixel(600, 570),
            _timer.AtPixel(700, 52),
            Plates.Dark(new Row(10) { new Image(Icons.Cash, 56), txt_cash.With(cashPunch) }, 22, 8).AtPixel(200, 52),
            _startPopup.Hidden(),
            _resultPopup.Hidden());
    }

    public int _begCash { get; private set; }

    public int _fingerCount { get; private set; }

    public int _screenPeopleCount { get; set; }

    public int _clickedCount { get; private set; }

    public int _spawnedCount { get; private set; }

    static SubwayStationData Record => DataMgr.Instance._townData._subwayStationData;

    public override void GameInit()
    {
        base.GameInit();
        txt_cash.Text = "0";
        (_begCash, _fingerCount, _screenPeopleCount, _clickedCount) = (0, 1, 0, 0);
        _subwayBeggar.DontongUpgrade(0);
        _timer.GameInit(TIMELIMIT);
        _realSubway.GameInit();
        _peopleSpawn.GameInit();
    }

    public override void GameStart()
    {
        _startPopup.ClosePopup();
        base.GameStart();
        cor_clickCheck?.Stop();
        cor_clickCheck = StartRoutine(ClickCheck());
        _timer.GameStart();
        _realSubway.GameStart();
    }

    /// <summary>A tap on the beggar at its canvas point: he always bows, and with somebody on the platform it pays.</summary>
    public void Clicked(float pos_x, float pos_y)
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        _subwayBeggar.Beg();
        if (_screenPeopleCount <= 0) return;
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.BegCoin);
        _coinSpawn.PullCoin(pos_x + Rng.Range(-90f, 90f), pos_y);
        sparkle.Position = sparkle.Parent!.ToLocal(new(pos_x, pos_y + 60));
        sparkle.Play();
        _clickedCount++;
        _fingerCount++;
        _subwayBeggar.DontongUpgrade(_clickedCount);
        if (Rng.Range(0, 2) == 0)
            ParticleMgr.Instance.PlayParticle(_subwayBeggar.ToWorld(new(200, 200)), ePARTICLE.SpawnCash);
        AddCash(Rng.Range(1, 3));
    }

    /// <summary>Counts the takings up to the new sum.</summary>
    public void AddCash(int cash)
    {
        UtillMgr.Instance._wealthAnimation.PlayAnimation(txt_cash, _begCash, _begCash + cash, 0.2f, "");
        _begCash += cash;
        cashPunch.Hit(cash >= 2 ? 4 : 0);
    }

    /// <summary>The train's doors are open: a new wave of passengers steps out.</summary>
    public void SpawnPeople()
    {
        _spawnedCount = 0;
        cor_peopleSpawn?.Stop();
        cor_peopleSpawn = StartRoutine(PeopleSpawn());
        shake.Hit(6);
    }

    /// <summary>The train shakes the platform as it pulls in and out.</summary>
    public void Rumble() => shake.Hit(5);

    /// <summary>Time is up: the play is recorded, its result shown, and its takings paid.</summary>
    public override void GameOver()
    {
        Record.ReceiveSWPlayedData(_begCash);
        _resultPopup.Show();
        _resultPopup.SendScore(_begCash, REWARDCOEFFICIENT);
        base.GameOver();
    }

    protected override void GetReward() => DataMgr.Instance.AddCashWithSave(RewardOf(_begCash, REWARDCOEFFICIENT));

    /// <summary>
    /// The cash that takings pay, as the result shows it and as the game pays it: the takings times the factor rounded to
    /// single precision, through the beggar's power. 150 coins pay on 210, 3 coins on 4.1999998.
    /// </summary>
    public static double RewardOf(double coins, double coefficient) =>
        DataMgr.Instance._beggarPowerData.GetGPCXGold((float)coins * (float)coefficient);

    /// <summary>A finished play counts for both of the station's begging missions; the station comes back last.</summary>
    public override void GameQuit()
    {
        EndVisitWorking(FirstMission, SecondMission);
        base.GameQuit();
        _station.ReceiveExit();
    }

    protected override void GameReset()
    {
        _peopleSpawn.GameReset();
        _timer.StopTimer();
        cor_peopleSpawn?.Stop();
        cor_clickCheck?.Stop();
        (cor_peopleSpawn, cor_clickCheck) = (null, null);
    }

    protected override GameTimer Clock => _timer;

    protected override MiniGameOverlay[] OwnPopups => [_startPopup, _resultPopup];

    // Twice a second: if the beggar was tapped since the last look, everyone now on the platform will give as they pass.
    IEnumerator<Wait> ClickCheck()
    {
        yield return Wait.Seconds(_checkSec);
        while (true)
        {
            if (InputMgr.Instance._bPlayingGame)
            {
                if (_fingerCount > 0) _peopleSpawn.SetDonation();
                _fingerCount = 0;
            }
            yield return Wait.Seconds(_checkSec);
        }
    }

    // One passenger at once, then one every quarter second, until one more than the wave's limit has stepped out.
    IEnumerator<Wait> PeopleSpawn()
    {
        while (true)
        {
            if (InputMgr.Instance._bPlayingGame)
            {
                _peopleSpawn.PeopleActive(1);
                _spawnedCount++;
            }
            if (_spawnedCount > MAXSPAWN) yield break;
            yield return Wait.Seconds(takeOffdelay);
        }
    }
}
