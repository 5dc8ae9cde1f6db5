namespace TinCan.Game.Look;

/// <summary>A framed window over a dimmed screen, with a title ribbon and a close button. A subclass sets its body.</summary>
public abstract class Dialog : Modal
{
    public const float TallestBody = 560;

    const float Margin = 26, RibbonRoom = 26;

    readonly InkedBox frame = new(Palette.Paper, 26, outlineWidth: 4) { Padding = new(Margin) };
    readonly Column inside = new Column(0) { Plates.Gap(height: RibbonRoom) }.Stretched();
    readonly Box shadow = new(Palette.Ink.WithAlpha(0.35f), 26);
    readonly Ribbon ribbon;
    readonly PopIn opening = new();
    readonly Node window;
    Dialog? above;
    bool isOverDialog;

    protected Dialog(DialogSize size, string? titleTerm = null)
    {
        (frame.Width, frame.Content) = ((float)size, inside);
        ribbon = new(titleTerm is null ? "" : Loc.Get(titleTerm), mostWidth: frame.Width - 130);
        CloseButton = Buttons.Close(OnClickRemovePopup);
        window = Add(new Node { shadow, frame, ribbon, Foot.Hidden(), CloseButton }.At(0, -14).With(opening));
    }

    /// <summary>How far the window stands below the middle of the screen, to keep clear of what is shown above it.</summary>
    protected float Lowered { set => window.Y = -14 - value; }

    /// <summary>The text on the ribbon, which is left out while this is empty.</summary>
    protected string Title { get => ribbon.Text; set => ribbon.Text = value; }

    /// <summary>The content, usually a column. It is offered the frame's inner width.</summary>
    protected Node Body { set => inside.Add(value).Stretch = true; }

    protected Button CloseButton { get; }

    /// <summary>A row on the frame's lower edge, for the purses of a window that sells things.</summary>
    protected Row Foot { get; } = new(12);

    public override void Arrange(float room)
    {
        bool isCovered = above is { IsVisible: true };
        (ribbon.Active, Foot.Active) = (ribbon.Text != "", !isCovered && Foot.Children.Count > 0);
        base.Arrange(room);
        Fill = Palette.Dimming.WithAlpha(Palette.Dimming.A * (isCovered ? 0 : isOverDialog ? 1 : opening.Progress));
        (shadow.Size, shadow.Y) = (frame.Size, -9);
        (ribbon.Y, Foot.Y) = (frame.Bounds.Top - 2, frame.Bounds.Bottom - 5);
        CloseButton.Position = frame.Bounds.Max - new Vector2(12, 10);
        // Two titles that touch would read as one.
        ribbon.Alpha = CloseButton.Alpha = isCovered && ribbon.Y - above!.ribbon.Y < ribbon.Height + Margin ? 0 : 1;
        if (inside.Height > TallestBody + RibbonRoom)
            Log.ContentFault($"The body of {this} is {inside.Height - RibbonRoom:0} tall");
    }

    /// <summary>Takes over the dimming from the dialog underneath, so that the screen is never dimmed twice.</summary>
    internal void StackOn(Dialog? below)
    {
        (above, isOverDialog) = (null, below is not null);
        below?.above = this;
    }

    /// <summary>An "OK" that only closes the window, also at Space or Enter.</summary>
    protected SlabButton OkButton() => Buttons.Primary("OK", Close, "OnClickOk").With(new KeyTap(Key.Space, Key.Enter));
}
