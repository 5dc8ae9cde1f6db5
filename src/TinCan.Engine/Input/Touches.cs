namespace TinCan.Engine.Input;

/// <summary>This frame's input on the running stage, for scenes that poll it.</summary>
public static class Touches
{
    /// <summary>The canvas points of the touches that began in this frame and that no widget took.</summary>
    public static IReadOnlyList<Vector2> Began => Stage.Current.Input.NewTouches;

    /// <summary>Every pointer that is down.</summary>
    public static IReadOnlyList<Pointer> Current => Stage.Current.Input.Pointers;

    public static bool KeyWentDown(Key key) => Stage.Current.Input.NewKeys.Contains(key);
}
