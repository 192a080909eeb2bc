using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Plays a mixer on the default audio device. Where there is none, it is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>About 12 ms: short enough for a hit to be heard as it is seen.</summary>
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* stream;
    private readonly bool initialised;
    private GCHandle<Mixer> mixer;

    public AudioOutput(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 1,
            freq = AudioClip.SampleRate,
        };

        AlsaMessages.Silence();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockSamples}");
        initialised = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (initialised)
        {
            nint state = GCHandle<Mixer>.ToIntPtr(mixer);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, state);
        }

        if (stream is null)
            Log.Warning($"No audio device, so there will be no sound ({SDL_GetError()}).");
    }

    /// <summary>The device opens paused.</summary>
    public bool Paused
    {
        get;
        set
        {
            if (field != value && stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        if (initialised)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    /// <summary>Runs on SDL's audio thread, and mixes no more than the device is about to play.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        for (int left = bytesNeeded / sizeof(float); left > 0; left -= BlockSamples)
        {
            int count = Math.Min(left, BlockSamples);
            GCHandle<Mixer>.FromIntPtr(state).Target.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
