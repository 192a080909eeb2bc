/*
 * Base of the ball's looks, which turns the ball's changes of state into animation. Ball calls the
 * On methods and SetMode, and the versions here set animator parameters, spawn the death effect or
 * do nothing, for subclasses to override. Control also flows back: a bounce event reaches
 * ScaleTopStack, which Ball passes to its manager only while it is not falling.
 */
namespace Plumora.Core;

/// <summary>What the ball looks like, and how that follows what it does.</summary>
public abstract class BallVisual : Component
{
    public const string MovingParameter = "Moving";
    public const string FinishTrigger = "Finish";

    private const float JumpPitch = 0.5f;

    /// <summary>Where a trailing boost attaches.</summary>
    public required SceneObject BoostPivot { get; init; }

    public required SceneObject FlyModeJetpack { get; init; }

    public required Animator Anim { get; init; }

    public required Template<SceneObject> DeathFX { get; init; }

    public Ball Ball
    {
        // BallSkinController and Ball.OnCreate both set this; reading it earlier throws.
        get => field ?? throw new InvalidOperationException("No ball has taken this visual.");
        set;
    }

    /// <summary>An event of the bounce animation.</summary>
    public virtual void ScaleTopStack() => Ball.ScaleTopStack();

    public virtual void OnIdle() => Anim.SetBool(MovingParameter, false);

    public virtual void OnMoving() => Anim.SetBool(MovingParameter, true);

    public virtual void OnBoostStarted() { }

    public virtual void OnBoostEnded() { }

    public virtual void OnGameStart() { }

    public virtual void OnGameFinished() => Anim.SetTrigger(FinishTrigger);

    public virtual void OnSpawned() { }

    /// <summary>
    /// Ball.Kill calls this before it deactivates the ball's object.
    /// </summary>
    public virtual void OnDeath() => DeathFX.InstantiateAt(Object.Position);

    public virtual void SetMode(StackMode mode)
    {
        // Set in both directions, so that leaving the fly mode hides the jetpack again.
        FlyModeJetpack.Active = mode.Name == StackMode.Fly;
        Anim.SetTrigger(mode.AnimTrigger);
    }

    /// <summary>An event of the bounce animation.</summary>
    public virtual void PlayJumpSound() => SoundManager.Play("Jump", 1, JumpPitch);

    public abstract void ChangeVisual(BallSkin skin);
}
