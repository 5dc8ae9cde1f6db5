namespace TinCan.Engine.Animation;

/// <summary>One kind of particle in an effect. A pair is a range that each particle draws from.</summary>
/// <param name="Pictures">Taken in turn.</param>
public sealed record Emission(int Count, params string[] Pictures)
{
    /// <summary>The seconds over which the particles set off; 0 is one burst.</summary>
    public float Over { get; init; }

    /// <summary>Each particle sets off anew when it has died, until the effect is stopped.</summary>
    public bool Loops { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The size of the box that particles start in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Starts each particle this far along its direction; with a negative speed they then converge.</summary>
    public float Radius { get; init; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turning, either way, in degrees a second.</summary>
    public float Spin { get; init; }

    public (float Min, float Max) Size { get; init; } = (0.7f, 1.1f);

    /// <summary>What the size is multiplied by at birth and at death.</summary>
    public (float From, float To) Growth { get; init; } = (1, 1);

    /// <summary>Tints, taken in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
