using System.Diagnostics;
using TinCan.Engine.Audio;
using TinCan.Game.Core.Sound;

namespace TinCan.Drive.Bench;

/// <summary>
/// Times sound on both of its threads: what starting a track or an effect costs the game's frame, and how long the audio
/// thread takes over one buffer of the device while the game is busy.
/// </summary>
static class SoundTiming
{
    /// <summary>The slowest single start of any track or effect, each way it can be started, in a running game.</summary>
    public static double SlowestStartMilliseconds()
    {
        using var game = Driver.Launched();
        using var device = new Device(game.App.Platform.Audio);
        if (!SpinWait.SpinUntil(() => device.IsSounding, TimeSpan.FromSeconds(30)))
            throw new DriveException("The sounds were not read within 30 s.");
        var sound = SoundMgr.Instance;
        List<Action> starts = [];
        foreach (var track in Enum.GetValues<eBGSOUND>())
            starts.Add(() => sound.PlayBGMPlayer(track));
        foreach (var effect in Enum.GetValues<eEFFECTSOUND>())
        {
            starts.Add(() => sound.PlayEffectSound(effect));
            starts.Add(() => sound.PlayEffectSoundLoop(effect));
            starts.Add(() => sound.PlayEffectSoundNotOverlap(effect));
        }
        var slowest = 0.0;
        foreach (var start in starts)
        {
            game.Frames(1);
            long before = Stopwatch.GetTimestamp();
            start();
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(before).TotalMilliseconds);
        }
        return slowest;
    }

    /// <summary>
    /// The slowest buffer that a device thread gets, with the busiest music and a stream of effects, while
    /// <paramref name="busy"/> runs on this thread.
    /// </summary>
    public static (double Milliseconds, T Result) SlowestBufferWhile<T>(Func<T> busy)
    {
        var mixer = new AudioMixer(Path.Combine(Assets.Shipped.Folder, "sound"));
        mixer.Music.Play(nameof(eBGSOUND.ChainStoreBoss));
        using var device = new Device(mixer, Enum.GetNames<eEFFECTSOUND>());
        if (!SpinWait.SpinUntil(() => device.IsSounding, TimeSpan.FromSeconds(30)))
            throw new DriveException("The sounds were not read within 30 s.");
        T result = busy();
        return (device.Slowest, result);
    }

    /// <summary>Pulls buffers from a mixer on a thread of its own at the pace of a sound card.</summary>
    sealed class Device : IDisposable
    {
        public const int Frames = 1024;

        readonly Thread thread;
        volatile bool stopping;
        volatile bool sounding;
        double slowest;

        /// <param name="effects">Started in turn, one every buffer, so that a score of them overlap.</param>
        public Device(AudioMixer mixer, string[]? effects = null)
        {
            thread = new Thread(() => Run(mixer, effects ?? [])) { IsBackground = true, Priority = ThreadPriority.AboveNormal };
            thread.Start();
        }

        /// <summary>Whether the folder has been read, so that the mixer makes sound: until then a buffer costs nothing.</summary>
        public bool IsSounding => sounding;

        public double Slowest
        {
            get
            {
                Dispose();
                return slowest;
            }
        }

        public void Dispose()
        {
            stopping = true;
            thread.Join();
        }

        void Run(AudioMixer mixer, string[] effects)
        {
            var buffer = new float[2 * Frames];
            var period = TimeSpan.FromSeconds((double)Frames / AudioMixer.SampleRate);
            var clock = Stopwatch.StartNew();
            for (int count = 0; !stopping; count++)
            {
                if (effects.Length > 0) mixer.Effects.PlayOneShot(effects[count % effects.Length]);
                var start = clock.Elapsed;
                mixer.Render(buffer);
                if (sounding) slowest = Math.Max(slowest, (clock.Elapsed - start).TotalMilliseconds);
                sounding |= buffer.AsSpan().ContainsAnyExcept(0);
                // Read once: a device thread that falls behind would otherwise be asked to sleep for less than nothing.
                var wait = period * (count + 1) - clock.Elapsed;
                if (wait > TimeSpan.Zero) Thread.Sleep(wait);
            }
        }
    }
}
