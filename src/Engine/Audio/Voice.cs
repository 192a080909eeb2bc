namespace Engine.Audio;

/// <summary>One playing of a clip. Once released it outlives its source for as long as it takes to fade.</summary>
internal sealed class Voice
{
    private const float RampSeconds = 0.01f;
    private const float RampStep = 1 / (RampSeconds * AudioClip.SampleRate);
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 8;

    private AudioClip? clip;

    /// <summary>Where a streamed clip is read from while it plays.</summary>
    private StreamWindow? window;
    private float[]? samples;
    private int length;
    private double position;
    private float gain;
    private float pitch;
    private bool loop;

    /// <summary>Absent once the voice is released or has played out.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsFree => clip is null;

    public void Start(AudioSource source, AudioClip played)
    {
        Source = source;
        clip = played;
        position = 0;
        gain = 0;
    }

    public void Release()
    {
        Source = null;
        if (gain == 0)
            Free();
    }

    /// <summary>Adds the next stretch of the clip to <paramref name="output"/>. A clip still being made waits.</summary>
    public void AddTo(Span<float> output)
    {
        if (clip is null)
            return;

        if (!clip.IsReady)
        {
            clip.Prepare();
            return;
        }

        float target = FollowSource();
        Open(clip);
        foreach (ref float sample in output)
        {
            if (position >= length)
            {
                if (!loop || length == 0)
                {
                    Free();
                    return;
                }

                position %= length;
            }

            gain += Math.Clamp(target - gain, -RampStep, RampStep);
            sample += gain * Interpolate();
            position += pitch;
        }

        if (Source is null && gain == 0)
            Free();
    }

    private void Free()
    {
        Source = null;
        clip = null;
        samples = null;
        window = null;
    }

    private void Open(AudioClip ready)
    {
        if (ready.Streamed is not { } sound)
        {
            samples = ready.Samples;
            length = samples.Length;
        }
        else
        {
            if (window?.Sound != sound)
                window = new StreamWindow(sound);
            length = sound.Length;
        }
    }

    /// <summary>Takes over the source's settings, and gives the gain to ramp to.</summary>
    private float FollowSource()
    {
        if (Source is null)
            return 0;

        pitch = Within(Source.Pitch, LowestPitch, HighestPitch);
        loop = Source.Loop;
        float volume = Source.Mute ? 0 : Within(Source.Volume, 0, 1);

        // A one-shot brings its own attack, which a ramp would blunt; a loop starts in the middle of a wave.
        if (position == 0 && !loop)
            gain = volume;

        return volume;
    }

    /// <summary>A cubic through the four nearest samples: a straight line would whistle at low pitches.</summary>
    private float Interpolate()
    {
        int index = (int)position;
        float t = (float)(position - index);
        if (t == 0)
            return SampleAt(index);

        float a = At(index - 1);
        float b = SampleAt(index);
        float c = At(index + 1);
        float d = At(index + 2);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private float At(int index)
    {
        if (index >= 0 && index < length)
            return SampleAt(index);
        if (!loop)
            return 0;

        int across = (index + length) % length;
        return samples is not null ? samples[across] : window!.Sound.Edge(across);
    }

    private float SampleAt(int index) => samples is not null ? samples[index] : window![index];

    /// <summary>A clamp that also stops NaN, which would stay in the limiter and silence everything.</summary>
    private static float Within(float value, float low, float high) => value > low ? Math.Min(value, high) : low;
}
