/*
 * Holds the splash until its intro has played, then loads the next scene. OnFirstFrame starts a
 * routine that waits for both flags, and initialises advertising, for which the load does not
 * wait.
 */
namespace Plumora.UI;

/// <summary>The splash: starts the advertising package, and loads the main scene once the intro has played.</summary>
public sealed class LoadingScreen : Component
{
    private bool isAnimationCompleted;
    private bool isATTCompleted;

    public int SceneBuildIdx { get; init; } = 1;

    public Animator? anim { get; init; }

    private static IAdvertising Advertising => PlatformServices.Current.Advertising;

    protected override void OnFirstFrame()
    {
        // The longest clip decides the wait: clips of 1.5 and 2 seconds give 2. Without an
        // animator or clips the flag is set at once, or Load would wait for ever.
        if (anim?.Clips is { Count: > 0 } clips)
            StartRoutine(WaitForIntro(clips.Max(clip => clip.Length)));
        else
            isAnimationCompleted = true;

        // No platform of ours asks for tracking consent.
        isATTCompleted = true;
        StartRoutine(Load());
        Advertising.Initialize(OnAdsReady);
    }

    private static void OnAdsReady()
    {
        if (!Instance.Get<SettingsData>().ShowAds)
            return;

        Advertising.ShowBanner();
        if (Advertising.IsAppOpenAvailable)
            Advertising.ShowAppOpen();
    }

    private IEnumerator<Wait> WaitForIntro(float duration)
    {
        yield return Wait.Seconds(duration);
        isAnimationCompleted = true;
    }

    private IEnumerator<Wait> Load()
    {
        yield return Wait.Until(() => isAnimationCompleted && isATTCompleted);
        Scene.Load(SceneBuildIdx);
        // Takes down a banner that OnAdsReady put up during the splash.
        Advertising.HideBanner();
    }
}
