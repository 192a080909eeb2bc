namespace Engine;

/// <summary>Static state that starts afresh with each <see cref="Runtime"/>, so one process can restart a run.</summary>
public sealed class RunLocal<T>(Func<T> initial)
{
    private Runtime? owner;
    private bool hasValue;
    private T value = default!;

    /// <summary>State that starts as the default of its type.</summary>
    public RunLocal()
        : this(static () => default!) { }

    public T Value
    {
        get
        {
            if (!hasValue || owner != Runtime.CurrentOrNull)
                Value = initial();
            return value;
        }
        set
        {
            this.value = value;
            owner = Runtime.CurrentOrNull;
            hasValue = true;
        }
    }
}
