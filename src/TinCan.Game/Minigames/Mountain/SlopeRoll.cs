namespace TinCan.Game.Minigames.Mountain;

/// <summary>
/// How a round thing on the slope is drawn. Its body rolls on the still edge under the drawn ground, but the eye sees it
/// roll on the ground that slides under it, so its picture turns by its speed against that ground, and keeps the turn it
/// had while in the air. Coming down hard onto the ground, the picture hops once and again, lower. Only the picture moves:
/// the body, and so what it meets, goes its own way.
/// </summary>
sealed class SlopeRoll(float radius, float hopPerSpeed, float mostHop)
{
    public const float HopSeconds = 0.22f;

    /// <summary>The second hop, against the first.</summary>
    const float Rebound = 0.3f;

    /// <summary>The least speed into the ground that makes it hop, in world units a second.</summary>
    const float LeastImpact = 2;

    /// <summary>How near the surface its middle is while it touches the ground, beyond its radius.</summary>
    const float Slack = 0.03f;

    float spin, hop, height, falling;

    /// <summary>How far the picture has turned, in degrees anticlockwise.</summary>
    public float Turned { get; private set; }

    public bool OnGround { get; private set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin => spin;

    /// <summary>How high the picture hops above the body, in world units.</summary>
    public float Lift
    {
        get
        {
            if (hop < HopSeconds) return Arc(hop / HopSeconds, height);
            float second = hop - HopSeconds, length = HopSeconds * 0.6f;
            return second < length ? Arc(second / length, height * Rebound) : 0;
        }
    }

    /// <summary>The turn that rolling on the sliding ground gives at a velocity, in degrees a second.</summary>
    public static float RollingSpin(Vector2 velocity, float radius) =>
        -float.RadiansToDegrees(Vector2.Dot(velocity - FlowGround.Flow, FlowGround.Along) / radius);

    /// <summary>Sent off anew: upright, still, in the air.</summary>
    public void Reset()
    {
        (Turned, spin, falling, OnGround) = (0, 0, 0, false);
        hop = HopSeconds * 2;
    }

    /// <summary>One step of play, at the body's place and velocity; one that does not roll keeps still.</summary>
    public void Step(Vector2 position, Vector2 velocity, bool rolls)
    {
        bool touching = FlowGround.HeightAbove(position) <= radius + Slack;
        if (touching && !OnGround && falling > LeastImpact)
            (hop, height) = (0, Math.Min(mostHop, falling * hopPerSpeed));
        // The contact takes the speed into the ground in the step it begins, so it is the last one in the air that counts.
        falling = touching ? 0 : Math.Max(0, -Vector2.Dot(velocity, FlowGround.Up));
        OnGround = touching;
        if (!rolls) spin = 0;
        else if (touching) spin = RollingSpin(velocity, radius);
        Turned += spin * Time.Step;
        hop += Time.Step;
    }

    /// <summary>Sets the picture's holder, a child of the body's node, which the body turns as it likes.</summary>
    public void Draw(Node holder, float bodyRotation)
    {
        holder.Rotation = Turned - bodyRotation;
        float back = float.DegreesToRadians(-bodyRotation);
        var up = FlowGround.Up * Lift;
        holder.Position = new(up.X * MathF.Cos(back) - up.Y * MathF.Sin(back), up.X * MathF.Sin(back) + up.Y * MathF.Cos(back));
    }

    static float Arc(float t, float top) => top * 4 * t * (1 - t);
}
