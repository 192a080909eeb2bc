namespace Engine.Animation;

/// <summary>One motion placed on an object. <see cref="Tweens"/> makes the usual ones.</summary>
/// <param name="duration">Of one pass, in seconds.</param>
/// <param name="apply">Poses the object for an eased progress, 0 at the start and 1 at the end.</param>
public sealed class TweenAnimation(float duration, Action<SceneObject, float> apply) : Component
{
    private double elapsed;

    public Func<float, float>? Ease { get; set; }

    /// <summary>The seconds for which the start pose is held first.</summary>
    public float Delay { get; set; }

    /// <summary>The number of passes; null for no end.</summary>
    public int? Loops { get; set; } = 1;

    /// <summary>Every second pass runs backwards.</summary>
    public bool Yoyo { get; set; }

    /// <summary>Restarts each time it is enabled.</summary>
    public bool AutoPlay { get; set; } = true;

    public Action? OnComplete { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Takes the start pose now and plays from there.</summary>
    public void Restart()
    {
        elapsed = 0;
        IsPlaying = true;
        Pose(0);
    }

    public void Pause() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (AutoPlay)
            Restart();
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;

        elapsed += Time.Delta;
        if (elapsed <= Delay)
            return;

        double passes = (elapsed - Delay) / duration;
        if (Loops is { } loops && passes >= loops)
        {
            IsPlaying = false;
            Pose(Yoyo ? loops % 2 : 1);
            OnComplete?.Invoke();
        }
        else
        {
            Pose((float)(Yoyo ? 1 - Math.Abs(passes % 2 - 1) : passes % 1));
        }
    }

    private void Pose(float progress) => apply(Object, Ease?.Invoke(progress) ?? progress);
}
