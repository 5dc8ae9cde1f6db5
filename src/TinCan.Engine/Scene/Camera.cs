namespace TinCan.Engine.Scene;

/// <summary>
/// A view onto a world of units, y up, larger than the screen. What lies in the world goes under <see cref="World"/>; the
/// camera itself is a box on the canvas, the whole canvas unless it is given a size.
/// </summary>
public sealed class Camera : Node
{
    float height = 5;
    Vector2 centre;

    public Camera()
    {
        Size = Canvas.Size;
        World = Add(new Node());
        Refresh();
    }

    /// <summary>Holds everything that is placed in world units.</summary>
    public Node World { get; }

    /// <summary>Half the height of the view, in world units: the larger it is, the more the camera sees.</summary>
    public float ViewSize
    {
        get => height;
        set
        {
            height = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A camera must see something.");
            Refresh();
        }
    }

    /// <summary>The world point at the middle of the view.</summary>
    public Vector2 Centre
    {
        get => centre;
        set
        {
            centre = value;
            Refresh();
        }
    }

    /// <summary>A node in the world that the view keeps in its middle, as far as <see cref="Limits"/> allow.</summary>
    public Node? Follow { get; set; }

    /// <summary>The part of the world that the view never looks beyond, or null for no limit.</summary>
    public Rect? Limits { get; set; }

    /// <summary>Canvas points to one world unit.</summary>
    public float Zoom => Height / (2 * height);

    /// <summary>The half width and half height of the view, in world units.</summary>
    public Vector2 HalfView => new(height * Width / Height, height);

    public Vector2 WorldToCanvas(Vector2 point) => World.ToWorld(point);

    public Vector2 CanvasToWorld(Vector2 point) => World.ToLocal(point);

    protected override void OnLateUpdate() => Refresh();

    void Refresh()
    {
        if (Follow is { IsDestroyed: false } target) centre = World.ToLocal(target.WorldPosition);
        if (Limits is { } limits)
        {
            var half = HalfView;
            centre = new(Keep(centre.X, limits.Left + half.X, limits.Right - half.X),
                Keep(centre.Y, limits.Bottom + half.Y, limits.Top - half.Y));
        }
        World.Scale = new(Zoom);
        World.Position = Bounds.Centre - centre * Zoom;
    }

    // A world narrower than the view is seen in its middle.
    static float Keep(float value, float low, float high) => low <= high ? Math.Clamp(value, low, high) : (low + high) / 2;
}
