using System.Reflection;

namespace Plumora.Testing.Soak;

/// <summary>Counts the objects of the scene, and the listeners of its components, the records and the run.</summary>
internal static class Census
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> ListenerFields = [];

    /// <summary>
    /// The counts, by what was counted and where. Kinds are kept apart, so that a full pool cannot hide a slow leak;
    /// and places too, as objects of the same name elsewhere are other things: each of eighteen dialogs has a Close
    /// button, which gets its click sound when the dialog first shows.
    /// </summary>
    /// <param name="leftOut">A subtree that is checked in a way of its own.</param>
    public static Dictionary<string, int> Take(SceneObject? leftOut = null)
    {
        Dictionary<string, int> counts = new()
        {
            ["listeners of quitting"] = Runtime.Quitting.Count,
            ["listeners of the locale"] = Locales.Changed.Count,
            ["listeners of the wallets"] = Coin.OnChanged.Count + Diamond.OnChanged.Count,
            ["root objects"] = Scene.Roots.Count,
        };
        foreach (var root in Scene.Roots)
            Visit(root, root.Name);
        foreach (var record in Restarts.Records)
            CountListeners(record, record.Key);
        return counts;

        void Visit(SceneObject node, string path)
        {
            if (node == leftOut)
                return;

            Add($"objects in '{path}'", node.Children.Count);
            foreach (var component in node.Components)
                CountListeners(component, path);
            foreach (var child in node.Children)
                Visit(child, $"{path}/{child.Name}");
        }

        void CountListeners(object owner, string name)
        {
            foreach (var field in ListenerFieldsOf(owner.GetType()))
                Add($"listeners of {NameOf(field)} in '{name}'", ListenersIn(field.GetValue(owner)));
        }

        void Add(string what, int count) => counts[what] = counts.GetValueOrDefault(what) + count;
    }

    /// <summary>A property's field has the property's name in angle brackets.</summary>
    private static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];

    private static int ListenersIn(object? source) =>
        source is Delegate handlers
            ? handlers.GetInvocationList().Length
            : (int?)source?.GetType().GetProperty(nameof(Signal.Count))?.GetValue(source) ?? 0;

    private static FieldInfo[] ListenerFieldsOf(Type? type)
    {
        if (type is null)
            return [];
        if (ListenerFields.TryGetValue(type, out var known))
            return known;

        var own = type.GetFields(OwnFields).Where(field => HoldsListeners(field.FieldType));
        return ListenerFields[type] = [.. ListenerFieldsOf(type.BaseType), .. own];
    }

    private static bool HoldsListeners(Type type) =>
        type.IsAssignableTo(typeof(Delegate))
        || type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(SignalBase<>);
}
