namespace Plumora.Sounds;

/// <summary>The table of sound effects. A key with several clips plays one of them at random.</summary>
public sealed class SoundSettings
{
    public List<SingleClipInfo> Clips { get; init; } = [];

    public List<GroupedClipInfo> GroupedClips { get; init; } = [];

    /// <summary>How many effects can overlap before a new one cuts off the oldest.</summary>
    public int AudioPool { get; init; } = 30;

    public sealed record SingleClipInfo(string Key, AudioClip Clip);

    public sealed record GroupedClipInfo(string Key, AudioClip[] Clips);
}
