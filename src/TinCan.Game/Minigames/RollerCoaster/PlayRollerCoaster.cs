using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.WallBegging;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.TownLife.Buildings.AmusementPark;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.RollerCoaster;

/// <summary>
/// The roller coaster: twenty seconds under a loop whose car stops upside down at the top and empties its riders' pockets.
/// The beggar runs along the foot of the ride with his tin, and every coin that drops into it counts; the catch pays fifteen
/// times over through the beggar's power.
/// </summary>
public sealed class PlayRollerCoaster : MiniGame
{
    public const float LIMITTIME = 20;
    public const int REWARDCOEFFICIENT = 15;
    public const string FirstMission = "PPY3", SecondMission = "PPY26";

    /// <summary>Where the chain lift begins on the loop, in degrees clockwise from the top: level with the loop's centre, on the left.</summary>
    public const float CheckOutDegree = 270;

    /// <summary>Where the car's parent, the pool, the ground and the catcher's feet stand, in canvas pixels.</summary>
    static readonly Vector2 LoopAt = new(640, 420), PoolAt = new(640, 130), GroundAt = new(640, 760), FeetAt = new(640, 706);

    public readonly TownBuilding_AmusementPark _amusementPark;
    public readonly BeggarRollerCoster _beggar = new();
    public readonly GameTimer _timer = new(width: 300, countsFirst: true);
    public readonly CoinSpawnAtRollerCoaster _coinSpawn = new();
    public readonly RollerCoasterMove _rollerCoasterMove;
    public readonly MoveAreaAtRC _moveArea;
    public readonly NumberImage ni_coinCount = new(Digits.Paths);
    public readonly RollerCoasterStartPopup _startPopup = new();
    public readonly RollerCoasterResultPopup _resultPopup = new();

    readonly Punch countPunch = new(1.4f), shake = new(1);
    readonly ParticleEffect sparkle = new(BegWallParticles.TapSparkle);

    public PlayRollerCoaster(TownBuilding_AmusementPark park) : base(park)
    {
        _amusementPark = park;
        _rollerCoasterMove = new RollerCoasterMove(_coinSpawn);
        _moveArea = new MoveAreaAtRC(_beggar, this);
        _rollerCoasterMove.Halted += () => shake.Hit(5);
        var loop = new Node { _rollerCoasterMove };
        var lift = new CheckOutTrigger(_rollerCoasterMove, new(90, 90));
        float rad = CheckOutDegree * MathF.PI / 180, radius = _rollerCoasterMove._radius;
        loop.Add(lift.At(MathF.Sin(rad) * radius - _rollerCoasterMove._myPos.X, MathF.Cos(rad) * radius - _rollerCoasterMove._myPos.Y));
        _beggar.Add(new TriggerAtRollerCoaster(this, TriggerAtRollerCoaster.CanTag, BeggarRollerCoster.MouthSize)
            .At(BeggarRollerCoster.TinMouth));
        _beggar.Add(sparkle.At(BeggarRollerCoster.TinMouth));
        var scene = new Node
        {
            new Image("minigames/roller-coaster/scene") { Size = Canvas.Size },
            loop.AtPixel(LoopAt.X, LoopAt.Y),
            new Image("minigames/roller-coaster/hedge") { Size = Canvas.Size },
            _coinSpawn.AtPixel(PoolAt.X, PoolAt.Y),
            _beggar.AtPixel(FeetAt.X, FeetAt.Y),
            new TriggerAtRollerCoaster(this, TriggerAtRollerCoaster.GroundTag, new(1600, 60)).AtPixel(GroundAt.X, GroundAt.Y),
        };
        scene.Attach(shake);
        this.Holding(
            scene,
            _moveArea,
            _timer.AtPixel(1000, 50),
            Plates.Dark(new Row(10) { new Image("districts/shared/coin", 52), ni_coinCount.With(countPunch) }, 22, 8).AtPixel(150, 50),
            _startPopup.Hidden(),
            _resultPopup.Hidden());
    }

    /// <summary>The coins caught in this play.</summary>
    public int _score { get; private set; }

    static AmusementParkData Record => DataMgr.Instance._townData._amusementParkData;

    public override void GameInit()
    {
        base.GameInit();
        _beggar.GameInit();
        _timer.GameInit(LIMITTIME);
        _coinSpawn.GameInit();
        _rollerCoasterMove.GameInit();
        _moveArea.GameInit();
        _score = 0;
        ni_coinCount.SetNumber(0);
    }

    public override void GameStart()
    {
        _startPopup.ClosePopup();
        base.GameStart();
        _timer.GameStart();
    }

    /// <summary>A coin has dropped into the tin.</summary>
    public void AddScore()
    {
        if (_score < 0) _score = 0;
        _score++;
        ni_coinCount.SetNumber(_score);
        countPunch.Hit(_score % 25 == 0 ? 5 : 0);
        _beggar.ChangeImgOfScore(_score);
        if (_score % 5 == 0) sparkle.Play();
    }

    /// <summary>Time is up: the play is recorded, its result shown with the record in it, and the catch paid.</summary>
    public override void GameOver()
    {
        Record.ReceiveRCPlayedData(_score);
        _resultPopup.Show();
        _resultPopup.SendScore(_score, REWARDCOEFFICIENT);
        _timer.StopTimer();
        base.GameOver();
    }

    protected override void GetReward() => DataMgr.Instance.AddCashWithSave(ResultPopup.RewardOf(_score, REWARDCOEFFICIENT));

    /// <summary>A finished play counts for both of the park's coaster missions; the park comes back last.</summary>
    public override void GameQuit()
    {
        EndVisitWorking(FirstMission, SecondMission);
        base.GameQuit();
        _amusementPark.ReceiveExit();
    }

    protected override void GameReset()
    {
        _coinSpawn.GameReset();
        _timer.StopTimer();
    }

    protected override GameTimer Clock => _timer;

    protected override MiniGameOverlay[] OwnPopups => [_startPopup, _resultPopup];
}
