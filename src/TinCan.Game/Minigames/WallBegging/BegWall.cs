using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.TownLife.Buildings.Wall;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.WallBegging;

/// <summary>
/// Begging at the wall: thirty seconds of tapping the beggar, each tap a coin in his can. Tapping fast draws passers-by,
/// and every five of them add a unit to each tap; a full fever bar brings five more for a fever. The takings are paid out
/// through the beggar's power when the time is up.
/// </summary>
public sealed class BegWall : MiniGame
{
    public const float TIMELIMIT = 30;
    public const string FirstMission = "PPY1", SecondMission = "PPY20";

    /// <summary>The taps in a window of the two-second check that keep the passers-by coming.</summary>
    public const int TapsToDrawPeople = 5;

    public const float CheckSeconds = 2;
    public const int FeverPeople = 5;

    static readonly float PeoplePay = 0.2f;

    const float CoinSpread = 120;

    public readonly TownBuilding_Wall _wall;
    public readonly WallBegFever _wallBegFever;
    public readonly WallBeggar _wallBeggar = new();
    public readonly CoinSpawnOfBegWall _coinSpawn = new();
    public readonly PeopleSpawn _peopleSpawn = new();
    public readonly GameTimer _wallTimer = new();
    public readonly NumberImage ni_peopleCount = new(Digits.Paths);
    public readonly Label txt_cash = new(TextStyle.Title with { Size = 46, Color = Palette.Go, OutlineWidth = 4 }) { Wraps = false };
    public readonly TapTarget _tapTarget = new(new(300, 330), "OnTapBeggar", keysLand: new(0, -150));
    public readonly BegWallStartPopup _startPopup = new();
    public readonly BegWallResultPopup _resultPopup = new();

    readonly Punch cashPunch = new(1.3f), peoplePunch = new(1.4f);
    readonly Node shaking;
    readonly ParticleEffect sparkle = new(BegWallParticles.TapSparkle), confetti = new(BegWallParticles.FeverConfetti);
    Routine? ClickCheckCor;

    public BegWall(TownBuilding_Wall wall) : base(wall)
    {
        _wall = wall;
        var feverDisplay = new Node { new Rays(760, 40), confetti.At(0, 300) };
        _wallBegFever = new WallBegFever(this, feverDisplay);
        shaking = new Node
        {
            new Image("town/monologue/BegWall") { Size = Canvas.Size },
            feverDisplay.AtPixel(560, 430),
            _peopleSpawn.AtPixel(0, 540),
            _wallBeggar.AtPixel(560, 690),
            _coinSpawn,
            sparkle,
            new PeopleCheck(this, bEnter: true, height: 400).AtPixel(40, 560),
            new PeopleCheck(this, bEnter: false, height: 400).AtPixel(1330, 560),
        };
        _tapTarget.Tapped += point => Clicked(point.X, point.Y);
        this.Holding(
            shaking,
            _tapTarget.AtPixel(580, 520),
            _wallTimer.AtPixel(700, 52),
            Plates.Dark(new Row(10) { new Image(Icons.Cash, 56), txt_cash.With(cashPunch) }, 22, 8).AtPixel(200, 52),
            Plates.Dark(new Row(8) { new Image(Icons.Customer, 48), ni_peopleCount.With(peoplePunch) }, 18, 8).AtPixel(1150, 52),
            _wallBegFever.AtPixel(1180, 380),
            _startPopup.Hidden(),
            _resultPopup.Hidden());
        shaking.Attach(screenShake = new Punch(1));
    }

    readonly Punch screenShake;

    public double _begCash { get; private set; }

    public double _startCPT { get; private set; } = 1;

    public double _cashPerTab { get; private set; }

    public double _cashPerPeople { get; private set; }

    public int _fingerCount { get; private set; }

    public int _peopleCount { get; private set; }

    public int _screenPeopleCount { get; set; }

    public int _clickedCount { get; private set; }

    static TownWallData Record => DataMgr.Instance._townData._townWallData;

    public override void GameInit()
    {
        base.GameInit();
        LoadMyCash();
        txt_cash.Text = _begCash.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        (_fingerCount, _peopleCount, _screenPeopleCount, _clickedCount) = (0, 0, 0, 0);
        _wallBeggar.DontongUpgrade(0);
        ni_peopleCount.SetNumber(0);
        _wallBegFever.GameInit();
        _wallTimer.GameInit(TIMELIMIT);
        _coinSpawn.GameInit();
    }

