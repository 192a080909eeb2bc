using System.Runtime.CompilerServices;
using Quendel.Exceptions;

/// <summary>The registry of live objects, each under the simple name of a class.</summary>
public static class Instance
{
    private const string CannotSet = "Cant set instance outside playmode!";
    private const string CannotGet = "Cant get instance outside playmode!";
    private const string CannotCheck = "Cant check instance outside playmode!";

    private static readonly RunLocal<Dictionary<string, object?>> Instances = new(() => []);

    /// <summary>Registers under the object's run-time class. Any call that names no type argument comes here.</summary>
    [OverloadResolutionPriority(1)]
    public static void Set(object targetInstance) => Entries(CannotSet)[targetInstance.GetType().Name] = targetInstance;

    /// <summary>Registers under <typeparamref name="T"/>, whatever the object's run-time class.</summary>
    public static void Set<T>(T targetInstance) => Entries(CannotSet)[Key<T>.Name] = targetInstance;

    /// <summary>The registered object. It is null only where an unrelated class of the same name took the entry.</summary>
    /// <exception cref="KeyNotFoundException">Nothing is registered under the name.</exception>
    public static T Get<T>()
        where T : class => (Entries(CannotGet)[Key<T>.Name] as T)!;

    public static void Get<T>(Action<T> action)
        where T : class => action(Get<T>());

    public static bool Has<T>() => Entries(CannotCheck).ContainsKey(Key<T>.Name);

    public static bool Has(object checkObject) => Entries(CannotCheck).ContainsKey(checkObject.GetType().Name);

    private static Dictionary<string, object?> Entries(string messageWhenNotPlaying)
    {
        QuendelException.ThrowIfNotPlaying(messageWhenNotPlaying);
        return Instances.Value;
    }

    /// <summary>
    /// The entry's name for <typeparamref name="T"/>, taken once. Asking the type for its name each time may allocate
    /// on a frame: the runtime can let a collection drop what it keeps of a type and build it again when next asked.
    /// </summary>
    private static class Key<T>
    {
        public static readonly string Name = typeof(T).Name;
    }
}
