namespace TinCan.Game.Minigames.Mountain;

/// <summary>The whole view of the slope as a place to tap: a press lands on whatever rock is under it.</summary>
public sealed class SlopeTouch : Control
{
    public SlopeTouch()
    {
        (Size, Name) = (Canvas.Size, nameof(Rock.OnTouchSmash));
    }

    /// <summary>A press, at its canvas point.</summary>
    public event Action<Vector2>? Pressed;

    protected override void OnPress(Pointer pointer) => Pressed?.Invoke(pointer.Position);
}
