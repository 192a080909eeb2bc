/*
 * Switches settings during play and follows the lobby music's volume over time. Change edits the
 * settings and saves them, and the music has to react to that alone.
 */
namespace Plumora.Tests.Sound;

public sealed class MusicTests
{
    /// <summary>
    /// Volumes are sampled in mid-fade on whole frames, so they only come close to the exact value.
    /// </summary>
    private const float Tolerance = 0.05f;

    [Fact]
    public void MusicFadesWithItsSwitchAndTurnsRoundFromWhereItIs()
    {
        using var game = GameHarness.Start();
        var music = LobbyMusic(game);

        game.StepSeconds(0.5f);
        Assert.Equal(0.5f, music.Volume, Tolerance);
        game.StepSeconds(1);

        Change(settings => settings.Music = false);
        game.StepSeconds(0.5f);
        Assert.Equal(0.5f, music.Volume, Tolerance);

        // The fade starts from the current 0.5 and takes a full second to reach 1, so half a
        // second covers half the rest: 0.75.
        Change(settings => settings.Music = true);
        game.StepSeconds(0.5f);
        Assert.Equal(0.75f, music.Volume, Tolerance);
        game.StepSeconds(1);
        Assert.Equal((1, false, true), (music.Volume, music.Mute, music.IsPlaying));

        Change(settings => settings.Music = false);
        game.StepSeconds(1.1f);
        // Once silent, the source is also muted and stopped.
        Assert.Equal((0, true, false), (music.Volume, music.Mute, music.IsPlaying));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OtherSettingsLeaveItAlone(bool on)
    {
        using var game = GameHarness.Start(new() { Records = [new SettingsData { Music = on }] });

        Change(settings => settings.Vibration = false);
        game.StepSeconds(1.1f);

        var music = LobbyMusic(game);
        Assert.Equal(on, music.IsPlaying);
        // Exactly one start is expected when music is on, so saving another setting must not
        // restart it.
        Assert.Equal(on ? 1 : 0, game.Sounds.Count(name => name == music.Clip?.Name));
    }

    private static AudioSource LobbyMusic(GameHarness game) => game.Find<MainUI>().LobbyMusic.Get<AudioSource>();

    private static void Change(Action<SettingsData> change)
    {
        change(Instance.Get<SettingsData>());
        Instance.Get<SettingsData>().Save();
    }
}
