/*
 * Keeps an audio source in step with the saved music setting while the component is enabled.
 * Enabling subscribes to saves, silences the source and applies the setting, so music rises from
 * zero; a later save reaches ApplySetting only if the switch has changed since it was last
 * applied.
 */
namespace Plumora.Sounds;

/// <summary>Fades its object's audio source in and out with the player's music switch.</summary>
public sealed class Music : Component
{
    private const float FadeDuration = 1;

    private bool MusicOn;
    private SequencePlayer? FadeSequence;

    private SettingsData SettingsData => field ??= Instance.Get<SettingsData>();

    private AudioSource MusicSource => field ??= Object.Get<AudioSource>();

    protected override void OnEnable()
    {
        SettingsData.ListenOnSaved(FollowSetting);
        Silence();
        ApplySetting();
    }

    protected override void OnDisable() => SettingsData.UnlistenOnSaved(FollowSetting);

    private void FollowSetting()
    {
        if (MusicOn != SettingsData.Music)
            ApplySetting();
    }

    private void ApplySetting()
    {
        MusicOn = SettingsData.Music;
        if (MusicOn)
        {
            MusicSource.Mute = false;
            MusicSource.Play();
        }

        // Starting from the present volume avoids a jump when the switch is turned mid-fade: at
        // 0.4 the new fade leaves from 0.4.
        float start = MusicSource.Volume;
        float end = MusicOn ? 1 : 0;
        FadeSequence?.Stop();
        FadeSequence = Sequence.Start(
            FadeDuration,
            t => MusicSource.Volume = float.Lerp(start, end, t.Clamp01()),
            () =>
            {
                // Silencing waits for the fade-out to end, or the sound would be cut off at once.
                if (!MusicOn)
                    Silence();
            }
        );
    }

    private void Silence()
    {
        MusicSource.Mute = true;
        MusicSource.Volume = 0;
        MusicSource.Stop();
    }
}
