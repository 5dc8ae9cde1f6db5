namespace TinCan.Game.Core.Behaviours;

/// <summary>Turns its node, in degrees a second. A request changes the speed until the current period ends.</summary>
public sealed class RotateRepeating(float originSpeed, float changeSpeed = 0, float repeatRate = 1) : Behaviour
{
    readonly Ticker _checkTime = new(repeatRate);
    bool changed;

    public void OnClickChangeSpeed() => changed = true;

    protected override void OnUpdate()
    {
        Node.Rotation = (Node.Rotation + (changed ? changeSpeed : originSpeed) * Time.DeltaTime) % 360;
        if (_checkTime.Tick()) changed = false;
    }
}
