using nkast.Aether.Physics2D.Dynamics;

namespace TinCan.Engine.Physics;

/// <summary>
/// The solid bodies of one scene, on the node that holds them, in that node's units. It takes one fixed step for each step of
/// game time, so that double speed is twice the steps and a paused game is still.
/// </summary>
public sealed class PhysicsWorld(Vector2 gravity) : Behaviour, IStepped
{
    readonly List<Body> bodies = [];

    /// <summary>Contacts that began in a step, handed out after it, when bodies may change again.</summary>
    readonly List<(Body Body, Body Other)> begun = [];

    public Vector2 Gravity { get => World.Gravity.ToEngine(); set => World.Gravity = value.ToAether(); }

    internal World World { get; } = NewWorld(gravity);

    /// <summary>How many passes over the contacts' speeds a step takes: more hold a stack stiller, fewer cost less.</summary>
    public int VelocityIterations
    {
        get => iterations.VelocityIterations;
        init => iterations.VelocityIterations = value;
    }

    // The library's default passes over speeds and places. Its continuous pass, which alone reads the other two counts, is off.
    SolverIterations iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 3,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    void IStepped.Step()
    {
        var places = new Places(Node);
        foreach (var body in bodies) body.BeforeStep(Time.Step, ref places);
        World.Step(Time.Step, ref iterations);
        foreach (var body in bodies) body.AfterStep(ref places);
        for (int i = 0; i < begun.Count; i++)
        {
            var (body, other) = begun[i];
            if (body.IsAwake && other.IsAwake) body.Touch(other);
        }
        begun.Clear();
    }

    // The library's continuous pass, which keeps a fast body from passing through a fixed one, allocates in every step. The
    // bodies here walk and tumble, a small share of their size in a step; whatever flies fast is moved by code and met by
    // colliders, which look along the whole way it went.
    static World NewWorld(Vector2 gravity)
    {
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        var world = new World(gravity.ToAether());
        // The world's own two handlers hear every pair of shapes that meets or parts, in the order that a handler on each
        // shape would, the first shape's side before the second's; handlers on the shapes cost a new list of themselves
        // each time that a pair began to touch.
        world.ContactManager.BeginContact = contact =>
        {
            if (Owner(contact.FixtureA) is { } first && Owner(contact.FixtureB) is { } second)
            {
                first.Met(second);
                second.Met(first);
            }
            return true;
        };
        world.ContactManager.EndContact = contact =>
        {
            if (Owner(contact.FixtureA) is { } first && Owner(contact.FixtureB) is { } second)
            {
                first.Parted(second);
                second.Parted(first);
            }
        };
        return world;
    }

    static Body? Owner(Fixture fixture) => fixture.Body?.Tag as Body;

    /// <summary>The world that a node's bodies belong to: the nearest one above it.</summary>
    internal static PhysicsWorld Of(Node node) =>
        (node.Behaviour<PhysicsWorld>() ?? (node.Parent is { } parent ? Of(parent) : null))
        ?? throw new InvalidOperationException($"{node} has a body but no {nameof(PhysicsWorld)} above it.");

    internal void Join(Body body) => bodies.Add(body);

    internal void Leave(Body body) => bodies.Remove(body);

    internal void Began(Body body, Body other) => begun.Add((body, other));

    protected override void OnShow() => Node.Stage!.Stepped.Add(this);

    /// <summary>
    /// Where nodes stand in the world's units, and where the step puts them back: the world's own place is worked out once,
    /// and a crowd's parent once for all of it, to the same result as for each node alone. Whatever a node that was put
    /// back carries along is worked out again.
    /// </summary>
    internal struct Places(Node world)
    {
        bool known, invertible, toCanvasKnown;
        Matrix3x2 fromCanvas, toCanvas;
        Node? parent, backTo;
        Matrix3x2 parentMatrix;
        bool backInvertible;
        Matrix3x2 backMatrix;

        public Vector2 Of(Node node)
        {
            if (node.DrawParent is not { } drawParent) return Local(node.Position);
            return drawParent == world ? node.Position : Local(Vector2.Transform(node.Position, Matrix(drawParent)));
        }

        /// <summary>Puts a node where its body is, as setting its place in the world would.</summary>
        public void Put(Node node, Vector2 placed, float rotation)
        {
            var drawParent = node.DrawParent;
            if (drawParent == world) node.Position = placed;
            else
            {
                if (!toCanvasKnown) (toCanvasKnown, toCanvas) = (true, world.WorldMatrix);
                var canvas = Vector2.Transform(placed, toCanvas);
                if (drawParent is null) node.Position = canvas;
                else
                {
                    if (drawParent != backTo)
                        (backTo, backInvertible) = (drawParent, Matrix3x2.Invert(drawParent.WorldMatrix, out backMatrix));
                    node.Position = backInvertible ? Vector2.Transform(canvas, backMatrix) : Vector2.Zero;
                }
            }
            node.Rotation = rotation;
            // A node drawn straight on the world lies below it, and so carries none of what lies above.
            if (drawParent != world && Carries(node, world)) (known, toCanvasKnown) = (false, false);
            if (Carries(node, parent)) parent = null;
            if (Carries(node, backTo)) backTo = null;
        }

        static bool Carries(Node moved, Node? below)
        {
            for (var node = below; node is not null; node = node.DrawParent)
                if (node == moved) return true;
            return false;
        }

        Vector2 Local(Vector2 canvas)
        {
            if (!known) (known, invertible) = (true, Matrix3x2.Invert(world.WorldMatrix, out fromCanvas));
            return invertible ? Vector2.Transform(canvas, fromCanvas) : Vector2.Zero;
        }

        Matrix3x2 Matrix(Node drawParent)
        {
            if (drawParent != parent) (parent, parentMatrix) = (drawParent, drawParent.WorldMatrix);
            return parentMatrix;
        }
    }

    protected override void OnHide() => Node.Stage!.Stepped.Remove(this);

    protected override void OnDestroy() => Node.Stage!.Stepped.Remove(this);
}
