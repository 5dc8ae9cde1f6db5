using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.WallBegging;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.TownLife.Buildings.AmusementPark;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.ChipmunkWheel;

/// <summary>
/// The chipmunk wheel: for twenty seconds the park's three wheels swing ever faster and shake coins out of their riders'
/// pockets, and the player drags the beggar's hand about the screen to catch them, one point a coin. The catch becomes the
/// park's record and pays five times over through the beggar's power.
/// </summary>
public sealed class PlayChipmunkWheel : MiniGame
{
    public const int REWARDCOEFFICIENT = 5;
    public const float LIMITTIME = 20;
    public const string FirstMission = "PPY4", SecondMission = "PPY27";

    /// <summary>The palm that catches: the drawn palm without its fingers, so that a coin must really land in it.</summary>
    public static readonly Vector2 PalmSize = new(120, 90);

    public readonly TownBuilding_AmusementPark _amusementPark;
    public readonly Chipmunkwheels _chipmunkwheels;
    public readonly CoinSpawnAtCW _coinSpawn;
    public readonly GameTimer _timer = new(countsFirst: true);
    public readonly MoveAreaAtCW _moveAreaAtCW;
    public readonly Node _beggarhand = new();
    public readonly NumberImage ni_coinCount = new(Digits.Paths);
    public readonly ChipmunkWheelStartPopup _startPopup = new();
    public readonly ChipmunkWheelResultPopup _resultPopup = new();

    readonly Punch countPunch = new(1.4f);
    readonly ParticleEffect sparkle = new(BegWallParticles.TapSparkle);

    public PlayChipmunkWheel(TownBuilding_AmusementPark park) : base(park)
    {
        _amusementPark = park;
        var (middle, left, right) = (Wheel(1), Wheel(0.8f), Wheel(0.8f));
        _chipmunkwheels = new Chipmunkwheels([middle.Swinging, left.Swinging, right.Swinging], [middle.Runner, left.Runner, right.Runner]);
        _coinSpawn = new CoinSpawnAtCW(MiddleStand + middle.Hub, LeftStand + left.Hub, RightStand + right.Hub);
        _beggarhand.Holding(
            new Image("minigames/chipmunk-wheel/hand", 330) { Position = new(0, -60) },
            new TriggerAtCW(this, PalmSize).At(0, 20),
            sparkle.At(0, 40));
        _moveAreaAtCW = new MoveAreaAtCW(_beggarhand);
        this.Holding(
            new Image("minigames/chipmunk-wheel/park") { Size = Canvas.Size },
            left.Stand.At(LeftStand.X, LeftStand.Y),
            right.Stand.At(RightStand.X, RightStand.Y),
            middle.Stand.At(MiddleStand.X, MiddleStand.Y),
            _chipmunkwheels,
            _coinSpawn,
            _beggarhand,
            _moveAreaAtCW,
            _timer.AtPixel(700, 52),
            Plates.Dark(new Row(10) { new Image("minigames/chipmunk-wheel/coin", 54), ni_coinCount.With(countPunch) }, 22, 8)
                .AtPixel(170, 52),
            _startPopup.Hidden(),
            _resultPopup.Hidden());
    }

    // Where the wheels stand: the big one in the middle, a smaller one each side.
    static readonly Vector2 MiddleStand = new(0, 10), LeftStand = new(-420, -40), RightStand = new(420, -40);

    // The height of a wheel's hub above its stand's middle, at full size.
    const float Hub = 40;

    /// <summary>Coins caught in this play.</summary>
    public int _score { get; private set; }

    static AmusementParkData Record => DataMgr.Instance._townData._amusementParkData;

    /// <summary>A coin came into the palm.</summary>
    public void AddScore()
    {
        if (_score < 0) _score = 0;
        _score++;
        ni_coinCount.SetNumber(_score);
        countPunch.Hit(_score % 10 == 0 ? 4 : 0);
        sparkle.Play();
    }

    public override void GameInit()
    {
        base.GameInit();
        _chipmunkwheels.GameInit();
        _coinSpawn.GameInit();
        _moveAreaAtCW.GameInit();
        _timer.GameInit(LIMITTIME);
        _score = 0;
        ni_coinCount.SetNumber(0);
    }

    public override void GameStart()
    {
        base.GameStart();
        _startPopup.ClosePopup();
        _timer.GameStart();
        _coinSpawn.GameStart();
    }

    /// <summary>Time is up: the catch is recorded, its result shown, and then paid.</summary>
    public override void GameOver()
    {
        Record.ReceiveCWPlayedData(_score);
        _resultPopup.Show();
        _resultPopup.SendScore(_score, REWARDCOEFFICIENT);
        _coinSpawn.CoinSpawnOff();
        _timer.StopTimer();
        base.GameOver();
    }

    protected override void GetReward() =>
        DataMgr.Instance.AddCashWithSave(Overlays.ResultPopup.RewardOf(_score, REWARDCOEFFICIENT));

    /// <summary>A finished play counts for both of the wheel's missions; the park comes back last.</summary>
    public override void GameQuit()
    {
        EndVisitWorking(FirstMission, SecondMission);
        base.GameQuit();
        _amusementPark.ReceiveExit();
    }

    protected override void GameReset() => _coinSpawn.GameReset();

    protected override GameTimer Clock => _timer;

    protected override MiniGameOverlay[] OwnPopups => [_resultPopup, _startPopup];

    // A wheel's stand, which stays put; on it the wheel that swings about its hub, and the chipmunk on the wheel's floor.
    static (Node Stand, WheelOfCW Swinging, Puppet Runner, Vector2 Hub) Wheel(float size)
    {
        var swinging = new WheelOfCW(420 * size) { Position = new(0, Hub * size) };
        var runner = new Puppet("minigames/chipmunk-wheel/chipmunk", size) { Position = new(0, (Hub - 118) * size) };
        var stand = new Node
        {
            new Image("minigames/chipmunk-wheel/stand", 440 * size) { Position = new(0, -40 * size) },
            swinging,
            runner,
        };
        return (stand, swinging, runner, swinging.Position);
    }
}
