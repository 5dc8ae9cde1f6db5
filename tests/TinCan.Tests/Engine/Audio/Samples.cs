using System.Buffers.Binary;
using System.Text;
using TinCan.Engine.Audio;

namespace TinCan.Tests.Engine.Audio;

/// <summary>Measurements on stereo samples.</summary>
static class Samples
{
    public static int Count(double seconds) => 2 * (int)(seconds * AudioMixer.SampleRate);

    public static float[] Listen(this AudioMixer mixer, double seconds)
    {
        var samples = new float[Count(seconds)];
        mixer.Render(samples);
        return samples;
    }

    /// <summary>Reads a file as <see cref="WaveFile"/> writes it, and fails on any other kind.</summary>
    public static float[] ReadWave(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var header = bytes.AsSpan(0, 44);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(header[..4]));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(header[8..16]));
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(header[4..]));
        // PCM, two channels, the mixer's rate, 16 bits.
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(header[20..]));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(header[22..]));
        Assert.Equal(AudioMixer.SampleRate, BinaryPrimitives.ReadInt32LittleEndian(header[24..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(header[34..]));
        Assert.Equal("data", Encoding.ASCII.GetString(header[36..40]));
        Assert.Equal(bytes.Length - 44, BinaryPrimitives.ReadInt32LittleEndian(header[40..]));

        var samples = new float[(bytes.Length - 44) / 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i)) / (float)short.MaxValue;
        return samples;
    }

    public static float Peak(this float[] samples) => MathF.Max(samples.Max(), -samples.Min());

    public static double Decibels(this float[] samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * sample;
        return 10 * Math.Log10(energy / samples.Length);
    }

    /// <summary>The largest move of either channel from one frame to the next; a click is a large one.</summary>
    public static float LargestStep(this float[] samples) => samples.Zip(samples.Skip(2), (a, b) => MathF.Abs(a - b)).Max();

    /// <summary>How much of the left channel is a sine of this pitch, as that sine's amplitude.</summary>
    public static double Strength(this float[] samples, double hertz)
    {
        var (sine, cosine) = (0.0, 0.0);
        for (var frame = 0; frame < samples.Length / 2; frame++)
        {
            var angle = Math.Tau * hertz * frame / AudioMixer.SampleRate;
            sine += samples[2 * frame] * Math.Sin(angle);
            cosine += samples[2 * frame] * Math.Cos(angle);
        }
        return 4 * double.Hypot(sine, cosine) / samples.Length;
    }
}
