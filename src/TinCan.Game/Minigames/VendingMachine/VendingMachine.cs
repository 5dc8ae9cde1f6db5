using TinCan.Engine.Physics;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.WallBegging;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.TownLife.Buildings.Park;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.VendingMachine;

/// <summary>
/// The park's vending machine: thirty seconds of tapping the machine, each tap a kick from the beggar and a coin knocked
/// out. The machine takes 200 kicks and breaks at the next, which stops the clock and doubles what every coin pays; the
/// game ends when the wreck has settled, or when the time is up.
/// </summary>
public sealed class VendingMachine : MiniGame
{
    public const float TIMELIMIT = 30;
    public const int REWARDCOEFFICIENT = 10, CLEARCOEFFICIENT = 2;
    public const string FirstMission = "PPY19", SecondMission = "PPY31";

    /// <summary>The field of bodies is drawn at this many pixels to its unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>The pull of the field, in pixels a second squared.</summary>
    public const float Gravity = 1500;

    /// <summary>Where the coins and pieces come to rest, in canvas pixels from the top.</summary>
    public const float GroundPixel = 672;

    public const string GroundTag = "Ground";
    public const int GroundLayer = 1, CoinLayer = 2, PieceLayer = 4;

    /// <summary>Pieces that fall off at each new damage picture, and at the break.</summary>
    public const int PiecesPerDamage = 2, PiecesAtBreak = 14;

    // Where each finger key kicks the machine, from the middle of its face: A S D F across the left, J K L ; across the
    // right, and Space in the middle, so that drumming both hands sends the beggar to and fro.
    static readonly (Key Key, Vector2 Spot)[] KeySpots =
    [
        (Key.A, new(-125, -40)), (Key.S, new(-95, 30)), (Key.D, new(-60, -90)), (Key.F, new(-30, 60)), (Key.Space, new(0, -20)),
        (Key.J, new(30, 60)), (Key.K, new(60, -90)), (Key.L, new(95, 30)), (Key.Semicolon, new(125, -40)),
    ];

    public readonly TownBuilding_Park _park;
    public readonly VendingMCBeggar _vendingMCbeggar = new();
    public readonly VendingMCEnemy _vendingMCEnemy = new();
    public readonly GameTimer _vendingMCTimer = new(340);
    public readonly CoinSpawnOfVendingMC _coinSpawnOfVendingMC;
    public readonly NumberImage ni_coinCount = new(Digits.Paths);
    public readonly TapTarget _tapTarget = new(new(300, 440), "OnTapMachine");
    public readonly VendingMCStartPopup _startPopup = new();
    public readonly VendingMCResultPopup _resultPopup = new();

    readonly Image counterCoin = new("districts/shared/coin", 56);
    readonly Node field = new() { Scale = new(PixelsPerUnit) }, pieces = new();
    readonly List<SpawnObjOfVMC> spawnObjects = [];
    readonly Punch countPunch = new(1.4f), shake = new(1);
    readonly ParticleEffect sparkle = new(BegWallParticles.TapSparkle);

    public VendingMachine(TownBuilding_Park park) : base(park)
    {
        _park = park;
        _coinSpawnOfVendingMC = new CoinSpawnOfVendingMC(() => counterCoin.WorldPosition);
        field.Attach(new PhysicsWorld(new(0, -Gravity / PixelsPerUnit)));
        float ground = (Canvas.Size.Y / 2 - GroundPixel) / PixelsPerUnit;
        var groundBody = new Node { Position = new(0, ground - 0.5f) };
        groundBody.Attach(new Body(BodyKind.Fixed) { Tag = GroundTag, Category = GroundLayer, CollidesWith = CoinLayer | PieceLayer }
            .Box(new(Canvas.Size.X * 3 / PixelsPerUnit, 1)));
        for (int i = 0; i < PiecesPerDamage * 4 + PiecesAtBreak; i++) spawnObjects.Add(pieces.Add(new SpawnObjOfVMC().Hidden()));
        float edge = (Canvas.Size.X / 2 + 120) / PixelsPerUnit;
        field.Holding(
            groundBody,
            pieces,
            new VendingMCSpawnObjOff(new(2, 20)).At(-edge - 1, 0),
            new VendingMCSpawnObjOff(new(2, 20)).At(edge + 1, 0),
            _coinSpawnOfVendingMC);
        var scene = new Node
        {
            // A little larger than the screen, so that a hard shake never shows its edge.
            new Image("minigames/vending-machine/park") { Size = Canvas.Size * 1.05f },
            _vendingMCEnemy.AtPixel(640, 606),
            _vendingMCbeggar.AtPixel(640, 694),
            field,
            sparkle,
        };
        scene.Attach(shake);
        foreach (var (key, spot) in KeySpots) _tapTarget.Attach(new KeyTap(key) { Offset = spot });
        _tapTarget.Tapped += OnTap;
        _vendingMCEnemy.Damaged += OnDamaged;
        _vendingMCEnemy.Broke += OnBroke;
        _vendingMCEnemy.Settled += OnSettled;
        this.Holding(
            scene,
            _tapTarget.AtPixel(640, 372),
            _vendingMCTimer.AtPixel(620, 52),
            Plates.Dark(new Row(10) { counterCoin, ni_coinCount.With(countPunch) }, 22, 8).AtPixel(150, 52),
            Plates.Dark(new Row(10) { new Image(VendingMCEnemy._machineBreaks[0], 50), _vendingMCEnemy._hpBar }, 18, 8).AtPixel(1120, 52),
            _startPopup.Hidden(),
            _resultPopup.Hidden());
    }

