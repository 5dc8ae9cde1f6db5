namespace TinCan.Game.Minigames.Boxing;

/// <summary>
/// One half of the ring, pressed to punch with the glove on that side. Four keys are fingers on it, one punch for each key
/// that goes down: A S D F on the left half and J K L ; on the right.
/// </summary>
public sealed class PunchPad : Control
{
    public static readonly Key[] LeftKeys = [Key.A, Key.S, Key.D, Key.F], RightKeys = [Key.J, Key.K, Key.L, Key.Semicolon];

    public PunchPad(bool right)
    {
        (Size, Name) = (new(Canvas.Size.X / 2, Canvas.Size.Y), right ? "PunchRight" : "PunchLeft");
        Attach(new KeyTap(right ? RightKeys : LeftKeys));
    }

    /// <summary>A press, at its canvas point.</summary>
    public event Action<Vector2>? Tapped;

    protected override void OnPress(Pointer pointer) => Tapped?.Invoke(pointer.Position);
}
