namespace TinCan.Engine.Scene;

/// <summary>Game time on the running stage.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The real length of every frame, in seconds.</summary>
    public const float Step = 1f / StepsPerSecond;

    /// <summary>The game time that this pass takes: one step in a step handler, else this frame's share, 0 while paused.</summary>
    public static float DeltaTime => Stage.Current.DeltaTime;

    /// <summary>Whole steps of game time a frame, 0 to 3.</summary>
    public static int Scale { get => Stage.Current.TimeScale; set => Stage.Current.TimeScale = value; }

    /// <summary>Real seconds since the stage began.</summary>
    public static double RealSeconds => (double)Stage.Current.Frame / StepsPerSecond;
}
