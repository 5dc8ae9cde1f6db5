using TinCan.Engine.Input;

namespace TinCan.Engine.Widgets;

/// <summary>A value in a range. It only shows the value until it is given a change handler, and then it can be dragged.</summary>
public class Slider : Control
{
    readonly Action<float>? onChange;

    public Slider(float max = 1, Action<float>? onChange = null) =>
        (Max, this.onChange, Name) = (max, onChange, onChange?.Method.Name ?? "");

    public float Max { get; set; }

    public float Value { get; set; }

    /// <summary>The value as a share of the range, from 0 to 1.</summary>
    public float Share => Max > 0 && Value > 0 ? Math.Min(Value / Max, 1) : 0;

    protected internal override bool KeepsDrag => true;

    protected override bool TakesPointer => onChange is not null;

    protected internal override void OnPress(Pointer pointer) => OnDrag(pointer);

    protected internal override void OnDrag(Pointer pointer) =>
        onChange?.Invoke(Value = Math.Clamp((ToLocal(pointer.Position).X - Bounds.Left) / Width, 0, 1) * Max);
}
