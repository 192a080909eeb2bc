using System.Collections;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>How values of one type are written and read. A kind without <paramref name="Read"/> is never read back.</summary>
internal sealed record StoredKind(Action<Utf8JsonWriter, object?> Write, Func<JsonElement, object?>? Read)
{
    /// <summary>A signal is stored without its listeners, which exist only while the game runs.</summary>
    private const string EmptySignal = """{"m_PersistentCalls":{"m_Calls":[]}}""";

    private static readonly Dictionary<Type, StoredKind> Simple = new()
    {
        [typeof(int)] = new((writer, value) => writer.WriteNumberValue((int)value!), json => json.GetInt32()),
        [typeof(ulong)] = new((writer, value) => writer.WriteNumberValue((ulong)value!), json => json.GetUInt64()),
        [typeof(bool)] = new((writer, value) => writer.WriteBooleanValue((bool)value!), json => json.GetBoolean()),
        [typeof(string)] = new(WriteText, ReadText),
        [typeof(Signal)] = new((writer, _) => writer.WriteRawValue(EmptySignal), Read: null),
    };

    /// <summary>Null for a type that is not stored.</summary>
    public static StoredKind? Of(Type type)
    {
        if (!type.IsGenericType || type.GetGenericTypeDefinition() != typeof(List<>))
            return Simple.GetValueOrDefault(type);

        var element = type.GenericTypeArguments[0];
        if (element == typeof(string))
            return ListOf(type, WriteText, ReadText);
        if (!IsPlainClass(element))
            return null;

        return ListOf(
            type,
            (writer, value) => StoredRecord.Of(element).Write(writer, value),
            json => StoredRecord.Of(element).Read(json)
        );
    }

    /// <summary>No mark is asked for, because a forgotten one would silently drop a list from every save.</summary>
    private static bool IsPlainClass(Type type) =>
        type is { IsClass: true, IsAbstract: false, IsGenericType: false } && type.GetConstructor([]) is not null;

    private static void WriteText(Utf8JsonWriter writer, object? value) =>
        writer.WriteStringValue((string?)value ?? "");

    private static string? ReadText(JsonElement json) => json.GetString();

    private static StoredKind ListOf(Type type, Action<Utf8JsonWriter, object?> write, Func<JsonElement, object?> read)
    {
        return new StoredKind(WriteList, ReadList);

        void WriteList(Utf8JsonWriter writer, object? list)
        {
            writer.WriteStartArray();
            foreach (object? element in (IList?)list ?? Array.Empty<object>())
                write(writer, element);
            writer.WriteEndArray();
        }

        IList ReadList(JsonElement json)
        {
            var list = (IList)Activator.CreateInstance(type)!;
            if (json.ValueKind == JsonValueKind.Null)
                return list;

            foreach (var element in json.EnumerateArray())
                list.Add(read(element) ?? throw new JsonException("A list holds null."));
            return list;
        }
    }
}
