namespace TinCan.Game.Districts.Traffic;

/// <summary>Sends its node back and forth along the scenery, at a new random speed on each crossing.</summary>
/// <param name="speed">The slowest it goes; it starts towards the left unless this is positive.</param>
/// <param name="max">The most that a crossing multiplies the speed by.</param>
public sealed class RiderSpeed(float speed, float max = 1) : Behaviour
{
    const float Edge = 740;

    readonly float slowest = Math.Abs(speed);
    float velocity = speed;

    protected override void OnShow() => Face();

    protected override void OnUpdate()
    {
        Node.X += velocity * Time.DeltaTime;
        if (Node.X * Math.Sign(velocity) < Edge) return;
        velocity = -Math.Sign(velocity) * slowest * Rng.Range(1, max);
        Face();
    }

    // The pictures face left.
    void Face() => Node.Scale = new(-Math.Sign(velocity), 1);
}
