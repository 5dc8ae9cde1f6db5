namespace TinCan.Engine.Scene;

/// <summary>The wall clock handed to the running stage.</summary>
public static class Clock
{
    public static DateTime Now => Stage.Current.Clock.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Stage.Current.Clock.GetUtcNow();

    public static DateTime ToLocal(DateTimeOffset time) =>
        TimeZoneInfo.ConvertTime(time, Stage.Current.Clock.LocalTimeZone).DateTime;
}
