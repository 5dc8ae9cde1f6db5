namespace TinCan.Game.Minigames.Overlays;

/// <summary>
/// A minigame's start or result screen: a lit arcade board over the dimmed game. It is not on the popup stack, yet it takes
/// every press below it; it stands in front of the window that it belongs to, its nearest ancestor on the stack, so that a
/// window pushed later (the lack of mana, the shop) comes over it. For its first moments it takes no press at all, since it
/// opens under fingers that were tapping the game.
/// </summary>
public abstract class MiniGameOverlay : Cover
{
    /// <summary>How long a board stays deaf after it opens.</summary>
    public const float DeafSeconds = 0.4f;

    /// <summary>The board's inner width, which its lines are offered.</summary>
    protected const float BoardWidth = 760;

    readonly Column lines = new Column(14).Stretched();
    readonly Marquee board;
    readonly Ribbon ribbon;
    float deaf;

    protected MiniGameOverlay(string titleTerm, Color ribbonFace) : base(Palette.Dimming)
    {
        ribbon = new(Loc.Get(titleTerm), mostWidth: BoardWidth - 40) { Face = ribbonFace };
        board = new Marquee(BoardWidth, lines);
        this.Holding(board.With(new PopIn()), ribbon);
    }

    /// <summary>The text on the board's ribbon.</summary>
    public string Title { get => ribbon.Text; set => ribbon.Text = value; }

    /// <summary>The colour of the board's ribbon.</summary>
    protected Color RibbonFace { get => ribbon.Face; set => ribbon.Face = value; }

    /// <summary>The lines of the board, top down: each overlay adds its own.</summary>
    protected Column Lines => lines;

    /// <summary>Whether the board takes presses yet.</summary>
    public bool IsListening => IsVisible && deaf <= 0;

    /// <summary>Hides the board. A minigame calls it when play starts, on a replay and when it is left.</summary>
    public void ClosePopup() => Hide();

    public override void Arrange(float room)
    {
        base.Arrange(room);
        ribbon.Position = new(0, board.Bounds.Top + board.Y - 4);
    }

    protected override void OnShow()
    {
        deaf = DeafSeconds;
        board.Interactable = false;
        if (OwnerWindow is { } window) PopupMgr.Instance.StandInFront(this, window);
    }

    protected override void OnUpdate()
    {
        if (deaf <= 0) return;
        deaf -= Time.Step;
        board.Interactable = deaf <= 0;
    }

    protected override void OnHide() => PopupMgr.Instance.LetGo(this);

    /// <summary>The window on the stack that this board belongs to: its nearest ancestor there.</summary>
    protected Node? OwnerWindow
    {
        get
        {
            for (var node = Parent; node is not null; node = node.Parent)
                if (PopupMgr.Instance.IsContains(node)) return node;
            return null;
        }
    }
}
