namespace Plumora.Tools;

internal static class Discovery
{
    /// <summary>One of each class of the tool that is a <typeparamref name="T"/>, in the order of their names.</summary>
    public static List<T> CreateAll<T>() =>
        [
            .. typeof(Discovery)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(Activator.CreateInstance)
                .Cast<T>(),
        ];
}
