using Plumora.Exceptions;

namespace Plumora.Sounds;

/// <summary>Plays sound effects by key, rotating through a fixed pool of sources.</summary>
public sealed class SoundManager : Component
{
    private static readonly RunLocal<SoundManager> Current = new();

    private readonly Dictionary<string, List<AudioClip>> Clips = [];
    private readonly SceneObject AudioPool = new("AudioPool");

    public static SoundManager Main => Current.Value;

    public required SoundSettings Settings { get; init; }

    private SettingsData SettingsData => field ??= Instance.Get<SettingsData>();

    public static void Play(string key, float volume = 1, float pitch = 1) => Main.PlaySound(key, volume, pitch);

    public void PlaySound(string key, float volume, float pitch)
    {
        if (!SettingsData.Sound)
            return;
        if (!Clips.TryGetValue(key, out var clips))
            throw new PlumoraSoundException("Can't Find Sound Clip With Key : " + key);

        // The used source moves to the back, so the first is always the one that started longest ago.
        var source = AudioPool.GetChild(0).Get<AudioSource>();
        source.Clip = clips.Count == 1 ? clips[0] : Rng.Pick(clips);
        source.Volume = volume;
        source.Pitch = pitch;
        source.Play();
        source.Object.MoveToFront();
    }

    // The table is built here rather than on the first frame, as a click can reach a button before that.
    protected override void OnCreate()
    {
        Current.Value = this;
        foreach (var row in Settings.Clips)
            ClipsOf(row.Key).Add(row.Clip);
        foreach (var row in Settings.GroupedClips)
            ClipsOf(row.Key).AddRange(row.Clips);

        for (int i = 1; i <= Settings.AudioPool; i++)
            AudioPool.Add(new SceneObject($"AudioPool_{i}").With(new AudioSource()));
        Object.Add(AudioPool);
    }

    private List<AudioClip> ClipsOf(string key) => Clips.TryGetValue(key, out var clips) ? clips : Clips[key] = [];
}
