namespace TinCan.Engine.Audio.Synthesis;

/// <summary>One playing of a sound: walks through its notes and gives each to a voice when it is due.</summary>
sealed class Performance(VoicePool voices)
{
    int next;
    bool loops;

    /// <summary>What is playing; null once its length has passed.</summary>
    public Sound? Sound { get; private set; }

    /// <summary>Blocks since the sound's start.</summary>
    public double Position { get; private set; }

    /// <summary>Scales time and pitch together.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Scales pitch alone.</summary>
    public float Tuning { get; private set; } = 1;

    /// <summary>Starts a sound in place of the last one.</summary>
    public void Start(Sound? sound, bool loop, float tuning = 1)
    {
        Stop();
        (Sound, loops, Tuning, Position, next) = (sound, loop, tuning, 0, 0);
    }

    public void Stop()
    {
        Sound = null;
        voices.Cut(this);
    }

    public void Advance()
    {
        if (Sound is not { } sound) return;
        for (; next < sound.Notes.Length && sound.Notes[next].Start <= Position; next++)
            voices.Take().Start(this, sound, next);
        Position += Speed;
        if (Position < sound.Length) return;

        // The last notes ring on into the next pass, which is why a loop has no seam.
        if (loops)
            (Position, next) = (Position - sound.Length, 0);
        else
            Sound = null;
    }
}
