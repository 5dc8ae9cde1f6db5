namespace TinCan.Engine.Input;

/// <summary>This frame's input on the running stage, for scenes that poll it.</summary>
public static class Touches
{
    // A frame's input belongs to its first step of game time, so that double speed does not double every tap.
    static bool IsRepeatStep => Stage.Current.StepOfFrame > 0;

    /// <summary>The canvas points of the touches that began in this frame and that no widget took.</summary>
    public static IReadOnlyList<Vector2> Began => IsRepeatStep ? [] : Stage.Current.Input.NewTouches;

    /// <summary>Where the touches that began on the scene were when they ended in this frame, lifted or lost.</summary>
    public static IReadOnlyList<Vector2> Ended => IsRepeatStep ? [] : Stage.Current.Input.EndedTouches;

    /// <summary>The wheel's steps in this frame that no list took, positive towards the player.</summary>
    public static float Wheel => IsRepeatStep ? 0 : Stage.Current.Input.WheelSteps;

    /// <summary>Every pointer that is down.</summary>
    public static IReadOnlyList<Pointer> Current => Stage.Current.Input.Pointers;

    /// <summary>Whether the key went down in this frame. A key that the system repeats goes down only once.</summary>
    public static bool KeyWentDown(Key key) => !IsRepeatStep && Stage.Current.Input.NewKeys.Contains(key);

    public static bool KeyWentUp(Key key) => !IsRepeatStep && Stage.Current.Input.LiftedKeys.Contains(key);

    /// <summary>Whether the key is down now, as for a direction that is held.</summary>
    public static bool IsKeyHeld(Key key) => Stage.Current.Input.IsHeld(key);
}
