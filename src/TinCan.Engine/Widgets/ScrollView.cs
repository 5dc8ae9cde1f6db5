/*
 * Keeps an offset between 0 and the content's overflow, which Arrange turns into the content's
 * position. Dragging, the bar, the wheel and Reveal change the offset, and the content moves at
 * the next Arrange. While pressed, OnDrag gathers travel that OnUpdate blends into a velocity;
 * after release OnUpdate lets it glide out.
 */
using TinCan.Engine.Input;

namespace TinCan.Engine.Widgets;

/// <summary>A clipped window on larger content, moved by dragging, the wheel or its bar. Its height must be set.</summary>
public class ScrollView : Control
{
    const float BarRoom = 20, BarWidth = 10, ShortestThumb = 44, WheelStep = 70, Friction = 0.92f;

    readonly bool horizontal;
    /// <summary>
    /// Velocity is in units per frame; dragged sums the travel since the last OnUpdate.
    /// </summary>
    float offset, velocity, dragged;
    bool draggingBar;

    public ScrollView(Node content, bool horizontal = false)
    {
        this.horizontal = horizontal;
        Content = Add(content);
        Clips = true;
        Stretch = true;
    }

    public Node Content { get; }

    public Color BarColor { get; set; } = Color.Grey;

    /// <summary>How far the content is scrolled from its start.</summary>
    public float Offset
    {
        get => offset;
        // A value out of range stands until Arrange clamps it. Zeroing the velocity keeps an
        // earlier glide from carrying the view on.
        set => (offset, velocity) = (value, 0);
    }

    public bool CanScroll => Overflow > 0;

    protected internal override bool KeepsDrag => true;

    float Overflow => Math.Max(0, Along(Content.Size) - Along(Size));

    /// <summary>
    /// A view of 400 on content of 1600 gets a thumb of 100; on 8000 it would be 20, so 44 is used.
    /// </summary>
    float ThumbLength => Math.Max(ShortestThumb, Along(Size) * Along(Size) / Along(Content.Size));

    /// <summary>Scrolls as little as brings a node of the content wholly into view.</summary>
    public void Reveal(Node node)
    {
        // The boxes compared below are right only once the layout is up to date.
        Stage.Current.Arrange();
        Matrix3x2.Invert(WorldMatrix, out var toLocal);
        var box = node.Bounds.Transform(node.WorldMatrix * toLocal);
        float before = horizontal ? Bounds.Left - box.Left : box.Top - Bounds.Top;
        float after = horizontal ? box.Right - Bounds.Right : Bounds.Bottom - box.Bottom;
        // The start wins: a node sticking out at both ends is aligned by its top or left edge.
        Offset += before > 0 ? -before : Math.Max(0, after);
    }

    public override void Arrange(float room)
    {
        FitContent(Size, room);
        // The bar's room is held back even when no bar shows, so the content's width does not
        // depend on its own height.
        Content.Arrange(horizontal ? float.PositiveInfinity : Width - BarRoom);
        // Has to follow the content's arranging, which can change Overflow.
        offset = Math.Clamp(offset, 0, Overflow);
        if (horizontal) Content.PlaceTopLeft(Bounds.Left - offset, Bounds.Top);
        else Content.PlaceTopLeft(Bounds.Centre.X - (Content.Width + (CanScroll ? BarRoom : 0)) / 2, Bounds.Top + offset);
    }

    /// <summary>How much of a pointer's travel lies along the way this scrolls.</summary>
    internal float Travel(Pointer pointer) => Math.Abs(Along(pointer.Position - pointer.Start));

    internal void ScrollBySteps(float steps) => Offset += steps * WheelStep;

    protected override void OnHide() => velocity = 0;

    // Counted in frames, not game time, so that lists glide while the game is paused.
    protected override void OnUpdate()
    {
        // Averaging with each frame's travel makes a steady drag of 10 give 5, 7.5, 8.75; a finger
        // held still halves it, so a late release hardly glides.
        if (IsPressed) (velocity, dragged) = (draggingBar ? 0 : (velocity + dragged) / 2, 0);
        else if (Math.Abs(velocity) > 0.5f) offset = Math.Clamp(offset + (velocity *= Friction), 0, Overflow);
    }

    protected internal override void OnPress(Pointer pointer)
    {
        var point = ToLocal(pointer.Start);
        (velocity, dragged) = (0, 0);
        draggingBar = CanScroll && (horizontal ? point.Y < Bounds.Bottom + BarRoom : point.X > Bounds.Right - BarRoom);
        if (draggingBar) OnDrag(pointer);
    }

    protected internal override void OnDrag(Pointer pointer)
    {
        if (draggingBar)
        {
            var point = ToLocal(pointer.Position);
            float along = horizontal ? point.X - Bounds.Left : Bounds.Top - point.Y;
            // Centres the thumb on the pointer. With a view of 400, content of 1600 and a thumb of
            // 100, a point 200 along gives 150 / 300 * 1200 = 600.
            offset = (along - ThumbLength / 2) / (Along(Size) - ThumbLength) * Overflow;
            return;
        }
        float step = horizontal ? -pointer.Delta.X : pointer.Delta.Y;
        (offset, dragged) = (Math.Clamp(offset + step, 0, Overflow), dragged + step);
    }

    protected override void Draw(Painter painter)
    {
        if (!CanScroll) return;
        painter.Fill(BarPart(0, Along(Size)), BarColor.WithAlpha(0.25f), BarWidth / 2);
        painter.Fill(BarPart(offset / Overflow * (Along(Size) - ThumbLength), ThumbLength), BarColor, BarWidth / 2);
    }

    /// <summary>
    /// Y grows upward, so a vertical part is measured down from the top and its corner is the lower
    /// one.
    /// </summary>
    Rect BarPart(float from, float length) => horizontal
        ? new(new(Bounds.Left + from, Bounds.Bottom), new(length, BarWidth))
        : new(new(Bounds.Right - BarWidth, Bounds.Top - from - length), new(BarWidth, length));

    float Along(Vector2 size) => horizontal ? size.X : size.Y;
}
