/*
 * Builds the campaign's levels from a few shared parts: stack settings, four formations and three
 * collectibles. Level joins these with a shape, a mode and a scenery, and EventCatalog calls it
 * too, for the levels of its events. The parts are passed by reference, so a change to one of them
 * reaches the levels that use it. The initialisers make the parts first, and the constructor then
 * makes the letter collectible and the campaign, in that order.
 */
using Plumora.Content.World.Tower;
using static Plumora.Content.World.Tower.RingShapes;
using static Plumora.Content.World.Tower.Scenery;
using static Plumora.Content.World.Tower.StackModes;

namespace Plumora.Content.Catalog;

/// <summary>The campaign, and the settings that all levels share.</summary>
public sealed class LevelCatalog
{
    /// <summary>
    /// The space that ends the first piece matters: without it, LEAF and TOWER would become one
    /// word. Keep to the capitals A to Z, as Alphabet has an entry for no other character.
    /// </summary>
    private const string Words =
        "SUN JAM SKY FOX GEM JOY ZIP PLUM STAR CAKE KITE WAVE GIFT MOON QUIZ LEAF "
        + "TOWER SMASH BERRY CLOUD MAGIC PEACH CROWN LUCKY ISLAND BOUNCE ROCKET GARDEN JUNGLE WIZARD";

    public LevelCatalog()
    {
        // This comes before the campaign because FirstLevels and LoopedLevels put Letter into
        // their levels, and would put null there if it were not yet set. LetterSettings is ready
        // by now, as property initialisers run before the constructor's body. The prefab given
        // here shows a question mark, while the pickup for each real letter is in LetterSettings.
        Letter = new LetterCollectible { LetterSettings = LetterSettings, Prefab = Pickups.Letter('?') };
        Campaign = new LevelSettings { FirstLevels = FirstLevels(), LoopedLevels = LoopedLevels() };
    }

    public LevelSettings Campaign { get; }

    /// <summary>The twist undoes the spin at the ball's speed, so a falling ball stays in the lane that it entered.</summary>
    public StackSettings StackSettings { get; } =
        new()
        {
            MaxRenderedStack = 26,
            AngleShift = 3.6f,
            RotationSpeed = 0.8f,
        };

    public BoostSettings BoostSettings { get; } =
        new()
        {
            BoostStackCount = 24,
            DecreaseDuration = 5,
            BoostDuration = 2.4f,
        };

    /// <summary>
    /// From this formation through Easy2 and Hard1 to Hard2, the range for the organized length
    /// moves down at each step, from 18 to 26 here to 10 to 18 at the end. The two normal counts
    /// fall as well, from a fixed 4 to between 1 and 2.
    /// </summary>
    public StackFormation Easy1 { get; } =
        new()
        {
            OrganizedFormationLength = new(18, 26),
            OrganizedObstacleCount = new(0, 1),
            DisorganizedFormationLength = new(5, 8),
            DisorganizedNormalCount = new(4, 4),
            StrippedFormationLength = new(8, 14),
            StrippedNormalCount = new(4, 4),
        };

    public StackFormation Easy2 { get; } =
        new()
        {
            OrganizedFormationLength = new(14, 24),
            OrganizedObstacleCount = new(1, 2),
            DisorganizedFormationLength = new(4, 8),
            DisorganizedNormalCount = new(2, 3),
            StrippedFormationLength = new(8, 16),
            StrippedNormalCount = new(3, 3),
        };

    /// <summary>
    /// The obstacle count and the stripped length are those of Easy2. What changes is a shorter
    /// organized length, a longer disorganized one and lower normal counts.
    /// </summary>
    public StackFormation Hard1 { get; } =
        new()
        {
            OrganizedFormationLength = new(12, 22),
            OrganizedObstacleCount = new(1, 2),
            DisorganizedFormationLength = new(5, 9),
            DisorganizedNormalCount = new(2, 2),
            StrippedFormationLength = new(8, 16),
            StrippedNormalCount = new(2, 3),
        };

    public StackFormation Hard2 { get; } =
        new()
        {
            OrganizedFormationLength = new(10, 18),
            OrganizedObstacleCount = new(1, 2),
            DisorganizedFormationLength = new(4, 10),
            DisorganizedNormalCount = new(1, 2),
            StrippedFormationLength = new(7, 14),
            StrippedNormalCount = new(1, 2),
        };

