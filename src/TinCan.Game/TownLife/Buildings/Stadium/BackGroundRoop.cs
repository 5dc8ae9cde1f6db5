namespace TinCan.Game.TownLife.Buildings.Stadium;

/// <summary>
/// Runs the pitch past the dribbler: moves its node left at a steady speed and puts it back at the start once it has gone a
/// full stretch, which the picture repeats, so that the field seems endless. It keeps its place while it is disabled.
/// </summary>
public sealed class BackGroundRoop : Behaviour
{
    /// <summary>How far the picture runs before it repeats itself.</summary>
    public const float Stretch = 2_560;

    /// <summary>Layout units a second; set on the first frame, whatever it was before.</summary>
    public float _speed;

    Node _rt => Node;

    protected override void OnFirstFrame() => _speed = -500;

    protected override void OnUpdate()
    {
        _rt.Position = _rt.Position with { X = _rt.Position.X + _speed * Time.DeltaTime };
        if (_rt.Position.X < -Stretch) _rt.Position = Vector2.Zero;
    }
}
