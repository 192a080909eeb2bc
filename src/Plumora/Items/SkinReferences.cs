namespace Plumora.Items;

/// <summary>The skin catalogue. Each list has an entry with <see cref="Skin.DefaultKey"/>.</summary>
public sealed class SkinReferences
{
    public List<BallSkin> Skins { get; init; } = [];

    public List<BoostSkin> Boosts { get; init; } = [];

    /// <summary>The skin with a stored key, or the default one if the catalogue no longer has it.</summary>
    public BallSkin SkinOrDefault(string? key) => FindOrDefault(Skins, key);

    /// <inheritdoc cref="SkinOrDefault"/>
    public BoostSkin BoostOrDefault(string? key) => FindOrDefault(Boosts, key);

    private static T FindOrDefault<T>(List<T> entries, string? key)
        where T : Skin =>
        entries.Find(entry => entry.Key == key) ?? entries.First(entry => entry.Key == Skin.DefaultKey);
}
