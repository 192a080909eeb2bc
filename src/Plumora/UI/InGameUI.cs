/*
 * Fills a bar for each stage and runs the boost meter. AddBoostProgress raises boostProgress ring
 * by ring until it reaches 1 and a boost begins; OnUpdate then counts boostTime down and raises
 * OnBoostEnded. Outside a boost, OnUpdate drains the progress and runs the timer that hides the
 * meter. OnGameReady reads the stage counts and progress from StackManager, so those must be in
 * place before it is called.
 */
using Plumora.Sauce;

namespace Plumora.UI;

/// <summary>The display during play: a bar for each stage, and the boost meter that starts and ends boosts.</summary>
public sealed class InGameUI : GameUI
{
    private const float WarningTime = 2;

    private static readonly float[] ProgressMarks = [0.5f, 0.75f];

    private float boostProgress;
    /// <summary>
    /// Seconds until the meter hides. OnUpdate still handles a value of zero once, and ignores the
    /// timer when it is negative.
    /// </summary>
    private float boostBarHideTime;
    /// <summary>
    /// Seconds left of the running boost; above zero means that a boost is on.
    /// </summary>
    private float boostTime;

    public required SceneObject Menu { get; init; }

    /// <summary>Carries the tween animation that warns of a boost's last seconds.</summary>
    public SceneObject? BoostBarWarningSign { get; init; }

    public required SceneObject BackToMainMenuBtn { get; init; }

    public required Animator BoostBarAnim { get; init; }

    public required Image BoostBar { get; init; }

    /// <summary>One bar for each stage; a bar's parent is its slot.</summary>
    public required IReadOnlyList<Image> LevelBar { get; init; }

    public required BoostSettings BoostSettings { get; init; }

    /// <summary>How long the meter stays after the last ring that raised it.</summary>
    public float BoostBarHideDelay { get; init; } = 5;

    public Signal OnBoostStarted { get; } = new();

    public Signal OnBoostEnded { get; } = new();

    private static int Level => Instance.Get<LevelData>().Level;

    private StackManager StackManager => field ??= Instance.Get<StackManager>();

    private Header Header => field ??= Instance.Get<Header>();

    private TweenAnimation? Warning => BoostBarWarningSign?.Find<TweenAnimation>();

    /// <summary>Opens the display for a freshly generated stage.</summary>
    public void OnGameReady()
    {
        for (int i = 0; i < LevelBar.Count; i++)
        {
            LevelBar[i].Object.Parent?.Active = i < StackManager.TotalStage;
            // Finished stages are full and later ones empty; UpdateLevelBar then sets the current
            // one, whose index must lie within LevelBar.
            LevelBar[i].FillAmount = i < StackManager.CurrentStage ? 1 : 0;
        }
        UpdateLevelBar();
        new Event().LEVEL_START("main_game", Instance.Get<SkinData>().CurrentSkin, Level);
        Show();

        ResetBoostBar();
        BoostBar.FillAmount = boostProgress = 0;
        ShowMeter(false);
    }

    public void UpdateLevelBar()
    {
        float progress = StackManager.Stack.Progress;
        LevelBar[StackManager.CurrentStage].FillAmount = progress;
        foreach (float mark in ProgressMarks)
        {
            if (progress >= mark)
                new Event().CUSTOM_EVENT("level_progress", ("stage_progress", (double)mark));
        }
    }

    /// <summary>Counts one broken ring towards a boost.</summary>
    public void AddBoostProgress()
    {
        // Rings broken during a boost do not count towards the next one.
        if (boostTime > 0)
            return;

        // With a BoostStackCount of 4 a ring adds 0.25. OnUpdate drains some of it between rings,
        // so four rings spread over several frames fall short of 1 and at least a fifth is needed.
        boostProgress += 1f / BoostSettings.BoostStackCount;
        if (boostProgress < 1)
        {
            BoostBar.FillAmount = boostProgress;
            boostBarHideTime = BoostBarHideDelay;
            ShowMeter(true);
            return;
        }

        // Progress at zero stops the drain in OnUpdate, which leaves the bar's fill to
        // CountBoostDown alone.
        boostProgress = boostBarHideTime = 0;
        boostTime = BoostSettings.BoostDuration;
        OnBoostStarted.Raise();
        new Event().CUSTOM_EVENT("boost_started", ("stage", Level));
        PauseWarning();
    }

    /// <summary>
    /// Cuts a boost short without raising OnBoostEnded. With both timers at zero, the next OnUpdate
    /// hides the meter.
    /// </summary>
    public void ResetBoostBar() => boostBarHideTime = boostTime = 0;

    public override void Show()
    {
        Menu.Active = Active = true;
        // The warning is left out of the restart, and is wound back and stopped a frame later.
        // Without a sign Warning is null, and the filter lets every tween through.
        foreach (var tween in Object.FindAll<TweenAnimation>().Where(tween => tween != Warning))
            tween.Restart();
        Delay.NextFrame(PauseWarning);

        Header.ToggleInGameLayout(true);
        Instance.Get<Navbar>().Hide();
        BackToMainMenuBtn.Active = true;
    }

    public override void Hide()
    {
        Menu.Active = Active = false;
        Header.ToggleInGameLayout(false);
    }

    public void BackToMainMenu()
    {
        new Event().CUSTOM_EVENT("game_quit", ("stage", Level));
        Hide();
        StackManager.StopGameplay();
        Ads.HideBanner();
    }

    protected override void OnCreate() => Instance.Set(this);

    protected override void OnUpdate()
    {
        if (boostBarHideTime >= 0)
        {
            boostBarHideTime -= Time.Delta;
            if (boostBarHideTime <= 0 && boostTime <= 0)
                ShowMeter(false);
        }

        if (boostProgress > 0)
        {
            // A full meter would drain in DecreaseDuration seconds.
            boostProgress -= Time.Delta / BoostSettings.DecreaseDuration;
            BoostBar.FillAmount = boostProgress;
        }

        if (boostTime > 0)
            CountBoostDown();
    }

    private void CountBoostDown()
    {
        float before = boostTime;
        BoostBar.FillAmount = before / BoostSettings.BoostDuration;
        boostTime -= Time.Delta;
        // True only in the frame that crosses the limit, such as from 2.01 to 1.99, so the warning
        // starts once. A boost of 2 seconds or less never crosses it.
        if (before > WarningTime && boostTime <= WarningTime)
            Warning?.Restart();
        if (boostTime > 0)
            return;

        // Cleared before the signal, so that rings count again for its listeners.
        boostTime = 0;
        OnBoostEnded.Raise();
        new Event().CUSTOM_EVENT("boost_ended", ("stage", Level));
        PauseWarning();
    }

    private void ShowMeter(bool shown) => BoostBarAnim.SetBool("Showed", shown);

    // Wound back first, so that the sign is not left frozen in the middle of a flash.
    private void PauseWarning()
    {
        Warning?.Restart();
        Warning?.Pause();
    }
}
