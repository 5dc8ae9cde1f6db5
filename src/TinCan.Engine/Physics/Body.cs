using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace TinCan.Engine.Physics;

/// <summary>
/// A solid body that moves its node, in the units of the <see cref="PhysicsWorld"/> above it. Play sets its velocity and
/// hears of its contacts; a node that code places somewhere else takes its body along.
/// </summary>
public sealed class Body(BodyKind kind = BodyKind.Dynamic) : Behaviour
{
    const float Density = 1;

    readonly List<(bool IsCircle, Vector2 Size, Vector2 Offset)> shapes = [];

    /// <summary>The bodies this one touches, each with how many pairs of shapes touch, so that one contact is one enter.</summary>
    readonly List<(Body Other, int Pairs)> touching = [];

    PhysicsWorld? world;
    AetherBody? body;
    Vector2 velocity, placed;
    float spin, placedRotation;
    bool simulated = true;
    int category = 1, collidesWith = ~0;

    /// <summary>Raised when this begins to touch another body: again after they have parted.</summary>
    public event Action<Body>? Touched;

    public BodyKind Kind => kind;

    public string? Tag { get; init; }

    /// <summary>How much of the world's gravity pulls on this body: 0 floats, 2 falls twice as fast.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>In units a second.</summary>
    public Vector2 Velocity
    {
        get => body?.LinearVelocity.ToEngine() ?? velocity;
        set
        {
            velocity = value;
            body?.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float Spin
    {
        get => body is null ? spin : float.RadiansToDegrees(body.AngularVelocity);
        set
        {
            spin = value;
            body?.AngularVelocity = float.DegreesToRadians(value);
        }
    }

    /// <summary>Whether the body takes part: one that does not keeps still, and nothing meets it.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            simulated = value;
            if (body is not null) Apply();
        }
    }

    /// <summary>The bits of the layers that this body is on, 1 to 31 bits of an int.</summary>
    public int Category
    {
        get => category;
        set => SetFilter(value, collidesWith);
    }

    /// <summary>The bits of the layers whose bodies this one collides with; both sides must agree.</summary>
    public int CollidesWith
    {
        get => collidesWith;
        set => SetFilter(category, value);
    }

    public Body Box(Vector2 size, Vector2 offset = default) => Shape(false, size, offset);

    public Body Circle(float radius, Vector2 offset = default) => Shape(true, new(2 * radius), offset);

    public void ApplyTorque(float torque) => body?.ApplyTorque(torque);

    internal void BeforeStep(float step, ref PhysicsWorld.Places places)
    {
        if (body is null || !body.Enabled) return;
        // Code that moved the node moves the body, at once, through whatever lies between.
        var (position, rotation) = (places.Of(Node), Node.Rotation);
        if (position != placed || rotation != placedRotation)
        {
            body.SetTransform(position.ToAether(), float.DegreesToRadians(rotation));
            body.Awake = true;
        }
        if (GravityScale != 1 && kind == BodyKind.Dynamic)
            body.LinearVelocity += (world!.World.Gravity.ToEngine() * (GravityScale - 1) * step).ToAether();
    }

    internal void AfterStep(ref PhysicsWorld.Places places)
    {
        if (body is null || !body.Enabled || kind == BodyKind.Fixed) return;
        placed = body.Position.ToEngine();
        placedRotation = float.RadiansToDegrees(body.Rotation);
        places.Put(Node, placed, placedRotation);
    }

    internal void Touch(Body other) => Touched?.Invoke(other);

    protected override void OnShow()
    {
        world ??= PhysicsWorld.Of(Node);
        world.Join(this);
        body ??= Create(world.World);
        (placed, placedRotation) = Pose();
        body.SetTransform(placed.ToAether(), float.DegreesToRadians(placedRotation));
        (body.LinearVelocity, body.AngularVelocity) = (velocity.ToAether(), float.DegreesToRadians(spin));
        Apply();
    }

    protected override void OnHide() => Leave();

    protected override void OnDestroy()
    {
        Leave();
        if (body is not null) world!.World.Remove(body);
        body = null;
    }

    static void Count(List<(Body Other, int Pairs)> list, Body other, int change, out int now)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Other != other) continue;
            now = list[i].Pairs + change;
            if (now > 0) list[i] = (other, now);
            else list.RemoveAt(i);
            return;
        }
        now = Math.Max(0, change);
        if (now > 0) list.Add((other, now));
    }

    (Vector2 Position, float Rotation) Pose() => (
        Node.DrawParent == world!.Node ? Node.Position : world.Node.ToLocal(Node.WorldPosition), Node.Rotation);

    Body Shape(bool circle, Vector2 size, Vector2 offset)
    {
        if (body is not null) throw new InvalidOperationException("A body's shapes are given before it is first shown.");
        shapes.Add((circle, size, offset));
        return this;
    }

    AetherBody Create(World physics)
    {
        var made = physics.CreateBody(default, 0, kind switch
        {
            BodyKind.Fixed => BodyType.Static,
            BodyKind.Driven => BodyType.Kinematic,
            _ => BodyType.Dynamic,
        });
        made.Tag = this;
        foreach (var (circle, size, offset) in shapes)
        {
            if (circle) made.CreateCircle(size.X / 2, Density, offset.ToAether());
            else made.CreateRectangle(size.X, size.Y, Density, offset.ToAether());
        }
        return made;
    }

    void SetFilter(int layers, int mask)
    {
        (category, collidesWith) = (layers, mask);
        if (body is not null) Apply();
    }

    void Apply()
    {
        body!.Enabled = simulated && IsAwake;
        foreach (var fixture in body.FixtureList)
            (fixture.CollisionCategories, fixture.CollidesWith) = ((Category)category, (Category)collidesWith);
        if (!body.Enabled) Part();
    }

    void Leave()
    {
        world?.Leave(this);
        if (body is not null) body.Enabled = false;
        Part();
    }

    // A body that stops taking part has parted from everything, so that its next contact is news again.
    void Part()
    {
        foreach (var (other, _) in touching) other.touching.RemoveAll(entry => entry.Other == this);
        touching.Clear();
    }

    /// <summary>A pair of shapes, one of this body's and one of another's, began to touch.</summary>
    internal void Met(Body other)
    {
        Count(touching, other, +1, out int now);
        if (now == 1) world!.Began(this, other);
    }

    /// <summary>A pair of shapes that touched has parted.</summary>
    internal void Parted(Body other) => Count(touching, other, -1, out _);
}
