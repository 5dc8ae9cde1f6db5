namespace TinCan.Engine.Collision;

/// <summary>
/// A collider as it lies in the world: a box turned and stretched with its node, given by its centre and the half sides along
/// its own two axes, or a circle.
/// </summary>
readonly record struct Shape(Vector2 Centre, Vector2 HalfX, Vector2 HalfY, float Radius, bool IsCircle)
{
    public static Shape Box(Rect box) => new(box.Centre, new(box.Size.X / 2, 0), new(0, box.Size.Y / 2), 0, false);

    /// <summary>The upright box around the shape.</summary>
    public (Vector2 Min, Vector2 Max) Extent
    {
        get
        {
            var half = IsCircle ? new Vector2(Radius) : Vector2.Abs(HalfX) + Vector2.Abs(HalfY);
            return (Centre - half, Centre + half);
        }
    }

    /// <summary>Half of the shape's thinnest width, the largest step that cannot pass through it unseen.</summary>
    public float Thinness => IsCircle ? Radius : Math.Min(HalfX.Length(), HalfY.Length());

    /// <summary>A box along x and y, with neither side flat.</summary>
    bool IsUpright => HalfX.Y == 0 && HalfY.X == 0 && HalfX.X != 0 && HalfY.Y != 0;

    public Shape Moved(Vector2 by) => this with { Centre = Centre + by };

    public bool Contains(Vector2 point)
    {
        if (IsCircle) return Vector2.DistanceSquared(point, Centre) <= Radius * Radius;
        var (x, y, along) = Frame(point - Centre);
        return Math.Abs(along.X) <= x && Math.Abs(along.Y) <= y;
    }

    /// <summary>Whether the insides meet: shapes that only touch along an edge do not.</summary>
    public bool Overlaps(in Shape other)
    {
        if (IsCircle && other.IsCircle)
            return Vector2.DistanceSquared(Centre, other.Centre) < (Radius + other.Radius) * (Radius + other.Radius);
        if (IsCircle) return other.OverlapsCircle(Centre, Radius);
        if (other.IsCircle) return OverlapsCircle(other.Centre, other.Radius);
        // Two upright boxes, as nearly all are: the same four tests, whose axes are x and y themselves.
        if (IsUpright && other.IsUpright)
            return !(Math.Abs(other.Centre.X - Centre.X) >= Math.Abs(HalfX.X) + Math.Abs(other.HalfX.X))
                && !(Math.Abs(other.Centre.Y - Centre.Y) >= Math.Abs(HalfY.Y) + Math.Abs(other.HalfY.Y));
        return !Separates(HalfX, other) && !Separates(HalfY, other)
            && !other.Separates(other.HalfX, this) && !other.Separates(other.HalfY, this);
    }

    /// <summary>How far along a ray from a point outside the shape it is first met, if within the length.</summary>
    public float? Cast(Vector2 origin, Vector2 direction, float length)
    {
        if (IsCircle)
        {
            var to = origin - Centre;
            float b = Vector2.Dot(to, direction), c = to.LengthSquared() - Radius * Radius;
            float discriminant = b * b - c;
            if (discriminant < 0) return null;
            float t = -b - MathF.Sqrt(discriminant);
            return t >= 0 && t <= length ? t : null;
        }
        var (x, y, start) = Frame(origin - Centre);
        var (_, _, way) = Frame(direction);
        float near = 0, far = length;
        return Slab(start.X, way.X, x, ref near, ref far) && Slab(start.Y, way.Y, y, ref near, ref far) ? near : null;
    }

    // A point in the box's own axes, with the box's half sides; a flat box still has the axis that it lacks.
    (float X, float Y, Vector2 Along) Frame(Vector2 offset)
    {
        float x = HalfX.Length(), y = HalfY.Length();
        var unitX = x > 0 ? HalfX / x : y > 0 ? new Vector2(HalfY.Y, -HalfY.X) / y : Vector2.UnitX;
        var unitY = y > 0 ? HalfY / y : new Vector2(-unitX.Y, unitX.X);
        return (x, y, new(Vector2.Dot(offset, unitX), Vector2.Dot(offset, unitY)));
    }

    bool OverlapsCircle(Vector2 centre, float radius)
    {
        var (x, y, along) = Frame(centre - Centre);
        var nearest = Vector2.Clamp(along, new(-x, -y), new(x, y));
        return Vector2.DistanceSquared(along, nearest) < radius * radius;
    }

    // Whether the other box lies wholly to one side along one of this box's axes.
    bool Separates(Vector2 half, in Shape other)
    {
        float length = half.Length();
        if (length == 0) half = new(-(half == HalfX ? HalfY : HalfX).Y, (half == HalfX ? HalfY : HalfX).X);
        var axis = Vector2.Normalize(half);
        if (!float.IsFinite(axis.X)) return false;
        float mine = Math.Abs(Vector2.Dot(HalfX, axis)) + Math.Abs(Vector2.Dot(HalfY, axis));
        float theirs = Math.Abs(Vector2.Dot(other.HalfX, axis)) + Math.Abs(Vector2.Dot(other.HalfY, axis));
        return Math.Abs(Vector2.Dot(other.Centre - Centre, axis)) >= mine + theirs;
    }

    static bool Slab(float start, float way, float half, ref float near, ref float far)
    {
        if (Math.Abs(way) < 1e-9f) return Math.Abs(start) <= half;
        float t1 = (-half - start) / way, t2 = (half - start) / way;
        near = Math.Max(near, Math.Min(t1, t2));
        far = Math.Min(far, Math.Max(t1, t2));
        return near <= far;
    }
}
