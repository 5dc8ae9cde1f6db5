namespace TinCan.Game.Minigames.Sauna;

/// <summary>
/// What lies over the corridor: the body-heat gauge, the doors' heats, the two walk buttons, which walk while they are
/// held, and the way out. The arrow keys and A and D hold the walker too, while nothing covers the game.
/// </summary>
public sealed class PlayJjimjilbangEscapeUI : Node
{
    public readonly JjimjilbangEscapeTemperature _temperature = new();
    public readonly JjimjilbangEscapeDoorTemperatureParent _doorTemperatureUIParent = new();
    public readonly SlabButton _btnLeft, _btnRight;

    /// <summary>How much of the gauge still shows while the walker is behind it, and how quickly it fades.</summary>
    const float SeenThrough = 0.35f, FadeSeconds = 0.2f;

    /// <summary>Half the gauge's width and half the walker's, in canvas units.</summary>
    const float GaugeHalfWidth = 62, WalkerHalfWidth = 50;

    PlayJjimjilbangEscape? _escapeGame;
    bool byKeys;

    public PlayJjimjilbangEscapeUI(Action onClickExit)
    {
        _btnLeft = WalkButton(true);
        _btnRight = WalkButton(false);
        this.Holding(
            _doorTemperatureUIParent,
            _temperature.AtPixel(90, 320),
            _btnLeft.AtPixel(96, 630),
            _btnRight.AtPixel(1184, 630),
            Plates.Dark(new Label(TextStyle.Light with { Size = 20 }, Loc.Get("SaunaKeys")) { Wraps = false }, 16, 8)
                .AtPixel(640, 676),
            Buttons.Plain("LeaveGame", onClickExit, "OnClickExit").Sized(170, 60).AtPixel(100, 50));
    }

    static bool Covered(Node game) => PopupMgr.Instance.IsPeek() != game;

    public void SetEscapeGame(PlayJjimjilbangEscape game)
    {
        _escapeGame = game;
        byKeys = false;
        _temperature.GameStart();
    }

    /// <summary>Whether the gauge lets the walker be seen through it, as he passes behind it.</summary>
    public bool MakesWay { get; private set; }

    /// <summary>The gauge fades while the walker, at a canvas point, is behind it, and comes back when he has passed.</summary>
    public void MakeWay(Vector2 walker)
    {
        MakesWay = Math.Abs(walker.X - _temperature.WorldPosition.X) < GaugeHalfWidth + WalkerHalfWidth;
        float step = Time.DeltaTime / FadeSeconds * (1 - SeenThrough);
        _temperature.Alpha = Math.Clamp(_temperature.Alpha + (MakesWay ? -step : step), SeenThrough, 1);
    }

    public void OnPressDown(bool isLeft) => _escapeGame?._beggar.OnPressDown(isLeft);

    public void OnPressUp() => _escapeGame?._beggar.OnPressUp();

    // A finger on a button wins over the keys; the keys let go of the walker only when they were what held him.
    protected override void OnUpdate()
    {
        if (_escapeGame is not { } game || _btnLeft.IsPressed || _btnRight.IsPressed) return;
        bool uncovered = !Covered(game);
        bool left = uncovered && (Touches.IsKeyHeld(Key.Left) || Touches.IsKeyHeld(Key.A));
        bool right = uncovered && (Touches.IsKeyHeld(Key.Right) || Touches.IsKeyHeld(Key.D));
        var wanted = left == right ? ePressButton.Idle : left ? ePressButton.Left : ePressButton.Right;
        if (wanted != ePressButton.Idle && game._beggar._btnState != wanted) OnPressDown(left);
        else if (wanted == ePressButton.Idle && byKeys) OnPressUp();
        byKeys = wanted != ePressButton.Idle;
    }

    protected override void OnHide()
    {
        if (byKeys) OnPressUp();
        byKeys = false;
    }

    SlabButton WalkButton(bool isLeft)
    {
        var button = Buttons.Icon(Icons.Arrow, null, isLeft ? "OnPressDown:Left" : "OnPressDown:Right", side: 120);
        if (isLeft) button.Content.Rotation = 180;
        button.Pressed += () => OnPressDown(isLeft);
        button.Released += OnPressUp;
        return button;
    }
}
