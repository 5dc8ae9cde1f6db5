namespace TinCan.Game.Minigames.Widgets;

/// <summary>
/// The main thing that a game is tapped on, such as the beggar or a machine: a press on it is a tap where it lands, and
/// Space and A S D F J K L ; are fingers on it, one tap for each key that goes down. It draws nothing: what is tapped is
/// drawn under it.
/// </summary>
public sealed class TapTarget : Control
{
    /// <param name="keysLand">Where on the target the keys land, from its middle.</param>
    public TapTarget(Vector2 size, string name, Vector2 keysLand = default)
    {
        (Size, Name) = (size, name);
        Attach(KeyTap.Fingers(keysLand));
    }

    /// <summary>A tap, at its canvas point.</summary>
    public event Action<Vector2>? Tapped;

    protected override void OnPress(Pointer pointer) => Tapped?.Invoke(pointer.Position);
}
