namespace Engine.Storage;

/// <summary>Makes <see cref="StoredJson"/> store a private field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PersistedAttribute : Attribute;

/// <summary>Makes <see cref="StoredJson"/> leave a public field out.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotPersistedAttribute : Attribute;
