/*
 * Drives a run of levels, each made of one or more stages. StartGameplay sets the handler that
 * supplies levels, and NextLevel clears the takings and generates stage 0. The ball reports each
 * stage's end to OnStageEnded, which moves to the next stage, or opens the win or lose menu after
 * a delay. Takings add up across the stages of a level and go to that menu. Ready is false from
 * the end of a level, or a loss, until the menu closes or the ball is revived.
 */
using Plumora.Features.Mission;
using Plumora.Sauce;

namespace Plumora.Core;

/// <summary>Runs play: stage after stage and level after level, from the play button until the way back to the lobby.</summary>
public sealed class StackManager : Component
{
    /// <summary>The value of the pillar's material that makes it glow, from 0 to 1.</summary>
    public const string BoostValue = "_BoostValue";

    private const int FrameRate = 60;
    private const float WinMenuDelay = 3;
    private const float LoseMenuDelay = 1;
    private const float CameraEasingRate = 5;
    private const float GlowDuration = 0.15f;

    /// <summary>
    /// Where the camera target is heading. Generate and DestroyTopStack set it, and OnUpdate eases
    /// towards it.
    /// </summary>
    private Vector3 targetCameraLookat;
    private Action? OnGameplayStopped;
    private SequencePlayer? PillarColorSequence;
    /// <summary>
    /// Zero-based index of the level within this run, not the campaign level. The handler turns it
    /// into a level.
    /// </summary>
    private int SessionLevel;
    /// <summary>
    /// End screens closed since the last interstitial. Starting or stopping play does not reset it.
    /// </summary>
    private int PlayedLevelCount;

    public required LevelSettings Levels { get; init; }

    public required Stack Stack { get; init; }

    public required Ball Ball { get; init; }

    /// <summary>The root of the objects that are active only during play.</summary>
    public required SceneObject Gameplay { get; init; }

    public required Header Header { get; init; }

    public required SceneObject CameraFollowTarget { get; init; }

    public required ParallaxBackground ParallaxBackground { get; init; }

    public required Material PillarMaterial { get; init; }

    public required SceneObject InGameMusic { get; init; }

    public required IReadOnlyList<UIParticles> WinParticles { get; init; }

    public int TotalStage { get; private set; } = 3;

    /// <summary>
    /// Zero-based, so the last stage is TotalStage - 1.
    /// </summary>
    public int CurrentStage { get; private set; }

    /// <summary>
    /// This and the other collected values cover one attempt at a level: StartLevel clears them,
    /// while NextStage and ReplayStage keep them.
    /// </summary>
    public int CollectedCoin { get; set; }

    public int CollectedStackPiece { get; set; }

    public int CollectedKey { get; set; }

    public int CollectedEventCurrency { get; set; }

    /// <summary>The letters collected in this level, in order.</summary>
    public string CollectedLetter { get; set; } = "";

    /// <summary>Whether the ball may start.</summary>
    public bool Ready { get; private set; }

    public LevelInfo CurrentLevel => Stack.CurrentLevel;

    /// <summary>
    /// Throws until StartGameplay has set it, so NextLevel cannot run before then.
    /// </summary>
    private StackGameplayHandler Handler
    {
        get => field ?? throw new InvalidOperationException("Play has not been started.");
        set;
    }

    private InGameUI InGameUI => field ??= Instance.Get<InGameUI>();

    private Takings Takings =>
        new(CollectedCoin, CollectedStackPiece, CollectedKey, CollectedEventCurrency, CollectedLetter);

    /// <summary>Plays the campaign from the saved level.</summary>
    public void StartGameplay(Action? onStopped)
    {
        var levelData = Instance.Get<LevelData>();
        int start = levelData.Level;
        // The start level is read once because indexes count from it. Starting at 7, the first win
        // passes index 1 and saves 8; adding to the freshly saved level instead would count
        // earlier wins twice.
        StartGameplay(new StackGameplayHandler(index => Levels.LevelAt(start.Plus(index)), SaveLevel), onStopped);

        void SaveLevel(int index)
        {
            levelData.Level = start.Plus(index);
            levelData.Save();
        }
    }

