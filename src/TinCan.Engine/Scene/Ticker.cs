namespace TinCan.Engine.Scene;

/// <summary>Sums game time towards a period, and drops the excess when it gets there.</summary>
public sealed class Ticker(float period)
{
    // Sixty steps summed in a float fall just short of a second, which would cost every period a frame.
    double elapsed;

    public float Period { get; set; } = period;

    public float Elapsed { get => (float)elapsed; set => elapsed = value; }

    /// <summary>Adds this frame's time. True, and back at 0, when the period is reached.</summary>
    public bool Tick() => RestartIf((elapsed += Time.DeltaTime) >= Period);

    /// <summary>Like <see cref="Tick"/>, but only once the period is exceeded.</summary>
    public bool TickPast() => RestartIf((float)(elapsed += Time.DeltaTime) > Period);

    public void Reset() => Elapsed = 0;

    /// <summary>Makes the next tick fire.</summary>
    public void Expire() => Elapsed = Period;

    bool RestartIf(bool due)
    {
        if (due) Reset();
        return due;
    }
}
