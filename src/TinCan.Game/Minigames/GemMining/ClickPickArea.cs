namespace TinCan.Game.Minigames.GemMining;

/// <summary>
/// The rock's tap areas: half the screen while the bag is open, the whole of it while the bag is folded. A click or Space is
/// one strike of the pickaxe, and only one counts in a frame. The notice that the bag is full shows over the whole rock.
/// </summary>
public sealed class ClickPickArea : Node
{
    public const int TOUCHLIMIT = 1;

    readonly PickGems game;

    public readonly RockTap _halfClick, _allClick;
    public readonly Node txt_bagMax;

    long lastTapFrame = -1;

    public ClickPickArea(PickGems game)
    {
        this.game = game;
        _halfClick = new RockTap(new(640, 560), "ClickHalfPickArea", ClickHalfPickArea);
        _allClick = new RockTap(new(1000, 560), "ClickAllPickArea", ClickAllPickArea);
        txt_bagMax = Plates.Dark(new Label(TextStyle.Title with { Size = 30, Color = Palette.Coral }, Loc.Get("FullBag")) { Wraps = false }, 26, 10);
        this.Holding(_halfClick.AtPixel(860, 400), _allClick.AtPixel(560, 400), txt_bagMax.AtPixel(560, 160).Hidden());
    }

    public eBAGSTATE _currentBagState { get; private set; }

    /// <summary>The taps handled in this frame.</summary>
    public int _touchCount => lastTapFrame == Stage.Current.Frame ? TOUCHLIMIT : 0;

    /// <summary>Folded, with the whole rock to tap, until the board opens the bag.</summary>
    public void GameInit()
    {
        lastTapFrame = -1;
        OnHalfClickArea(eBAGSTATE.Close, false);
    }

    public void OnHalfClickArea(eBAGSTATE bagState, bool bHalfAreaOpen)
    {
        _currentBagState = bagState;
        _halfClick.Active = bHalfAreaOpen;
        _allClick.Active = !bHalfAreaOpen;
    }

    public void ClickHalfPickArea() => Strike(eBAGSTATE.Open);

    public void ClickAllPickArea() => Strike(eBAGSTATE.Close);

    /// <summary>Hidden over the half rock; over the whole rock it shows once the bag is full, until the layout changes.</summary>
    public void OnBagMaxText(bool bFull)
    {
        if (_currentBagState == eBAGSTATE.Open) txt_bagMax.Hide();
        else if (bFull) txt_bagMax.Show();
    }

    void Strike(eBAGSTATE area)
    {
        if (!InputMgr.Instance._bPlayingGame || game._bPopupOn || area != _currentBagState) return;
        if (_touchCount >= TOUCHLIMIT) return;
        lastTapFrame = Stage.Current.Frame;
        if (game._bagOfGems._bFull) return;
        game._caveRocks.Moving();
        game._pick.Picking(_currentBagState);
        game._gageOfPick.PickPowerUp(_currentBagState);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Picking);
    }
}
