using TinCan.Engine.Collision;
using TinCan.Engine.Physics;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.SubwayStation;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.Mountain;

/// <summary>
/// The hike up the mountain: thirty seconds on a slope down which rocks come rolling. A tap cracks a rock, and its last tap
/// bursts it into coins that fly up and fall back, and roll down the slope; every coin that touches the hiker is his. A rock
/// that reaches him knocks him over, and once he has fallen the hike is over; still walking at the end, he has reached the
/// summit. Either way the coins are the station's mountain score and pay thirty times over through the beggar's power.
/// </summary>
public sealed class Mountain : MiniGame
{
    public const float TIMELIMIT = 30;
    public const int REWARDCOEFFICIENT = 30;
    public const string FirstMission = "PPY6", SecondMission = "PPY29";

    /// <summary>The pull on rocks and coins, in world units a second squared: a coin's throw rises about three units.</summary>
    public const float Gravity = -20;

    /// <summary>Half the height of the view, in world units: a hundred canvas units to one.</summary>
    public const float ViewHalfHeight = 3.6f;

    /// <summary>Where the hiker walks, across the view.</summary>
    public const float HikerX = -3.5f;

    public readonly TownBuilding_SubwayStation _station;
    public readonly Camera camera = new() { ViewSize = ViewHalfHeight };
    public readonly FlowGround _ground = new();
    public readonly CoinSpawnerOfMountain _coinSpawner = new();
    public readonly RockSpawnerOfMountain _rockSpawner;
    public readonly PlayerOfMountain _player;
    public readonly GameTimer _timer = new(countsFirst: true);
    public readonly Label txt_score = new(TextStyle.Title with { Size = 46, Color = Palette.Go, OutlineWidth = 4 }) { Wraps = false };
    public readonly SlopeTouch _touch = new();
    public readonly MountainStartPopup _startPopup = new();
    public readonly MountainResultPopup _resultPopup = new();

    static readonly Key[] Fingers = [Key.Space, Key.A, Key.S, Key.D, Key.F, Key.J, Key.K, Key.L, Key.Semicolon];

    readonly Punch scorePunch = new(1.4f), shake = new(1, 0.22f);
    readonly ParticleEffect burst = new(MountainParticles.RockBurst), glint = new(MountainParticles.CoinGlint),
        knock = new(MountainParticles.Knock);

    public Mountain(TownBuilding_SubwayStation station) : base(station)
    {
        _station = station;
        _player = new PlayerOfMountain(this);
        _rockSpawner = new RockSpawnerOfMountain(_coinSpawner, OnRockBroke);
        camera.World.Attach(new PhysicsWorld(new(0, Gravity)));
        camera.World.Holding(
            _ground,
            _player.At(HikerX, FlowGround.SurfaceAt(HikerX)),
            _rockSpawner,
            _coinSpawner,
            new RockOff(new(1, 20)).At(-7.6f, 0),
            new RockOff(new(30, 1)).At(0, -4.8f));
        var scene = new Node
        {
            new Image("minigames/mountain/sky") { Size = Canvas.Size },
            camera,
            burst,
            glint,
            knock,
        };
        scene.Attach(shake);
        _touch.Pressed += OnPressed;
        _player.Caught += OnCaught;
        _player.Knocked += OnKnocked;
        this.Holding(
            scene,
            _touch,
            _timer.AtPixel(700, 52),
            Plates.Dark(new Row(10) { new Image("districts/shared/coin", 56), txt_score.With(scorePunch) }, 22, 8).AtPixel(170, 52),
            _startPopup.Hidden(),
            _resultPopup.Hidden());
    }

    public int _coinCount { get; private set; }

    /// <summary>The hiker reached the summit.</summary>
    public bool _bSuccess { get; private set; }

    static SubwayStationData Record => DataMgr.Instance._townData._subwayStationData;

    public override void GameInit()
    {
        base.GameInit();
        _rockSpawner.GameInit();
        _coinSpawner.GameInit();
        _player.GameInit();
        _timer.GameInit(TIMELIMIT);
        _ground.GameInit();
        txt_score.Text = "0";
        _bSuccess = false;
    }

