using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>The persisted fields of one class, found once.</summary>
internal sealed class StoredRecord
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, StoredRecord> ByType = [];

    private readonly Type type;
    private readonly List<Member> members = [];

    private StoredRecord(Type type)
    {
        this.type = type;
        var nullability = new NullabilityInfoContext();
        foreach (var field in FieldsOf(type))
        {
            if (IsOffered(field) && StoredKind.Of(field.FieldType) is { } kind)
                members.Add(new Member(field, kind, nullability.Create(field).WriteState != NullabilityState.NotNull));
        }
    }

    public static StoredRecord Of(Type type) => ByType.GetOrAdd(type, static type => new StoredRecord(type));

    public void Write(Utf8JsonWriter writer, object? source)
    {
        source ??= Create();
        writer.WriteStartObject();
        foreach (var (field, kind, _) in members)
        {
            writer.WritePropertyName(field.Name);
            kind.Write(writer, field.GetValue(source));
        }
        writer.WriteEndObject();
    }

    public object Read(JsonElement json)
    {
        object target = Create();
        Overwrite(target, json);
        return target;
    }

    public void Overwrite(object target, JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException($"Found {json.ValueKind} in place of a {type.Name}.");

        // Everything is read before anything is set, so that a bad member never leaves the target half changed.
        var changes = new List<(FieldInfo Field, object? Value)>();
        foreach (var (field, kind, allowsNull) in members)
        {
            if (kind.Read is null || !json.TryGetProperty(field.Name, out var member))
                continue;

            object? value = kind.Read(member);
            if (value is not null || allowsNull)
                changes.Add((field, value));
        }

        foreach (var (field, value) in changes)
            field.SetValue(target, value);
    }

    public void Reset(object target)
    {
        object fresh = Create();
        foreach (var (field, kind, _) in members)
        {
            if (kind.Read is not null)
                field.SetValue(target, field.GetValue(fresh));
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : FieldsOf(type.BaseType).Concat(type.GetFields(OwnFields).OrderBy(field => field.MetadataToken));

    private static bool IsOffered(FieldInfo field) =>
        field.IsPublic ? !field.IsDefined(typeof(NotPersistedAttribute)) : field.IsDefined(typeof(PersistedAttribute));

    private object Create() => Activator.CreateInstance(type)!;

    /// <summary>A field that is not declared nullable keeps its value when the text holds null for it.</summary>
    private readonly record struct Member(FieldInfo Field, StoredKind Kind, bool AllowsNull);
}
