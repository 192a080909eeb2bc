namespace Plumora.Shop;

/// <summary>What a skin is called, to the player and in analytics.</summary>
internal static class SkinTerms
{
    public static string DisplayName(this Skin skin) => skin.Key.LocalizeGroup(skin is BallSkin ? "Skins" : "Boosts");

    public static string Category(this Skin skin) => skin is BallSkin ? "ball" : "boost";

    public static bool CostsCoins(this Skin skin) => skin.CurrencyType == CurrencyType.Coin;

    public static string CurrencyName(this Skin skin) =>
        (skin.CostsCoins() ? RewardKind.Coin : RewardKind.Diamond).AnalyticsName();
}