    public override void GameStart()
    {
        _startPopup.ClosePopup();
        base.GameStart();
        _rockSpawner.SpawnRock();
        _player.GameStart();
        _coinCount = 0;
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Mountain);
        _timer.GameStart();
    }

    public void GetCoin()
    {
        _coinCount++;
        txt_score.Text = $"{_coinCount}";
        scorePunch.Hit(_coinCount % 10 == 0 ? 6 : 2);
    }

    /// <summary>
    /// The hike ends, once: by the end of the hiker's fall, or at the summit when time is up. The play is recorded, its result
    /// shown and filled, and then it pays.
    /// </summary>
    public override void GameOver()
    {
        if (_currentPlayState != ePLAYSTATE.Playing) return;
        Record.ReceiveMTPlayedData(_coinCount);
        _player.img_beggar.Active = !_bSuccess;
        _resultPopup.Show();
        _resultPopup.SendScore(_coinCount, REWARDCOEFFICIENT);
        _resultPopup.TopOnOff(_bSuccess);
        base.GameOver();
    }

    protected override void GetReward() =>
        DataMgr.Instance.AddCashWithSave(DataMgr.Instance._beggarPowerData.GetGPCXGold(_coinCount * REWARDCOEFFICIENT));

    /// <summary>A finished hike counts for both of the station's mountain missions; the station comes back last.</summary>
    public override void GameQuit()
    {
        EndVisitWorking(FirstMission, SecondMission);
        base.GameQuit();
        _station.ReceiveExit();
    }

    protected override void GameReset()
    {
        _timer.StopTimer();
        _rockSpawner.GameInit();
        _coinSpawner.GameInit();
    }

    protected override GameTimer Clock => _timer;

    protected override MiniGameOverlay[] OwnPopups => [_startPopup, _resultPopup];

    // The hiking gear comes off as he leaves the slope.
    protected override void OnHide()
    {
        base.OnHide();
        UIMgr.Instance._beggarUI.ChangeBeggarCloth(eBEGGARCLOTH.Normal);
    }

    // The finger keys strike the rock nearest to the hiker, so that both hands can hold the slope.
    protected override void OnUpdate()
    {
        if (!InputMgr.Instance._bPlayingGame || PopupMgr.Instance.IsPeek() != this) return;
        foreach (var key in Fingers)
        {
            if (!Touches.KeyWentDown(key) || FrontRock() is not { } rock) continue;
            rock.OnTouchSmash(camera.WorldToCanvas(rock.Position));
        }
    }

    /// <summary>The rolling rock in view that is closest to the hiker, or none.</summary>
    public Rock? FrontRock()
    {
        Rock? front = null;
        foreach (var rock in _rockSpawner.All)
        {
            if (!rock.Active || rock.IsBursting || rock.X > camera.HalfView.X + rock.Radius) continue;
            if (front is null || rock.X < front.X) front = rock;
        }
        return front;
    }

    // Time is up: the summit, unless a rock has already struck him, whose fall then ends the hike.
    protected override void ClockRanOut()
    {
        if (_player.IsKnocked) return;
        _bSuccess = true;
        GameOver();
    }

    void OnPressed(Vector2 point)
    {
        if (Collider.At(point, Rock.Tag)?.Node is Rock rock) rock.OnTouchSmash(point);
    }

    void OnRockBroke(Rock rock)
    {
        burst.Position = burst.Parent!.ToLocal(camera.WorldToCanvas(rock.Position));
        burst.Play();
        shake.Hit(4 + rock.L * 2);
    }

    void OnCaught()
    {
        glint.Position = glint.Parent!.ToLocal(camera.WorldToCanvas(_player.Position + new Vector2(0, 1.2f)));
        glint.Play();
    }

    void OnKnocked()
    {
        knock.Position = knock.Parent!.ToLocal(camera.WorldToCanvas(_player.Position + new Vector2(0.3f, 1.1f)));
        knock.Play();
        shake.Hit(16);
    }
}
