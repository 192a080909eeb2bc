namespace Engine.Audio;

/// <summary>Plays one clip at a time through the run's <see cref="Mixer"/>. It stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Playback rate: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool IsPlaying => Runtime.Current.Mixer.IsPlaying(this);

    /// <summary>Starts the clip from its beginning. A source that is not running stays silent.</summary>
    public void Play()
    {
        if (Clip is not null && Enabled && Object.ActiveInHierarchy)
            Runtime.Current.Mixer.Start(this, Clip);
    }

    public void Stop() => Runtime.Current.Mixer.Stop(this);

    protected override void OnDisable() => Stop();
}