    public int _coinCount { get; private set; }

    /// <summary>The canvas x that splits the left of the screen from the right.</summary>
    public float _spawnCoinPos { get; private set; }

    /// <summary>The pieces that have fallen off the machine and lie about, or fly.</summary>
    public IReadOnlyList<SpawnObjOfVMC> SpawnObjects => spawnObjects;

    /// <summary>What a coin of this play pays for, before the beggar's power: double once the machine is broken.</summary>
    public int Coefficient => _vendingMCEnemy._bDead ? REWARDCOEFFICIENT * CLEARCOEFFICIENT : REWARDCOEFFICIENT;

    static ParkData Record => DataMgr.Instance._townData._parkData;

    public override void GameInit()
    {
        base.GameInit();
        _coinCount = 0;
        _spawnCoinPos = 0;
        ni_coinCount.SetNumber(0);
        _vendingMCTimer.GameInit(TIMELIMIT);
        _vendingMCbeggar._xPos = _spawnCoinPos;
        _vendingMCbeggar.GameInit();
        _vendingMCEnemy.GameInit();
        foreach (var piece in spawnObjects) piece.Hide();
        _coinSpawnOfVendingMC.GameInit();
    }

    public override void GameStart()
    {
        _startPopup.ClosePopup();
        base.GameStart();
        _vendingMCTimer.GameStart();
    }

    // A press or a finger key on the machine counts while the game is played and the machine stands.
    void OnTap(Vector2 pos)
    {
        if (!InputMgr.Instance._bPlayingGame || _currentPlayState != ePLAYSTATE.Playing || _vendingMCEnemy._bDead) return;
        ClickedOfVendingMC(pos);
    }

    /// <summary>One counted tap at a canvas point: the beggar kicks there, the machine takes the hit and a coin comes out.</summary>
    public void ClickedOfVendingMC(Vector2 pos)
    {
        _vendingMCbeggar.Crawl(pos);
        _vendingMCEnemy.Hit(1);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.VMHit);
        sparkle.Position = sparkle.Parent!.ToLocal(pos);
        sparkle.Play();
        _coinSpawnOfVendingMC.PullCoin(pos, pos.X > _spawnCoinPos);
        GetCoin();
    }

    public void GetCoin()
    {
        _coinCount++;
        ni_coinCount.SetNumber(_coinCount);
        countPunch.Hit();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.VMCoin);
    }

    void OnDamaged(int stage)
    {
        Shed(PiecesPerDamage, spread: 100);
        shake.Hit(4 + stage);
    }

    // The break: the clock stops where it stands, the machine bursts, and the beggar looks up at his work.
    void OnBroke()
    {
        _vendingMCTimer.Hold();
        _vendingMCbeggar.RaiseOnesHead();
        Shed(PiecesAtBreak, spread: 260);
        shake.Hit(16);
    }

    // The wreck has settled: the end of a game that broke the machine, unless it was left meanwhile.
    void OnSettled()
    {
        if (_currentPlayState == ePLAYSTATE.Playing) GameOver();
    }

    // Throws the next hidden pieces from the machine's face, up and outwards.
    void Shed(int count, float spread)
    {
        var face = field.ToLocal(_vendingMCEnemy.ToWorld(new(0, 240)));
        foreach (var piece in spawnObjects.Where(piece => !piece.Active).Take(count))
        {
            float side = Rng.Range(-1f, 1f);
            piece.Throw(face + new Vector2(side * 120, Rng.Range(-100f, 120f)) / PixelsPerUnit,
                new Vector2(side * spread + Rng.Range(-80f, 80f), Rng.Range(300f, 700f)) / PixelsPerUnit);
        }
    }

    /// <summary>
    /// The play is over: it is recorded, its result shown and filled, the clock held, and then its coins are paid, doubled
    /// if the machine broke.
    /// </summary>
    public override void GameOver()
    {
        Record.ReceiveVMPlayedData(_coinCount);
        _resultPopup.Show();
        _resultPopup.SendScore(_coinCount, Coefficient);
        _vendingMCTimer.Hold();
        base.GameOver();
    }

    protected override void GetReward() => DataMgr.Instance.AddCashWithSave(RewardOf(_coinCount, Coefficient));

    /// <summary>The cash that a play pays: its coins at their rate, through the beggar's power.</summary>
    public static double RewardOf(int coins, int coefficient) => Overlays.ResultPopup.RewardOf(coins, coefficient);

    /// <summary>The coins are put away; a finished play counts for both of the machine's missions; the park comes back last.</summary>
    public override void GameQuit()
    {
        _coinSpawnOfVendingMC.GameReset();
        EndVisitWorking(FirstMission, SecondMission);
        base.GameQuit();
        _park.ReceiveExit();
    }

    protected override GameTimer Clock => _vendingMCTimer;

    protected override MiniGameOverlay[] OwnPopups => [_startPopup, _resultPopup];
}
