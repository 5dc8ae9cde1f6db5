namespace TinCan.Engine.Animation;

/// <summary>
/// The keys of one property of one target. Every value is four numbers, of which a property reads those it has: x and y of
/// a position or a scale, the first of an angle or an alpha, all four of a tint, and the first, as a frame's number, of a
/// frame list.
/// </summary>
sealed record Track(string Target, Track.Property Drives, Ease Ease, (float Time, Vector4 Value)[] Keys)
{
    public enum Property { Position, Rotation, Scale, Alpha, Tint, Frame }

    /// <summary>The pictures of a frame list, in their order.</summary>
    public string[] Frames { get; init; } = [];

    public Vector4 ValueAt(float time)
    {
        for (int i = 1; i < Keys.Length; i++)
        {
            if (time >= Keys[i].Time) continue;
            var (from, to) = (Keys[i - 1], Keys[i]);
            // A frame is shown whole until the next one's time.
            if (Drives == Property.Frame) return from.Value;
            return Vector4.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }
}
