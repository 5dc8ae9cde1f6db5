/*
 * Plays a short effect driven by one clock, age. Play sets it to 0, OnUpdate moves it on to
 * Seconds, and Pose places the sparks and the sign for the share of time gone, from 0 to 1.
 */
namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>What a bought level looks like: golden twinkles burst out from the figure, and a "Level up!" sign rises and fades.</summary>
public sealed class LevelUpFlash : Node
{
    const float Seconds = 1.4f;

    /// <summary>
    /// Six directions 60 degrees apart, turned by 0.4 radians, about 23 degrees, so that none lies
    /// on the x axis.
    /// </summary>
    static readonly Vector2[] Directions = [.. Enumerable.Range(0, 6).Select(i => Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(MathF.PI / 3 * i + 0.4f)))];

    readonly Image[] sparks = [.. Directions.Select(_ => new Image("chain-store/effects/win-spark", 46))];
    readonly Box sign = Plates.Badge(new Label(TextStyle.Outlined with { Size = 26 }, Loc.Get("CSLevelUp")) { Wraps = false }, Palette.Coral);
    /// <summary>
    /// Starts at the end, so nothing plays before the first Play.
    /// </summary>
    float age = Seconds;

    public LevelUpFlash()
    {
        this.Holding(sparks);
        Add(sign);
        Pose(1);
    }

    /// <summary>The level-up sign is on screen.</summary>
    public bool IsShowing => age < Seconds;

    public void Play() => age = 0;

    protected override void OnUpdate()
    {
        if (age >= Seconds) return;
        age = Math.Min(Seconds, age + Time.Step);
        Pose(age / Seconds);
    }

    /// <summary>
    /// At t = 1 all alphas are 0, which is how the constructor hides the effect.
    /// </summary>
    void Pose(float t)
    {
        // The burst is fully out at t = 1 / 1.8, about 0.56, or 0.78 seconds; the sparks begin to
        // fade just before, at 0.5.
        float burst = Ease.Out.At(Math.Min(1, t * 1.8f));
        foreach (var (i, spark) in sparks.Index())
        {
            spark.Position = Directions[i] * (30 + 95 * burst);
            spark.Scale = new(0.5f + 0.6f * burst);
            spark.Rotation = 120 * t;
            spark.Alpha = t >= 1 ? 0 : t < 0.5f ? 1 : 1 - (t - 0.5f) / 0.5f;
        }
        sign.Y = 60 + 60 * Ease.Out.At(t);
        sign.Alpha = t >= 1 ? 0 : t < 0.7f ? 1 : 1 - (t - 0.7f) / 0.3f;
    }
}
