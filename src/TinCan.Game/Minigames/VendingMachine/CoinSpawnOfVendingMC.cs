namespace TinCan.Game.Minigames.VendingMachine;

/// <summary>
/// The seventy coins that hits knock out, made when the game opens and handed out in turn; a hit that finds the next one
/// still on its way knocks none out. Falling coins hang still while the game is not being played.
/// </summary>
public sealed class CoinSpawnOfVendingMC : Node
{
    public const int COINCOUNT = 70;

    /// <summary>How far from the tap, towards the middle, a coin comes out, in pixels.</summary>
    public const float Offset = 180;

    /// <summary>The fastest sideways throw, and the slowest and fastest upward one, in pixels a second.</summary>
    public const float ThrowSideways = 450, ThrowUpLeast = 750, ThrowUpMost = 900;

    readonly Func<Vector2> counter;

    /// <param name="counter">The canvas point of the coin counter, where landed coins glide to.</param>
    public CoinSpawnOfVendingMC(Func<Vector2> counter) => this.counter = counter;

    public List<CoinMoveOfVendingMC>? _coins { get; private set; }

    public int _currentCoinIndex { get; private set; }

    /// <summary>The canvas height that coins start from: a fifth of the way up the screen.</summary>
    public float _yPos { get; private set; }

    public bool _bPause { get; private set; }

    /// <summary>How the throws scale with the screen; the canvas is always the same size.</summary>
    public float _screenGapCoefficient { get; private set; } = 1;

    public IEnumerable<CoinMoveOfVendingMC> InFlight => _coins?.Where(coin => coin.Active) ?? [];

    public void GameInit()
    {
        GameReset();
        _currentCoinIndex = 0;
        _yPos = Canvas.Size.Y * 0.2f - Canvas.Size.Y / 2;
        _screenGapCoefficient = 1;
        var destination = ToLocal(counter());
        _coins = [];
        for (int i = 0; i < COINCOUNT; i++)
        {
            var coin = Add(new CoinMoveOfVendingMC { _destPos = destination }.Hidden());
            coin._rb.GravityScale *= _screenGapCoefficient;
            _coins.Add(coin);
        }
        _bPause = false;
    }

    /// <summary>Knocks the next coin out from beside a tapped canvas point, towards the middle, with a random throw.</summary>
    /// <param name="bRight">Whether the tap was right of the middle.</param>
    public void PullCoin(Vector2 pos, bool bRight)
    {
        if (_coins is not { Count: > 0 } coins || coins[_currentCoinIndex].Active) return;
        var coin = coins[_currentCoinIndex];
        coin.Position = ToLocal(new(bRight ? pos.X - Offset : pos.X + Offset, _yPos));
        coin._rb.Velocity = new Vector2(
            Rng.Range(-ThrowSideways, ThrowSideways) * _screenGapCoefficient,
            Rng.Range(ThrowUpLeast, ThrowUpMost) * _screenGapCoefficient) / VendingMachine.PixelsPerUnit;
        coin._rb.Spin = Rng.Range(-720f, 720f);
        coin.Show();
        _currentCoinIndex = (_currentCoinIndex + 1) % COINCOUNT;
    }

    public void GameReset()
    {
        _coins?.ForEach(coin => coin.Destroy());
        _coins = null;
    }

    protected override void OnUpdate()
    {
        if (_coins is null) return;
        bool playing = InputMgr.Instance._bPlayingGame;
        if (playing && _bPause)
        {
            _bPause = false;
            foreach (var coin in _coins)
                if (!coin._bMove) coin._rb.Simulated = true;
        }
        else if (!playing && !_bPause)
        {
            _bPause = true;
            foreach (var coin in _coins) coin._rb.Simulated = false;
        }
    }
}
