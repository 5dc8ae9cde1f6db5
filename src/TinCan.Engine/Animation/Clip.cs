using System.Collections.Immutable;

namespace TinCan.Engine.Animation;

/// <summary>
/// A named keyframe animation. Keys are (seconds, value), relative to the target's rest pose; a target is a puppet's group,
/// a node bound to the animator, or <see cref="Self"/>. Clips never change, so they can be static and shared.
/// </summary>
public sealed record Clip(string Name, float Duration, bool Loops = false)
{
    /// <summary>The node that the animator is attached to.</summary>
    public const string Self = "";

    /// <summary>The clip that follows when this one ends.</summary>
    public string? Next { get; init; }

    internal ImmutableArray<Track> Tracks { get; private init; } = [];

    internal ImmutableArray<(float Time, string Name)> Events { get; private init; } = [];

    Ease Ease { get; init; }

    /// <summary>A looping clip, for an animator that has no other.</summary>
    public static Clip Loop(float seconds) => new("loop", seconds, Loops: true);

    /// <summary>Sets the easing of the tracks that are added after this call. It starts as smooth.</summary>
    public Clip Eased(Ease ease) => this with { Ease = ease };

    public Clip Move(string target, params (float Time, float X, float Y)[] keys) =>
        Add(target, Track.Property.Position, keys.Select(key => (key.Time, new Vector2(key.X, key.Y))));

    public Clip Rotate(string target, params (float Time, float Degrees)[] keys) => Add(target, Track.Property.Rotation, keys);

    public Clip Scale(string target, params (float Time, float Scale)[] keys) => Add(target, Track.Property.Scale, keys);

    public Clip Squash(string target, params (float Time, float X, float Y)[] keys) =>
        Add(target, Track.Property.Scale, keys.Select(key => (key.Time, new Vector2(key.X, key.Y))));

    public Clip Fade(string target, params (float Time, float Alpha)[] keys) => Add(target, Track.Property.Alpha, keys);

    /// <summary>Multiplies a target's tint by a colour that changes with the keys.</summary>
    public Clip Tint(string target, params (float Time, Color Color)[] keys) => Add(target, Track.Property.Tint,
        keys.Select(key => (key.Time, new Vector4(key.Color.R, key.Color.G, key.Color.B, key.Color.A))));

    /// <summary>Shows one picture after another on an image, evenly over the clip, each for as long as the rest.</summary>
    public Clip Frames(string target, params string[] pictures) => this with
    {
        Tracks = Tracks.Add(new(target, Track.Property.Frame, Ease.Linear,
            [.. pictures.Select((_, i) => (Duration * i / pictures.Length, new Vector4(i)))])
        { Frames = pictures }),
    };

    /// <summary>Turns a target from one angle to another and back, once over the clip.</summary>
    public Clip Swing(string target, float from, float to) => Rotate(target, (0, from), (Duration / 2, to), (Duration, from));

    /// <summary>Moves a target by an offset and back, once over the clip.</summary>
    public Clip Bob(string target, float x, float y) => Move(target, (0, 0, 0), (Duration / 2, x, y), (Duration, 0, 0));

    /// <summary>Turns a target steadily over the clip.</summary>
    public Clip Spin(string target, float degrees = 360) =>
        Eased(Ease.Linear).Rotate(target, (0, 0), (Duration, degrees)).Eased(Ease);

    /// <summary>Raises a named event each time the clip passes a moment. See <see cref="Animator.On"/>.</summary>
    public Clip Event(float time, string name)
    {
        // After the events at the same moment, which are raised in the order they were added.
        int at = Events.Length;
        while (at > 0 && Events[at - 1].Time > time) at--;
        return this with { Events = Events.Insert(at, (time, name)) };
    }

    Clip Add(string target, Track.Property property, (float Time, float Value)[] keys) =>
        Add(target, property, keys.Select(key => (key.Time, new Vector4(key.Value))));

    Clip Add(string target, Track.Property property, IEnumerable<(float, Vector2)> keys) =>
        Add(target, property, keys.Select(key => (key.Item1, new Vector4(key.Item2, 0, 0))));

    Clip Add(string target, Track.Property property, IEnumerable<(float, Vector4)> keys) =>
        this with { Tracks = Tracks.Add(new(target, property, Ease, [.. keys])) };
}
