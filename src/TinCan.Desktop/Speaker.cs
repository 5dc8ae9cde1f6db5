/*
 * Opens a playback stream whose callback pulls blocks from the mixer. SDL carries the mixer as a
 * handle, since the static callback has no instance, and Refill resolves it for each block.
 * Dispose destroys the stream before it frees the handle, which the callback needs until then.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using TinCan.Engine.Audio;

namespace TinCan.Desktop;

/// <summary>
/// Feeds the mixer's output to the sound device, on SDL's audio thread. With no device the game is silent, and says so once
/// in its log.
/// </summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2, BlockSamples = 512 * Channels;

    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    public Speaker(AudioMixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        SoundLibrary.Quieten();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle.ToIntPtr(mixerHandle));
        // Null covers both a failed start of the audio subsystem and a failed open. SDL opens the
        // stream paused, so nothing plays until it is resumed.
        if (stream == null) Log.Info($"There is no sound device, so the game is silent: {SDL_GetError()}");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream != null) SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(nint mixer, SDL_AudioStream* stream, int neededBytes, int _)
    {
        float* block = stackalloc float[BlockSamples];
        // Only whole blocks are rendered, so a request for 5000 bytes gets two of 4096, and the
        // stream queues the surplus.
        for (; neededBytes > 0; neededBytes -= BlockSamples * sizeof(float))
        {
            ((AudioMixer)GCHandle.FromIntPtr(mixer).Target!).Render(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
