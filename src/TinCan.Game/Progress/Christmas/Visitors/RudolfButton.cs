namespace TinCan.Game.Progress.Christmas.Visitors;

/// <summary>An animal's tappable picture, which slides in and hides itself after a moment.</summary>
public sealed class RudolfButton : Button
{
    const float SlideSeconds = 0.12f;

    readonly Image img_btn = new Image().Pivoted(Pivots.Bottom);
    readonly Ticker _disappearTime = new(0);

    public RudolfButton(Action onClick) : base(onClick)
    {
        (Pivot, Size) = (Pivots.Bottom, new(120, 170));
        Add(img_btn);
        Attach(new ButtonClick(pressed: 1.1f, hovered: 1.04f));
        Attach(new ButtonClickSound(eEFFECTSOUND.AnimalTouch));
    }

    /// <summary>The path of the picture.</summary>
    public string Animal { get => img_btn.Path ?? ""; set => img_btn.Path = value; }

    protected override void OnShow()
    {
        (_disappearTime.Elapsed, _disappearTime.Period) = (0, Rng.Range(1f, 1.5f));
        Slide();
    }

    protected override void OnUpdate()
    {
        if (_disappearTime.Tick()) Hide();
        else Slide();
    }

    // Only the picture moves, so that the whole stay counts for tapping.
    void Slide()
    {
        float fromEitherEnd = Math.Min(_disappearTime.Elapsed, _disappearTime.Period - _disappearTime.Elapsed);
        img_btn.Y = float.Lerp(-Height, -4, Ease.Out.At(Math.Min(1, fromEitherEnd / SlideSeconds)));
    }
}
