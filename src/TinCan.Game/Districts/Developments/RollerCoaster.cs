namespace TinCan.Game.Districts.Developments;

/// <summary>Works out the ride of the roller coaster's car: slow over the crests and fast through the dips.</summary>
static class RollerCoaster
{
    const int StepsPerCurve = 16;
    const float TopSpeed = 210, CrestSpeed = 36, CrestY = 160, DipY = 260, RestSeconds = 2;

    // The rail as it is drawn: cubic Bezier curves that share their ends, in the picture's pixels.
    static readonly Vector2[] Rail =
    [
        new(1004, 300), new(1030, 300), new(1040, 160), new(1078, 160), new(1112, 160), new(1116, 246),
        new(1160, 246), new(1214, 246), new(1218, 168), new(1182, 168), new(1146, 168), new(1150, 246),
        new(1204, 246), new(1240, 246), new(1240, 172), new(1284, 166), new(1296, 164), new(1308, 164), new(1320, 164),
    ];

    /// <param name="car">The car's group, which is drawn on the first crest.</param>
    public static Clip Ride(string car)
    {
        List<(float, float, float)> moves = [];
        List<(float, float)> turns = [];
        float time = 0, angle = 0;
        for (int step = 0; step < Rail.Length / 3 * StepsPerCurve; step++)
        {
            var (point, ahead) = (PointAt(step), PointAt(step + 1) - PointAt(step));
            // By the shorter way round, so that the angle keeps growing through the loop.
            angle += MathF.IEEERemainder(float.RadiansToDegrees(MathF.Atan2(-ahead.Y, ahead.X)) - angle, 360);
            moves.Add((time, point.X - Rail[3].X, Rail[3].Y - point.Y));
            turns.Add((time, angle));
            float depth = Math.Clamp((point.Y - CrestY) / (DipY - CrestY), 0, 1);
            time += ahead.Length() / float.Lerp(CrestSpeed, TopSpeed, MathF.Sqrt(depth));
        }
        return Clip.Loop(time + RestSeconds)
            .Eased(Ease.Linear).Move(car, [.. moves]).Rotate(car, [.. turns]).Fade(car, (0, 0), (0.2f, 1));
    }

    static Vector2 PointAt(int step)
    {
        int curve = Math.Min(step / StepsPerCurve, Rail.Length / 3 - 1);
        float t = (float)step / StepsPerCurve - curve, u = 1 - t;
        var points = Rail.AsSpan(3 * curve);
        return u * u * u * points[0] + 3 * u * u * t * points[1] + 3 * u * t * t * points[2] + t * t * t * points[3];
    }
}