    public override void GameStart()
    {
        _startPopup.ClosePopup();
        base.GameStart();
        _wallBegFever.GameStart();
        _wallTimer.GameStart();
        ClickCheckCor?.Stop();
        ClickCheckCor = StartRoutine(ClickCheck());
    }

    /// <summary>A tap on the beggar, at its canvas point: a coin, a bow, and the pay of one tap.</summary>
    public void Clicked(float pos_x, float pos_y)
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        // Keys all land on his middle: the coins fan out a little so that they do not rise in one column.
        _coinSpawn.PullCoin(pos_x + Rng.Range(-CoinSpread, CoinSpread), pos_y);
        sparkle.Position = sparkle.Parent!.ToLocal(new(pos_x, pos_y + 60));
        sparkle.Play();
        _wallBeggar.Beg();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.BegCoin);
        _fingerCount++;
        if (!_wallBegFever._bFever) _wallBegFever.AddFeverNumber();
        AddCash(GetCashPerTab());
    }

    /// <summary>What the next tap pays: one unit, and one more for every five passers-by.</summary>
    public double GetCashPerTab()
    {
        _cashPerPeople = _peopleCount * PeoplePay;
        _cashPerTab = _startCPT * _cashPerPeople;
        return _startCPT + _cashPerTab;
    }

    /// <summary>Counts the takings up to the new sum, and adds the pay in whole units.</summary>
    public void AddCash(double cash)
    {
        int from = (int)_begCash;
        UtillMgr.Instance._wealthAnimation.PlayAnimation(txt_cash, from, from + (int)cash, 0.2f, "");
        _begCash += Math.Floor(cash);
        cashPunch.Hit(cash >= 2 ? 4 : 0);
    }

    public void FeverOn()
    {
        _peopleCount += FeverPeople;
        _wallBeggar.FeverOn();
        confetti.Play();
        screenShake.Hit(10);
    }

    public void FeverOff()
    {
        _peopleCount = Math.Max(0, _peopleCount - FeverPeople);
        _wallBeggar.FeverOff();
    }

    public void AddPeopleCount(int addCount) => _peopleCount = Math.Max(0, _peopleCount + addCount);

    public void ShowPeopleCount()
    {
        ni_peopleCount.SetNumber(_screenPeopleCount);
        peoplePunch.Hit();
    }

    /// <summary>Time is up: the play is recorded, its result shown, and its takings paid.</summary>
    public override void GameOver()
    {
        ClickCheckCor?.Stop();
        ClickCheckCor = null;
        Record.ReceiveBWPlayedData(_begCash);
        _resultPopup.Show();
        _resultPopup.SendScore(_begCash, 1);
        base.GameOver();
    }

    protected override void GetReward() => DataMgr.Instance.AddCashWithSave(ResultPopup.RewardOf(_begCash, 1));

    /// <summary>
    /// The wall comes back first, so that its mission notes still show the missions as they were before this play; then a
    /// finished play counts for both of the wall's begging missions.
    /// </summary>
    public override void GameQuit()
    {
        _wall.ReceiveExit();
        EndVisitWorking(FirstMission, SecondMission);
        base.GameQuit();
    }

    protected override void GameReset()
    {
        _wallTimer.StopTimer();
        _wallBegFever.GameReset();
        _peopleSpawn.PeopleOff();
        _coinSpawn.GameReset();
        ni_peopleCount.SetNumber(0);
    }

    public void LoadMyCash() => (_begCash, _startCPT) = (0, 1);

    protected override GameTimer Clock => _wallTimer;

    protected override MiniGameOverlay[] OwnPopups => [_startPopup, _resultPopup];

    // Every two seconds: more than five taps keep one more passer-by coming, five or fewer lose one; then that many walk
    // by, and the can shows the taps so far.
    IEnumerator<Wait> ClickCheck()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (InputMgr.Instance._bPlayingGame && !_wallBegFever._bFever)
                AddPeopleCount(_fingerCount > TapsToDrawPeople ? 1 : -1);
            _peopleSpawn.PeopleActive(_peopleCount);
            _clickedCount += _fingerCount;
            _wallBeggar.DontongUpgrade(_clickedCount);
            _fingerCount = 0;
        }
    }
}
