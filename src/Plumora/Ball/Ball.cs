using Plumora.Features.Mission;
using Plumora.Vibration;

namespace Plumora.Core;

/// <summary>The player's ball: it falls while the pointer is held, and breaks the top ring or dies on it.</summary>
public sealed class Ball : Component
{
    /// <summary>How far above the tower's top the ball waits.</summary>
    public const float RestHeight = 0.25f;

    /// <summary>World units a second.</summary>
    public float FallSpeed { get; init; } = 1;

    /// <summary>The radius of the circle whose sides are tested against the top ring.</summary>
    public float ColliderRadius { get; init; } = 0.5f;

    public required SceneObject BallPoint { get; init; }

    public required BallVisual Visual { get; set; }

    public required BallBoost Boost { get; set; }

    public StackManager Manager
    {
        get => field ?? throw new InvalidOperationException("No StackManager has taken this ball.");
        set;
    }

    /// <summary>The pointer is held and the ball is falling.</summary>
    public bool Moving { get; private set; }

    public bool Dead { get; private set; }

    /// <summary>The stage is under way, from its first press.</summary>
    public bool IsPlaying { get; set; }

    public bool Boosting { get; private set; }

    /// <summary>Raised with true when the tower is cleared, and with false when the ball dies.</summary>
    public Signal<bool> OnGameCompleted { get; } = new();

    public Signal<bool> OnBoostStateChanged { get; } = new();

    /// <summary>The mode last set, which a revived ball or a new skin takes up again.</summary>
    public StackMode? lastMode { get; private set; }

    public static bool IsClickingUI() => Raycaster.PointerHits.Count > 0;

    public void Kill()
    {
        MissionManager.RegisterEvent(MissionTriggers.Dead);
        Visual.OnDeath();
        Object.Active = false;
        Dead = true;
        IsPlaying = false;
        EndBoost();
        Vibrate.Hard();
    }

    /// <summary>Brings the ball back where it died.</summary>
    public void Revive()
    {
        Object.Active = true;
        Dead = false;
        IsPlaying = false;
        EndBoost();
        Idle();
        ReapplyMode();
        Instance.Get<InGameUI>().Show();
    }

    /// <summary>Rests the ball on a tower of the given height.</summary>
    public void Move(float targetHeight) => Object.Position = Object.Position with { Y = targetHeight + RestHeight };

    public void ScaleTopStack()
    {
        if (!Moving)
            Manager.ScaleTopStack();
    }

    public void SetMode(StackMode mode)
    {
        Visual.SetMode(mode);
        lastMode = mode;
    }

    public void ReapplyMode()
    {
        if (lastMode is not null)
            SetMode(lastMode);
    }

    public void StartBoost()
    {
        Boost.OnBoostStarted();
        Visual.OnBoostStarted();
        Boosting = true;
        OnBoostStateChanged.Raise(true);
        MissionManager.RegisterEvent(MissionTriggers.Boost);
    }

    public void EndBoost()
    {
        Boost.OnBoostEnded();
        Visual.OnBoostEnded();
        Boosting = false;
        OnBoostStateChanged.Raise(false);
    }

    public void Idle()
    {
        Visual.OnIdle();
        Moving = false;
    }

    public void StartJump()
    {
        Visual.OnMoving();
        Moving = true;
    }

    protected override void OnCreate()
    {
        Visual.Ball = this;
        Visual.OnGameStart();
        Idle();
    }

    protected override void OnUpdate()
    {
        if (Pointer.Pressed && !Dead && !Moving && Manager.Ready && !IsClickingUI())
            Press();
        if (Moving && IsPlaying)
            Fall();
        if (Pointer.Released && Moving)
            Release();
    }

    private void Press()
    {
        if (!IsPlaying)
        {
            IsPlaying = true;
            Manager.OnGameStarted();
        }
        StartJump();
    }

    private void Fall()
    {
        var stack = Manager.Stack;
        Object.Position -= Vectors.Up * (FallSpeed * Time.Delta);
        if (Object.Position.Y >= stack.CurrentHeight)
            return;

        if (!Boosting && stack.HitObstacle(BallPoint.Position, ColliderRadius))
        {
            Kill();
            SoundManager.Play("Death");
            OnGameCompleted.Raise(false);
            return;
        }

        Manager.DestroyTopStack(stack.GetPieceIdx(BallPoint.Position));
        if (stack.Formations.Count == 0 && IsPlaying)
            ClearStage();
    }

    private void ClearStage()
    {
        IsPlaying = false;
        EndBoost();
        Idle();
        if (Manager.CurrentStage >= Manager.TotalStage - 1)
            Visual.OnGameFinished();
        OnGameCompleted.Raise(true);
        Vibrate.Medium();
    }

    private void Release()
    {
        Idle();
        ScaleTopStack();
        Move(Manager.Stack.CurrentHeight);
    }
}
