namespace TinCan.Game.Minigames.Widgets;

/// <summary>
/// Makes a number jump when it changes, as a score that takes a hit: it swells and settles, and a hard hit also shakes it.
/// For the eye only; it runs in real time so that it still settles while the game is paused.
/// </summary>
public sealed class Punch(float swell = 1.25f, float seconds = 0.16f) : Behaviour
{
    float left, shake;
    Vector2 rest;
    bool resting = true;

    /// <param name="shakeBy">How far a hard hit throws it about, in units.</param>
    public void Hit(float shakeBy = 0)
    {
        if (resting) rest = Node.Position;
        (left, shake, resting) = (seconds, Math.Max(shake, shakeBy), false);
    }

    protected override void OnUpdate()
    {
        if (resting) return;
        left -= Time.Step;
        float t = Math.Clamp(left / seconds, 0, 1);
        Node.Scale = new(1 + (swell - 1) * t);
        Node.Position = rest + (shake > 0 ? new Vector2(MathF.Sin(left * 97), MathF.Cos(left * 83)) * shake * t : Vector2.Zero);
        if (left > 0) return;
        (Node.Scale, Node.Position, shake, resting) = (Vector2.One, rest, 0, true);
    }
}
