namespace TinCan.Engine.Animation;

/// <summary>The curve of each easing.</summary>
public static class EaseExtensions
{
    /// <summary>The share of the way that is done when a share <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Math.Clamp(t, 0, 1);
        float left = 1 - t;
        return ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => 1 - left * left,
            Ease.Overshoot => 1 - left * left * (2.7f * left - 1.7f),
            Ease.Hold => MathF.Floor(t),
            _ => t,
        };
    }
}