    public void StartGameplay(StackGameplayHandler handler, Action? onStopped)
    {
        Handler = handler;
        SessionLevel = 0;
        Gameplay.Active = true;
        // Needs the handler and the zeroed SessionLevel set above.
        NextLevel();
        InGameUI.Show();
        OnGameplayStopped = onStopped;

        var skins = Ball.Object.Get<BallSkinController>();
        skins.UpdateSkin();
        skins.UpdateBoost();
        InGameMusic.Active = true;
        Ready = true;
    }

    public void StopGameplay()
    {
        SessionLevel = 0;
        SaveTakings();
        Stack.ClearFragments();
        Gameplay.Active = false;
        InGameUI.Hide();

        var onStopped = OnGameplayStopped;
        // Cleared before the call, so one start gives at most one callback, even if the callback
        // leads back here.
        OnGameplayStopped = null;
        onStopped?.Invoke();

        Stack.ResetCameraView();
        InGameMusic.Active = false;
        Ready = false;
    }

    public void NextLevel() => StartLevel(Handler.GetLevel(SessionLevel));

    /// <summary>
    /// Goes back to stage 0 and drops the takings, unlike ReplayStage, which repeats only the
    /// current stage.
    /// </summary>
    public void RestartLevel() => StartLevel(CurrentLevel);

    public void NextStage() => Generate(CurrentLevel, CurrentStage + 1);

    public void ReplayStage() => Generate(CurrentLevel, CurrentStage);

    /// <summary>Sets up one stage.</summary>
    public void Generate(LevelInfo level, int currentStage)
    {
        TotalStage = level.StageCount;
        CurrentStage = currentStage;
        if (Ball.Dead)
            Ball.Revive();
        Ball.IsPlaying = false;

        // The tower must exist before the camera and ball are placed, since both read its
        // CurrentHeight.
        Stack.Generate(level);
        // Moves the target and its goal together, so the camera does not glide over from the last
        // stage's height.
        CameraFollowTarget.Position = targetCameraLookat = Vectors.Up * Stack.CurrentHeight;
        Ball.Move(Stack.CurrentHeight);

        // The display puts the header in its layout for play, and only its closing takes it out.
        InGameUI.OnGameReady();
        Header.Show();
        Ball.SetMode(level.StackMode);
        ParallaxBackground.SetValue(0);
        ParallaxBackground.Show(level.Background);
    }

    /// <summary>The first press of a stage.</summary>
    public void OnGameStarted()
    {
        Header.ToggleInGameLayout(true);
        InGameUI.BackToMainMenuBtn.Active = false;
    }

    public void DestroyTopStack(int pieceIdx)
    {
        // The ring goes first; the height and progress read below must already reflect its loss.
        Stack.DestroyTopStack(pieceIdx);
        targetCameraLookat = Vectors.Up * Stack.CurrentHeight;
        InGameUI.UpdateLevelBar();
        InGameUI.AddBoostProgress();
        ParallaxBackground.SetSmoothValue(Stack.Progress);
    }

    public void ScaleTopStack() => Stack.ScaleTopStack();

    /// <summary>Counts one closed end screen. An interstitial that is due but not allowed waits for the next.</summary>
    public void CheckShowInGameAds(bool showAd)
    {
        PlayedLevelCount++;
        // With a rate of 2, the first two closings show nothing and the third shows an ad. If that
        // one is not allowed, the count stays above the rate and the next allowed closing shows
        // it.
        if (!showAd || PlayedLevelCount <= Instance.Get<AdsManager>().Settings.GameplayAdRate)
            return;

        PlayedLevelCount = 0;
        Ads.ShowInterstitialAds();
    }

    protected override void OnCreate()
    {
        Instance.Set(this);
        Time.TargetFrameRate = FrameRate;
        Ball.Manager = this;
        Ball.OnGameCompleted.Add(OnStageEnded);
        Ball.OnBoostStateChanged.Add(GlowPillar);
        PillarMaterial.SetFloat(BoostValue, 0);
        Runtime.Quitting.Add(SaveTakings);
    }

