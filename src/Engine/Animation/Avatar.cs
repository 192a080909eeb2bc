namespace Engine.Animation;

/// <summary>Identifies the kind of skeleton that a model is rigged to.</summary>
public sealed record Avatar(string Name);
