using TinCan.Engine.Physics;

namespace TinCan.Game.Minigames.Mountain;

/// <summary>
/// The slope: one solid edge that the rocks roll down and the coins land on, and two tiles of ground drawn on it that slide
/// down past the hiker by a fixed step, so that he seems to walk uphill. A tile that has left on the left goes on after the
/// other one.
/// </summary>
public sealed class FlowGround : Node
{
    /// <summary>How steep the slope is, in degrees.</summary>
    public const float _rotation = 10;

    /// <summary>The length of one tile along the slope, and how far it slides in one step of play, in world units.</summary>
    public const float _gap = 20, _speed = 0.05f;

    /// <summary>Where the slope's line crosses the middle of the view.</summary>
    public static readonly Vector2 Origin = new(0, -1.26f);

    /// <summary>Uphill along the slope, one unit long.</summary>
    public static readonly Vector2 Along = new(MathF.Cos(float.DegreesToRadians(_rotation)), MathF.Sin(float.DegreesToRadians(_rotation)));

    /// <summary>Straight out of the slope, one unit long.</summary>
    public static readonly Vector2 Up = new(-Along.Y, Along.X);

    /// <summary>How fast the drawn ground slides downhill, in world units a second of play.</summary>
    public static readonly Vector2 Flow = -Along * _speed * Time.StepsPerSecond;

    const float TileDepth = 6;

    readonly Node _ground1 = Tile(), _ground2 = Tile();
    float at1, at2;

    public FlowGround()
    {
        var edge = new Node { Position = Origin - Up * 0.5f, Rotation = _rotation };
        edge.Attach(new Body(BodyKind.Fixed) { Category = Layers.Ground, CollidesWith = Layers.GroundMeets }.Box(new(60, 1)));
        this.Holding(edge, _ground1, _ground2);
        GameInit();
    }

    /// <summary>The height of the slope's surface at a point across the view.</summary>
    public static float SurfaceAt(float x) => Origin.Y + (x - Origin.X) * Along.Y / Along.X;

    /// <summary>How far a point lies above the slope's surface, straight out of it.</summary>
    public static float HeightAbove(Vector2 point) => Vector2.Dot(point - Origin, Up);

    /// <summary>How far along the slope each tile's middle lies from the middle of the view.</summary>
    public (float First, float Second) Places => (at1, at2);

    public void GameInit()
    {
        (at1, at2) = (0, _gap);
        Place();
    }

    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        at1 -= _speed;
        at2 -= _speed;
        if (at1 < -_gap) at1 = at2 + _gap;
        if (at2 < -_gap) at2 = at1 + _gap;
        Place();
    }

    void Place()
    {
        _ground1.Position = Origin + Along * at1;
        _ground2.Position = Origin + Along * at2;
    }

    // A tile hangs from its top edge, the surface, so that it can be placed on the slope's line.
    static Node Tile() => new Node { Rotation = _rotation }
        .Holding(new Image("minigames/mountain/ground") { Size = new(_gap + 0.04f, TileDepth) }.At(0, -TileDepth / 2 + 0.3f));
}
