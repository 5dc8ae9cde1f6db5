namespace TinCan.Engine.Scene;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait(float Duration, bool RealTime = false, bool AtEndOfFrame = false)
{
    public static Wait Frame => default;

    public static Wait EndOfFrame => new(0, AtEndOfFrame: true);

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, RealTime: true);
}
