using Quendel.Exceptions;

/// <summary>A keyed mailbox that lasts for the whole run.</summary>
public static class SessionMessage
{
    private static readonly RunLocal<Dictionary<string, object?>> messages = new(() => []);

    public static void Send(string key, object? value) => Send(key, value, sendInstance: false);

    /// <summary>Leaves a copy of the value's persisted fields, or with <paramref name="sendInstance"/> the value itself.</summary>
    public static void Send(string key, object? value, bool sendInstance) =>
        Open("Cant send session message outside playmode!")[key] = sendInstance ? value : DeepCopy(value);

    public static bool Has(string key) => Open("Cant check session message outside playmode!").ContainsKey(key);

    public static T Get<T>(string key) => (T)Open("Cant get session message outside playmode!")[key]!;

    /// <summary>Takes the value out. One of another type stays.</summary>
    public static T Use<T>(string key)
    {
        var mailbox = Open("Cant use session message outside playmode!");
        var value = (T)mailbox[key]!;
        mailbox.Remove(key);
        return value;
    }

    public static void Remove(string key) => Open("Cant remove session message outside playmode!").Remove(key);

    private static Dictionary<string, object?> Open(string messageWhenNotPlaying)
    {
        QuendelException.ThrowIfNotPlaying(messageWhenNotPlaying);
        return messages.Value;
    }

    private static T DeepCopy<T>(T obj)
    {
        if (obj is null or string or ValueType)
            return obj;

        object copy = Activator.CreateInstance(obj.GetType())!;
        StoredJson.Overwrite(copy, StoredJson.Write(obj));
        return (T)copy;
    }
}
