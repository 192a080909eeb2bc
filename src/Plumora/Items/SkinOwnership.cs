namespace Plumora.Items;

/// <summary>Reads and changes the half of <see cref="SkinData"/> that a skin belongs to: balls or boosts. The caller saves.</summary>
public static class SkinOwnership
{
    public static bool Owns(this SkinData data, Skin skin) => data.OwnedKeys(skin).Contains(skin.Key);

    public static bool Uses(this SkinData data, Skin skin) =>
        skin.Key == (skin is BallSkin ? data.CurrentSkin : data.CurrentBoost);

    public static void Own(this SkinData data, Skin skin)
    {
        if (!data.Owns(skin))
            data.OwnedKeys(skin).Add(skin.Key);
    }

    public static void Use(this SkinData data, Skin skin)
    {
        if (skin is BallSkin)
            data.CurrentSkin = skin.Key;
        else
            data.CurrentBoost = skin.Key;
    }

    private static List<string> OwnedKeys(this SkinData data, Skin skin) =>
        skin is BallSkin ? data.OwnedSkins : data.OwnedBoosts;
}
