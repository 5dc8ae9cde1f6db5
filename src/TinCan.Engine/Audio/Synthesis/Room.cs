namespace TinCan.Engine.Audio.Synthesis;

/// <summary>The echo of a small hall: four delay lines that feed one another and grow duller on each trip.</summary>
sealed class Room
{
    const int Size = 4096;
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
        for (var i = 0; i < input.Length; i++)
        {
            heard += Brightness * (new Vector4(Past(1327).X, Past(1871).Y, Past(2539).Z, Past(3323).W) - heard);
            stereo[2 * i] += 0.5f * (heard.X + heard.Z);
            stereo[2 * i + 1] += 0.5f * (heard.Y - heard.W);

            // The bass stays out of the room, where it would only boom.
            rumble += 0.04f * (input[i] + Floor - rumble);
            var (a, b, c, d) = (heard.X + heard.Y, heard.X - heard.Y, heard.Z + heard.W, heard.Z - heard.W);
            lines[position] = Feedback / 2 * new Vector4(a + c, b + d, a - c, b - d) + new Vector4(input[i] - rumble + Floor);
            position = (position + 1) & (Size - 1);
        }
    }

    Vector4 Past(int frames) => lines[(position - frames) & (Size - 1)];
}
