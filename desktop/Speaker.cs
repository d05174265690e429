/*
 * Opens an SDL playback stream whose callback pulls mono float samples out of the mixer. The
 * static callback gets the mixer through a GCHandle, which is allocated before the stream opens
 * and must outlive it. IsPaused passes only changes on to the device, and still keeps its value
 * when there is none.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmor.Desktop;

/// <summary>Feeds the mixer's output to the sound device. Without a device the game plays on in silence.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    public Speaker(Mixer source)
    {
        mixer = GCHandle.Alloc(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer))
            : null;
        if (stream is null)
        {
            Log.Warn($"There is no sound device: {SDL_GetError()}");
        }
    }

    /// <summary>A device starts out paused.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value && stream is not null)
            {
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            }

            field = value;
        }
    } = true;

    public void Dispose()
    {
        // The stream goes first, because Feed looks the mixer up through the handle for as long as
        // the stream can call it.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        // SDL asks in bytes: 12000 are 3000 samples, mixed in blocks of 1024, 1024 and 952. The
        // block can be reused, since SDL copies what it is given.
        for (var left = wantedBytes / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (IntPtr)block, count * sizeof(float));
        }
    }
}
