namespace Engine.Storage;

/// <summary>Makes <see cref="StoredJson"/> store a private field, or the lists that have this class as element.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class PersistedAttribute : Attribute;

/// <summary>Makes <see cref="StoredJson"/> leave a public field out.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotPersistedAttribute : Attribute;
