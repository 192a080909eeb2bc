/*
 * Plays effects through the sound manager of a running game and checks what its mixer starts. The
 * constructor hooks the mixer before a test plays anything, so the list holds the source and clip
 * of the starts in order.
 */
using Plumora.Exceptions;

namespace Plumora.Tests.Sound;

public sealed class SoundManagerTests : IDisposable
{
    private readonly GameHarness game = GameHarness.Start();
    private readonly List<(AudioSource Source, AudioClip Clip)> started = [];

    public SoundManagerTests() => game.Runtime.Mixer.Started.Add((source, clip) => started.Add((source, clip)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void EffectsRotateThroughThePoolAndAmongTheirClips()
    {
        var settings = SoundManager.Main.Settings;
        var group = settings.GroupedClips[0];

        for (int i = 0; i < 2 * settings.AudioPool; i++)
            SoundManager.Play(group.Key, volume: 0.5f, pitch: 2);

        var sources = started.ConvertAll(effect => effect.Source);
        Assert.Equal(settings.AudioPool, sources.Distinct().Count());
        // The second round must take the same sources in the same order as the first.
        Assert.Equal(sources[..settings.AudioPool], sources[settings.AudioPool..]);
        Assert.Equal(group.Clips.ToHashSet(), started.Select(effect => effect.Clip).ToHashSet());
        Assert.Equal((0.5f, 2), (sources[0].Volume, sources[0].Pitch));
    }

    [Fact]
    public void AnUnknownKeyIsAnErrorOnlyWhileSoundIsOn()
    {
        var error = Assert.Throws<PlumoraSoundException>(() => SoundManager.Play("click"));
        Assert.Equal("Can't Find Sound Clip With Key : click", error.Message);

        Instance.Get<SettingsData>().Sound = false;
        SoundManager.Play("click");
        // A real button is pressed too, so the game's own sounds must also respect the setting.
        // The empty list covers the refused call above as well.
        game.Click("SideBar/Settings");

        Assert.Empty(started);
    }
}
