namespace TinCan.Engine.Animation;

/// <summary>The keys of one property of one target.</summary>
sealed record Track(string Target, Track.Property Drives, Ease Ease, (float Time, Vector2 Value)[] Keys)
{
    public enum Property { Position, Rotation, Scale, Alpha }

    public Vector2 ValueAt(float time)
    {
        for (int i = 1; i < Keys.Length; i++)
        {
            if (time >= Keys[i].Time) continue;
            var (from, to) = (Keys[i - 1], Keys[i]);
            return Vector2.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }
}
