namespace Engine.Audio;

public sealed class Mixer
{
    private readonly HashSet<AudioSource> playing = [];

    internal bool IsPlaying(AudioSource source) => playing.Contains(source);

    internal void Start(AudioSource source, AudioClip clip) => playing.Add(source);

    internal void Stop(AudioSource source) => playing.Remove(source);
}
