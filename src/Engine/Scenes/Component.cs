namespace Engine.Scenes;

/// <summary>Behaviour or data on a <see cref="SceneObject"/>. The engine calls its steps in the order declared here.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool created;
    private bool started;

    public SceneObject Object =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to an object.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (owner is { ActiveInHierarchy: true })
                Scheduler.Settle([this]);
        }
    } = true;

    /// <summary>True between the enable step and the disable step.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => owner is { IsDestroyed: true };

    /// <summary>Lower orders run first, within each step.</summary>
    public virtual int ExecutionOrder => 0;

    internal bool IsScheduled { get; set; }

    /// <summary>Null while an initialiser is still filling the component in.</summary>
    private protected SceneObject? ObjectOrNull => owner;

    private bool ShouldRun => Enabled && Object.ActiveInHierarchy;

    /// <summary>Runs <paramref name="steps"/> up to its first wait now. It ends when the object goes inactive.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutines() => Runtime.Current.Routines.StopAll(this);

    internal void Bind(SceneObject node)
    {
        if (owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already attached to '{owner}'.");

        owner = node;
    }

    internal void CreateIfDue()
    {
        if (created || !Object.ActiveInHierarchy)
            return;

        created = true;
        Guard.Run(this, static component => component.OnCreate());
    }

    internal void SwitchIfDue()
    {
        if (!created || IsRunning == ShouldRun)
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Runtime.Current.Scheduler.Enlist(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (started)
            return;

        started = true;
        Guard.Run(this, static component => component.OnFirstFrame());
    }

    internal void Run(FrameStep step)
    {
        try
        {
            if (step == FrameStep.Update)
                OnUpdate();
            else if (step == FrameStep.Animate)
                OnAnimate();
            else
                OnLateUpdate();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Finish()
    {
        if (created)
            Guard.Run(this, static component => component.OnDestroy());
    }

    /// <summary>The frame steps that a component type overrides; it is not called for the others.</summary>
    internal static FrameStep[] StepsOf(Type type)
    {
        return [.. Enum.GetValues<FrameStep>().Where(step => Overrides($"On{step}"))];

        bool Overrides(string name) =>
            type.GetMethod(
                name,
                System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic,
                []
            )?.DeclaringType != typeof(Component);
    }

    /// <summary>Once, when the object first becomes active. A batch is wholly created before any of it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame step.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after the routines: the step of animators, tween animations and particles.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
