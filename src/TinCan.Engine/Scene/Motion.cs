namespace TinCan.Engine.Scene;

/// <summary>Ways of moving a point towards a target.</summary>
public static class Motion
{
    /// <summary>A straight step that never passes the target.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxDistance)
    {
        float distance = Vector2.Distance(from, to);
        return distance <= maxDistance ? to : from + (to - from) * (maxDistance / distance);
    }

    /// <summary>One frame of a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static Vector2 SmoothDamp(Vector2 from, Vector2 to, ref Vector2 velocity, float smoothTime)
    {
        float rate = 2 / Math.Max(smoothTime, 0.0001f), decay = MathF.Exp(-rate * Time.DeltaTime);
        var drift = (velocity + rate * (from - to)) * Time.DeltaTime;
        velocity = (velocity - rate * drift) * decay;
        return to + (from - to + drift) * decay;
    }

    /// <summary>Interpolates direction and length apart, which traces an arc about the origin.</summary>
    public static Vector2 Slerp(Vector2 from, Vector2 to, float amount)
    {
        amount = Math.Clamp(amount, 0, 1);
        // The origin has no direction to turn from or to.
        if (from == Vector2.Zero || to == Vector2.Zero) return Vector2.Lerp(from, to, amount);
        float turn = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));
        var (sin, cos) = MathF.SinCos(MathF.Atan2(from.Y, from.X) + turn * amount);
        return new Vector2(cos, sin) * float.Lerp(from.Length(), to.Length(), amount);
    }
}
