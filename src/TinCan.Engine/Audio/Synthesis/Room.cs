namespace TinCan.Engine.Audio.Synthesis;

/// <summary>The echo of a small hall: four delay lines that feed one another and grow duller on each trip.</summary>
sealed class Room
{
    const int Size = 4096, Mask = Size - 1;
    const float Feedback = 0.72f;
    const float Brightness = 0.45f;

    // Keeps a dying echo out of the denormal numbers, which are very slow to compute with.
    const float Floor = 1e-12f;

    readonly Vector4[] lines = new Vector4[Size];
    Vector4 heard;
    float rumble;
    int position;

    /// <summary>Adds the echo of one block to the mix.</summary>
    public void Mix(Span<float> stereo, ReadOnlySpan<float> input)
    {
        // Kept in locals for the block, where they stay in registers.
        var (line, now, echo, low) = (lines, position, heard, rumble);
        for (var i = 0; i < input.Length; i++)
        {
            var past = new Vector4(line[(now - 1327) & Mask].X, line[(now - 1871) & Mask].Y, line[(now - 2539) & Mask].Z,
                line[(now - 3323) & Mask].W);
            echo += Brightness * (past - echo);
            stereo[2 * i] += 0.5f * (echo.X + echo.Z);
            stereo[2 * i + 1] += 0.5f * (echo.Y - echo.W);

            // The bass stays out of the room, where it would only boom.
            low += 0.04f * (input[i] + Floor - low);
            var (a, b, c, d) = (echo.X + echo.Y, echo.X - echo.Y, echo.Z + echo.W, echo.Z - echo.W);
            line[now] = Feedback / 2 * new Vector4(a + c, b + d, a - c, b - d) + new Vector4(input[i] - low + Floor);
            now = (now + 1) & Mask;
        }
        (position, heard, rumble) = (now, echo, low);
    }
}
