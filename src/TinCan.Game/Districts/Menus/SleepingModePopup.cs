/*
 * Covers the canvas with one large button that shows a napping puppet and two lines of text.
 * OnShow sets InputMgr's _bDontInputEvent and OnHide clears it, so the two must stay paired. A
 * click runs OnClickText, which asks PopupMgr to remove the popup.
 */
namespace TinCan.Game.Districts.Menus;

/// <summary>Darkens the screen while the street goes on earning. Only a tap ends it.</summary>
public sealed class SleepingModePopup : Button
{
    /// <summary>
    /// From 0 the text takes about 2000 frames to sink past -300 and then jumps to 300. Each later
    /// round covers 600 / 0.15, or about 4000 frames.
    /// </summary>
    const float DriftPerFrame = 0.15f, Reach = 300;

    static readonly Clip Snore = Clip.Loop(4)
        .Squash("blanket", (0, 1, 1), (2, 1, 1.07f), (4, 1, 1))
        .Scale("snore", (0, 0.6f), (4, 1))
        .Fade("snore", (0, 0), (2, 1), (4, 0));

    readonly Row rt_text;

    public SleepingModePopup() : base(null, nameof(OnClickText))
    {
        Size = Canvas.Size;
        Clicked += OnClickText;
        Attach(new KeyTap(Key.Space));
        Attach(new ButtonClickSound());
        Add(new Image("districts/skills/sleeping-city"));
        rt_text = Add(new Row(28)
        {
            new Puppet(Illustrations.Nap).With(new Animator(Snore)),
            new Column(8, Align.Left)
            {
                new Label(TextStyle.Light with { Size = 32, Color = Palette.Cream }, Loc.Get("SleepingMode")),
                new Label(TextStyle.Light with { Color = Palette.Locked }, Loc.Get("SleepingModeText"), Align.Left),
            },
        });
    }

    protected override void OnShow() => (InputMgr.Instance._bDontInputEvent, rt_text.Y) = (true, 0);

    protected override void OnHide() => InputMgr.Instance._bDontInputEvent = false;

    // The text keeps moving so that it does not burn into the screen.
    protected override void OnUpdate() => rt_text.Y = rt_text.Y < -Reach ? Reach : rt_text.Y - DriftPerFrame;

    void OnClickText() => PopupMgr.Instance.RemovePopup(this);
}
