namespace TinCan.Game.TownLife.Data.DayCycle;

/// <summary>Counts a night down in whole seconds of game time, and wakes the town when it runs out.</summary>
public sealed class NightCountdown(Action wakeUp) : Node
{
    static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    float sinceLastTick;

    /// <summary>The countdown has begun, or another second has passed.</summary>
    public event Action? Ticked;

    public bool IsRunning { get; private set; }

    public TimeSpan Remaining { get; private set; }

    /// <summary>The time left as minutes and seconds, such as "01:59".</summary>
    public string Text => Remaining.ToString(@"mm\:ss");

    internal void Begin(TimeSpan length)
    {
        IsRunning = true;
        Remaining = length;
        sinceLastTick = 0;
        Ticked?.Invoke();
    }

    internal void Cancel() => IsRunning = false;

    protected override void OnUpdate()
    {
        if (!IsRunning || (sinceLastTick += Time.DeltaTime) < 1) return;

        sinceLastTick--;
        Remaining = Remaining > OneSecond ? Remaining - OneSecond : TimeSpan.Zero;
        Ticked?.Invoke();
        if (Remaining == TimeSpan.Zero) wakeUp();
    }
}