    /// <summary>
    /// Level puts this one object into every level it builds, those of the events included, so a
    /// new maximum here applies to them all.
    /// </summary>
    public CoinCollectible Coin { get; } =
        new()
        {
            SpawnType = CollectibleSpawnType.Multiple,
            MaxSpawned = 18,
            Prefab = Pickups.Coin,
        };

    public KeyCollectible Key { get; } = new() { Prefab = Pickups.Key };

    public LetterCollectible Letter { get; }

    /// <summary>
    /// The list of letters is new for each catalogue, but its entries are the static ones of
    /// Alphabet, which all catalogues share.
    /// </summary>
    public LetterSettings LetterSettings { get; } = new() { Letters = [.. Alphabet], Words = [.. Words.Split(' ')] };

    /// <summary>
    /// Being static, this is filled before the first catalogue's own initialisers read it. The
    /// entries run from A to Z, each with its text, its pickup and its tile.
    /// </summary>
    private static LetterSettings.LetterInfo[] Alphabet { get; } =
    [
        .. "ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(letter => new LetterSettings.LetterInfo(
            letter.ToString(),
            Pickups.Letter(letter),
            LetterTiles.Of(letter)
        )),
    ];

    /// <summary>A level on the shared settings, with coins and any further collectibles.</summary>
    public LevelInfo Level(
        int stages,
        int rings,
        StackFormation formation,
        StackShape shape,
        StackMode mode,
        Scenery scenery,
        params StackCollectible[] extras
    ) =>
        new()
        {
            StageCount = stages,
            StackHeight = new StackHeight { Height = rings },
            StackSettings = StackSettings,
            StackColor = scenery.Colors,
            StackShape = shape,
            StackFormation = formation,
            StackMode = mode,
            Background = scenery.Background,
            Collectibles = [Coin, .. extras],
        };

    /// <summary>
    /// Neighbouring levels never share a shape or a scenery, which is worth keeping when one is
    /// inserted. A level has a key or a letter as its extra, or neither, but not both; one without
    /// an extra still has coins.
    /// </summary>
    private List<LevelInfo> FirstLevels() =>
        [
            Level(1, 40, Easy1, Disc, Dig, Meadow),
            Level(2, 30, Easy1, Flower, Dig, Canyon, Key),
            Level(2, 35, Easy2, Square, Fly, Lagoon, Letter),
            Level(2, 40, Easy2, Star, Dig, Twilight, Key),
            Level(2, 50, Easy2, Disc, Fly, Canyon, Letter),
            Level(2, 55, Easy2, Flower, Dig, Meadow),
            Level(2, 60, Easy2, Square, Fly, Twilight, Key),
            Level(2, 60, Hard1, Star, Dig, Lagoon, Letter),
            Level(3, 50, Easy2, Disc, Dig, Twilight),
            Level(3, 55, Hard1, Square, Fly, Meadow, Key),
            Level(3, 60, Easy2, Flower, Dig, Canyon, Letter),
            Level(3, 60, Hard1, Disc, Dig, Lagoon),
            Level(3, 65, Hard1, Star, Fly, Canyon, Letter),
            Level(3, 60, Hard2, Square, Dig, Meadow, Key),
            Level(3, 75, Hard1, Flower, Fly, Twilight),
            Level(3, 70, Hard2, Star, Dig, Meadow, Letter),
            Level(4, 70, Hard1, Square, Dig, Lagoon, Key),
            Level(3, 80, Hard2, Disc, Fly, Meadow),
            Level(4, 75, Hard1, Star, Dig, Twilight, Letter),
            Level(4, 80, Hard2, Flower, Fly, Canyon, Key),
        ];

    /// <summary>
    /// The shapes go round as Disc, Star, Flower, Square. Easy1 is not used here, and no level has
    /// fewer than 2 stages or a height below 70.
    /// </summary>
    private List<LevelInfo> LoopedLevels() =>
        [
            Level(2, 100, Easy2, Disc, Fly, Lagoon, Key),
            Level(3, 80, Easy2, Star, Dig, Canyon, Letter),
            Level(3, 70, Hard1, Flower, Dig, Meadow),
            Level(3, 90, Hard1, Square, Fly, Twilight, Letter),
            Level(3, 80, Hard1, Disc, Dig, Canyon, Key),
            Level(4, 70, Hard1, Star, Fly, Meadow),
            Level(3, 70, Hard2, Flower, Dig, Lagoon, Letter),
            Level(3, 90, Hard2, Square, Dig, Canyon),
            Level(4, 70, Hard2, Disc, Dig, Twilight, Key),
            Level(4, 80, Hard2, Star, Fly, Lagoon, Letter),
        ];
}
