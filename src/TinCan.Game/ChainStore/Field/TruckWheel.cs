namespace TinCan.Game.ChainStore.Field;

/// <summary>A wheel of the truck, which turns in jumps while it is switched on, the way the truck drives.</summary>
public sealed class TruckWheel : Behaviour
{
    const float Period = 0.2f, Turn = 40;

    float _checkTime;

    /// <summary>+1 turns the wheel anticlockwise, for driving left; -1 clockwise, for driving right.</summary>
    public float _dir { get; private set; } = -1;

    public void SetWheelDir(bool isLeft) => _dir = isLeft ? 1 : -1;

    protected override void OnStep()
    {
        _checkTime += Time.DeltaTime;
        if (_checkTime <= Period) return;
        Node.Rotation += _dir * Turn;
        _checkTime = 0;
    }
}
