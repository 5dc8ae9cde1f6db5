/*
 * Eases slide towards IsOn in each late update, and Draw derives the knob's place and the groove's
 * colour from it, while the caption changes at once.
 */
namespace TinCan.Game.Look;

/// <summary>An on-off switch whose knob slides across.</summary>
public sealed class Switch : Toggle
{
    readonly Label txt_state = new(TextStyle.Gauge);
    float slide;

    public Switch(bool isOn, Action<bool> onChange, string? name = null) : base(onChange, name)
    {
        (IsOn, slide, Size) = (isOn, isOn ? 1 : 0, new(112, 48));
        Add(txt_state);
        Attach(new ButtonClick());
        Attach(new ButtonClickSound());
    }

    protected override void OnLateUpdate()
    {
        // Crosses in about five updates, and the clamp holds it at either end.
        slide = Math.Clamp(slide + (IsOn ? 0.2f : -0.2f), 0, 1);
        txt_state.Text = Loc.Get(IsOn ? "SwitchOn" : "SwitchOff");
        // The caption stands on the side that the knob leaves free.
        txt_state.X = IsOn ? -19 : 19;
    }

    protected override void Draw(Painter painter)
    {
        // At 112 x 48 the knob's centre runs from -32 to 32.
        var knob = Rect.Around(new((slide - 0.5f) * (Width - Height), 0), new(Height - 10));
        painter.Fill(Bounds, Palette.Ink, Height);
        painter.Fill(Bounds.Inset(Plates.OutlineWidth), Color.Lerp(Palette.Locked, Palette.Good, slide), Height);
        painter.Fill(knob, Palette.Ink, Height);
        painter.Fill(knob.Inset(2.5f), IsHovered ? Palette.Go : Color.White, Height);
    }
}
