namespace Engine;

/// <summary>
/// A list of listeners. The list is taken when the signal is raised, so a listener may add or remove listeners
/// without changing who hears that same raise. Two listeners with the same target and method count as the same.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    public int Count => Listeners.Length;

    private protected TListener[] Listeners { get; private set; } = [];

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener)
    {
        int index = Array.LastIndexOf(Listeners, listener);
        if (index >= 0)
            Listeners = [.. Listeners.AsSpan(0, index), .. Listeners.AsSpan(index + 1)];
    }

    public void Clear() => Listeners = [];

    /// <summary>Makes <paramref name="listener"/> the only one.</summary>
    public void Replace(TListener listener) => Listeners = [listener];
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var listener in Listeners)
            listener();
    }

    /// <summary>Raises so that one listener's failure does not rob the others.</summary>
    internal void RaiseGuarded()
    {
        foreach (var listener in Listeners)
            Guard.Run(listener);
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Listeners)
            listener(value);
    }
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var listener in Listeners)
            listener(first, second);
    }
}
