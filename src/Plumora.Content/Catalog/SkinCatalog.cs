/*
 * Declares each skin once as a named property and gathers the same objects into the lists of
 * SkinReferences. The names let other code, such as the special bundles of the shop, pick out a
 * particular skin, while the lists serve code that shows them all. Ball skins go through Character
 * or Shape into Ball, and boosts through Boost; each takes its icon and visual from a model.
 */
using Plumora.Content.World.Skins;

namespace Plumora.Content.Catalog;

/// <summary>Every ball skin and boost, in the order of the skin shop. A level pays 10 to 25 coins, so the first skin takes about three.</summary>
public sealed class SkinCatalog
{
    /// <summary>
    /// Property initializers run before the constructor body, so the skins already exist when the
    /// lists are filled. A new skin needs both a property and a place in a list; with the property
    /// alone it is missing from References.
    /// </summary>
    public SkinCatalog() =>
        References = new SkinReferences
        {
            Skins =
            [
                Plum,
                Tabby,
                Berry,
                Prince,
                Bolt,
                Frost,
                Imp,
                Buzz,
                BeachBall,
                Die,
                Donut,
                Star,
                Spinner,
                Urchin,
                Planet,
                Gem,
            ],
            Boosts = [Flame, Bubbles, Blossom, Rainbow, Stardust, Storm],
        };

    /// <summary>
    /// Assigned in the constructor because an initializer cannot refer to other instance
    /// properties.
    /// </summary>
    public SkinReferences References { get; }

    /// <summary>
    /// Free, under the default key. Flame uses the same key among the boosts, so keys are unique
    /// only within balls or within boosts.
    /// </summary>
    public BallSkin Plum { get; } = Character(Skin.DefaultKey, Characters.Plum, 0);
    public BallSkin Tabby { get; } = Character("Tabby", Characters.Tabby, 50);
    public BallSkin Berry { get; } = Character("Berry", Characters.Berry, 250);
    public BallSkin Prince { get; } = Character("Prince", Characters.Prince, 500);
    public BallSkin Bolt { get; } = Character("Bolt", Characters.Bolt, 900);
    public BallSkin Frost { get; } = Character("Frost", Characters.Frost, 1500);
    /// <summary>
    /// From here the characters cost diamonds, so the price of 60 is not comparable with the 60
    /// coins of BeachBall.
    /// </summary>
    public BallSkin Imp { get; } = Character("Imp", Characters.Imp, 60, CurrencyType.Diamond);
    public BallSkin Buzz { get; } = Character("Buzz", Characters.Buzz, 90, CurrencyType.Diamond);

    public BallSkin BeachBall { get; } = Shape("BeachBall", Shapes.BeachBall, 60);
    public BallSkin Die { get; } = Shape("Die", Shapes.Die, 150);
    public BallSkin Donut { get; } = Shape("Donut", Shapes.Donut, 300);
    public BallSkin Star { get; } = Shape("Star", Shapes.Star, 450);
    public BallSkin Spinner { get; } = Shape("Spinner", Shapes.Spinner, 700);
    public BallSkin Urchin { get; } = Shape("Urchin", Shapes.Urchin, 1100);
    /// <summary>
    /// The last two shapes cost diamonds too, after coin prices that rise from 60 to 1100.
    /// </summary>
    public BallSkin Planet { get; } = Shape("Planet", Shapes.Planet, 40, CurrencyType.Diamond);
    public BallSkin Gem { get; } = Shape("Gem", Shapes.Gem, 80, CurrencyType.Diamond);

    /// <summary>
    /// The free default boost, the counterpart of Plum.
    /// </summary>
    public BoostSkin Flame { get; } = Boost(Skin.DefaultKey, Boosts.Flame, 0);
    public BoostSkin Bubbles { get; } = Boost("Bubbles", Boosts.Bubbles, 200);
    public BoostSkin Blossom { get; } = Boost("Blossom", Boosts.Blossom, 600);
    public BoostSkin Rainbow { get; } = Boost("Rainbow", Boosts.Rainbow, 1200);
    public BoostSkin Stardust { get; } = Boost("Stardust", Boosts.Stardust, 50, CurrencyType.Diamond);
    public BoostSkin Storm { get; } = Boost("Storm", Boosts.Storm, 100, CurrencyType.Diamond);

    /// <summary>
    /// Coins are assumed when no currency is given, so a diamond price must name its currency.
    /// </summary>
    private static BallSkin Character(
        string key,
        SkinModel model,
        int price,
        CurrencyType currency = CurrencyType.Coin
    ) => Ball(BallSkinType.Character, key, model, price, currency);

    private static BallSkin Shape(string key, SkinModel model, int price, CurrencyType currency = CurrencyType.Coin) =>
        Ball(BallSkinType.Shape, key, model, price, currency);

    /// <summary>
    /// The shared end of Character and Shape. It has no default currency, so neither can forget to
    /// pass its own on.
    /// </summary>
    private static BallSkin Ball(BallSkinType type, string key, SkinModel model, int price, CurrencyType currency) =>
        new()
        {
            Key = key,
            Icon = model.Icon,
            Price = price,
            CurrencyType = currency,
            SkinType = type,
            Visual = model.Visual,
        };

    /// <summary>
    /// The boost type comes from the model, whereas a ball's type is fixed by the factory that was
    /// called.
    /// </summary>
    private static BoostSkin Boost(
        string key,
        BoostModel model,
        int price,
        CurrencyType currency = CurrencyType.Coin
    ) =>
        new()
        {
            Key = key,
            Icon = model.Icon,
            Price = price,
            CurrencyType = currency,
            SkinType = model.Type,
            Visual = model.Visual,
        };
}
