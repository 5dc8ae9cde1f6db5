namespace TinCan.Engine.Audio.Synthesis;

/// <summary>
/// Two-pole state-variable filters, which stay stable while their cutoffs move. The filters of a block's voices run side by
/// side, one to a lane, each lane doing exactly what one filter alone would.
/// </summary>
sealed class Filters
{
    readonly float[] frames = Lanes.NewFrames();
    readonly float[] slope = Lanes.NewLane(), scale = Lanes.NewLane();
    readonly float[] ofInput = Lanes.NewLane(), ofBand = Lanes.NewLane(), ofLow = Lanes.NewLane();
    readonly float[] band = Lanes.NewLane(), low = Lanes.NewLane();
    readonly Voice?[] voices = new Voice?[Lanes.Count];
    int waiting;

    /// <summary>Filters a voice's block, now or by the next <see cref="Run"/>.</summary>
    public void Add(Voice voice, FilterKind kind, float cutoff, float resonance)
    {
        var lane = waiting++;
        voices[lane] = voice;
        slope[lane] = MathF.Tan(MathF.PI * MathF.Min(cutoff / AudioMixer.SampleRate, 0.45f));
        var damping = 1 / resonance;
        scale[lane] = 1 / (1 + slope[lane] * (slope[lane] + damping));
        (ofInput[lane], ofBand[lane], ofLow[lane]) = kind switch
        {
            FilterKind.Low => (0f, 0f, 1f),
            FilterKind.Band => (0f, damping, 0f),
            _ => (1f, -damping, -1f),
        };
        (band[lane], low[lane]) = voice.FilterState;
        Lanes.Put(frames, lane, voice.Samples);
        if (waiting == Lanes.Count) Run();
    }

    /// <summary>Filters the voices still waiting.</summary>
    public void Run()
    {
        if (waiting == 0) return;
        // A lane left empty has every setting at nought, and only noughts come out of it.
        for (var lane = waiting; lane < Lanes.Count; lane++)
            slope[lane] = scale[lane] = ofInput[lane] = ofBand[lane] = ofLow[lane] = band[lane] = low[lane] = 0;

        var (slopes, scales) = (new Vector<float>(slope), new Vector<float>(scale));
        var (inputs, bands, lows) = (new Vector<float>(ofInput), new Vector<float>(ofBand), new Vector<float>(ofLow));
        var (bandAt, lowAt) = (new Vector<float>(band), new Vector<float>(low));
        var all = frames.AsSpan();
        for (var at = 0; at < all.Length; at += Lanes.Count)
        {
            var frame = all.Slice(at, Lanes.Count);
            var sample = new Vector<float>(frame);
            var nextBand = scales * (bandAt + slopes * (sample - lowAt));
            var nextLow = lowAt + slopes * nextBand;
            bandAt = 2 * nextBand - bandAt;
            lowAt = 2 * nextLow - lowAt;
            (inputs * sample + bands * nextBand + lows * nextLow).CopyTo(frame);
        }
        bandAt.CopyTo(band);
        lowAt.CopyTo(low);

        for (var lane = 0; lane < waiting; lane++)
        {
            var voice = voices[lane]!;
            voice.FilterState = (band[lane], low[lane]);
            Lanes.Take(frames, lane, voice.Samples);
            voices[lane] = null;
        }
        waiting = 0;
    }
}
