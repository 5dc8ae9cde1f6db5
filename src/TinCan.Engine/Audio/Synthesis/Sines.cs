namespace TinCan.Engine.Audio.Synthesis;

/// <summary>The plain sines of a block's voices, made side by side, one to a lane, each exactly as it is made alone.</summary>
sealed class Sines
{
    readonly float[] frames = Lanes.NewFrames();
    readonly float[] phase = Lanes.NewLane(), step = Lanes.NewLane();
    readonly Oscillator?[] oscillators = new Oscillator?[Lanes.Count];
    readonly float[]?[] outputs = new float[]?[Lanes.Count];
    int waiting;

    /// <summary>Fills the samples with the oscillator's next block, now or at the next <see cref="Run"/>.</summary>
    public void Add(Oscillator oscillator, float[] samples, float step)
    {
        var lane = waiting++;
        (oscillators[lane], outputs[lane]) = (oscillator, samples);
        (phase[lane], this.step[lane]) = (oscillator.Phase, step);
        if (waiting == Lanes.Count) Run();
    }

    public void Run()
    {
        if (waiting == 0) return;
        for (var lane = waiting; lane < Lanes.Count; lane++)
            phase[lane] = step[lane] = 0;

        var (at, steps) = (new Vector<float>(phase), new Vector<float>(step));
        for (var i = 0; i < frames.Length; i += Lanes.Count)
        {
            at += steps;
            at = Vector.ConditionalSelect(Vector.GreaterThanOrEqual(at, Vector<float>.One), at - Vector<float>.One, at);
            Oscillator.Sine(at).CopyTo(frames.AsSpan(i, Lanes.Count));
        }
        at.CopyTo(phase);

        for (var lane = 0; lane < waiting; lane++)
        {
            oscillators[lane]!.Phase = phase[lane];
            Lanes.Take(frames, lane, outputs[lane]!);
            (oscillators[lane], outputs[lane]) = (null, null);
        }
        waiting = 0;
    }
}