    protected override void OnFirstFrame()
    {
        // Hooked up here rather than in OnCreate, because InGameUI is looked up through Instance,
        // which components fill during their own OnCreate.
        InGameUI.OnBoostStarted.Add(Ball.StartBoost);
        InGameUI.OnBoostEnded.Add(Ball.EndBoost);
    }

    /// <summary>
    /// At 60 frames a second each frame covers 5/60, about 8%, of the distance left. The clamp
    /// makes a frame longer than 0.2 seconds land on the goal instead of overshooting.
    /// </summary>
    protected override void OnUpdate() =>
        CameraFollowTarget.Position = Vector3.Lerp(
            CameraFollowTarget.Position,
            targetCameraLookat,
            (Time.Delta * CameraEasingRate).Clamp01()
        );

    protected override void OnDestroy()
    {
        PillarColorSequence?.Stop();
        // The material is not owned by this component, so a glow left on it could outlast play.
        PillarMaterial.SetFloat(BoostValue, 0);
        Runtime.Quitting.Remove(SaveTakings);
    }

    /// <summary>Play adds stack pieces and coin-mission progress without saving each one.</summary>
    private static void SaveTakings()
    {
        Instance.Get<StackPieceData>().Save();
        Instance.Get<MissionData>().Save();
    }

    private void StartLevel(LevelInfo level)
    {
        CollectedLetter = "";
        CollectedCoin = CollectedStackPiece = CollectedKey = CollectedEventCurrency = 0;
        Generate(level, 0);
    }

    private void OnStageEnded(bool cleared)
    {
        // Saves after every stage, won or lost, so quitting in a later stage keeps what was earned
        // here.
        SaveTakings();
        if (!cleared)
        {
            OnLose(Ball.Revive);
            return;
        }

        foreach (var confetti in WinParticles)
            confetti.Play();
        // With three stages, 0 and 1 lead on to the next and clearing 2 wins the level.
        if (CurrentStage < TotalStage - 1)
            NextStage();
        else
            OnWin();
    }

    private void OnWin()
    {
        // Incremented before the call, so the handler gets the index of the level to play next,
        // and the progress is kept even if the win menu never opens.
        Handler.OnLevelIncreased(++SessionLevel);
        bool rewardDoubled = false;
        Delay.Wait(
            WinMenuDelay,
            () =>
                Instance.Get<WinMenu>().Show(Takings, () => OnEndMenuClosed(!rewardDoubled), () => rewardDoubled = true)
        );

        SuspendPlay();
        SoundManager.Play("Level_Win");
        MissionManager.RegisterEvent(MissionTriggers.Win);
        MissionManager.RegisterEvent(MissionTriggers.LevelPlay);
    }

    /// <summary>
    /// Reviving makes play ready at once and rules out an interstitial when the menu closes, though
    /// that closing still counts.
    /// </summary>
    private void OnLose(Action onRevive)
    {
        bool revived = false;
        Delay.Wait(
            LoseMenuDelay,
            () => Instance.Get<LoseMenu>().Show(Takings, () => OnEndMenuClosed(!revived), Revive)
        );

        SuspendPlay();
        MissionManager.RegisterEvent(MissionTriggers.LevelPlay);

        void Revive()
        {
            onRevive();
            revived = true;
            Ready = true;
        }
    }

    private void SuspendPlay()
    {
        // Takes effect before the menu's delay runs out, so the ball cannot start in between.
        Ready = false;
        Header.Hide();
        InGameUI.Hide();
        Header.ToggleInGameLayout(false);
    }

    private void OnEndMenuClosed(bool showAd)
    {
        CheckShowInGameAds(showAd);
        Ready = true;
    }

    private void GlowPillar(bool boosting)
    {
        // Starts from the present value, so a boost change halfway through a glow causes no jump.
        // The old sequence is stopped because both would write the same value.
        float start = PillarMaterial.GetFloat(BoostValue) ?? 0;
        PillarColorSequence?.Stop();
        PillarColorSequence = Sequence.Start(
            GlowDuration,
            t => PillarMaterial.SetFloat(BoostValue, float.Lerp(start, boosting ? 1 : 0, t.Clamp01()))
        );
    }
}
