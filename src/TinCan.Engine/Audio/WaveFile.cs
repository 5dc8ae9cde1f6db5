namespace TinCan.Engine.Audio;

/// <summary>Writes the mixer's samples as a 16-bit stereo WAV file.</summary>
public static class WaveFile
{
    const short Pcm = 1;
    const short Channels = 2;
    const short BytesPerFrame = Channels * sizeof(short);
    const short BitsPerSample = 16;
    const int FormatSize = 16;
    const int HeaderSizeAfterLength = 36;

    public static void Write(string path, ReadOnlySpan<float> stereo)
    {
        var dataSize = stereo.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderSizeAfterLength + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(AudioMixer.SampleRate);
        file.Write(AudioMixer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataSize);
        // Out of range, a cast would wrap round to the other extreme: a loud crack where a peak should be flattened.
        foreach (var sample in stereo)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
