namespace TinCan.Game.Districts.Street;

/// <summary>Drifts its node across the street by a fixed shift each frame, round and round.</summary>
public sealed class CloudSpeed(float addPos = 0.1f) : Behaviour
{
    const float Edge = 750;

    protected override void OnLateUpdate()
    {
        Node.X += addPos * Time.Scale;
        if (Math.Abs(Node.X) > Edge) Node.X = -Math.Sign(addPos) * Edge;
    }
}
