namespace Plumora.Content.Sounds.Synthesis;

/// <summary>Four beats of a tune: their chord, and the melody in the steps that <see cref="Band"/> reads.</summary>
internal sealed record Bar(Chord Chord, string Melody);
