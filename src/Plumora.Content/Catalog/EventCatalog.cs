/*
 * Builds the events and their settings in the constructor. Each event has one currency object,
 * which serves both as its currency and as a collectible in its levels. Course lays out the levels
 * from the formations of the shared LevelCatalog, while the islands come from IslandCatalog.Entry
 * and their prizes from IslandPrize.
 */
using Plumora.Content.World.Islands;
using Plumora.Content.World.Tower;
using Plumora.Features.Event;
using static Plumora.Content.Catalog.IslandCatalog;
using static Plumora.Content.Catalog.IslandPrize;
using static Plumora.Content.World.Tower.RingShapes;
using static Plumora.Content.World.Tower.StackModes;

namespace Plumora.Content.Catalog;

/// <summary>The seasonal events.</summary>
public sealed class EventCatalog
{
    private readonly LevelCatalog levels;

    public EventCatalog(LevelCatalog levels, SkinCatalog skins)
    {
        // This must come before the calls to Course, which reads the field.
        this.levels = levels;
        var bauble = Currency("bauble", EventPickups.Bauble);
        // Entry spreads the costs evenly between its two figures, rounded to steps of 5: from 10
        // to 30, five buildings would cost 10, 15, 20, 25 and 30.
        var christmas = new EventInfo
        {
            EventKey = "Christmas",
            Currency = bauble,
            Levels = Course(Scenery.Christmas, bauble, Star, Flower),
            Islands =
            [
                Entry(IslandDesigns.NorthPole, 10, 30, Tickets(5)),
                Entry(IslandDesigns.WinterMarket, 25, 60, Wear(skins.Star)),
            ],
        };

        var pumpkin = Currency("pumpkin", EventPickups.Pumpkin);
        var halloween = new EventInfo
        {
            EventKey = "Halloween",
            Currency = pumpkin,
            Levels = Course(Scenery.Halloween, pumpkin, Flower, Square),
            Islands =
            [
                Entry(IslandDesigns.PumpkinPatch, 10, 30, Coins(400)),
                Entry(IslandDesigns.HauntedManor, 25, 60, Wear(skins.Imp)),
            ],
        };
        // The active event is the same object as its entry in the list, so a change to one shows
        // in both.
        Settings = new EventSettings { ActiveEvent = christmas, Events = [christmas, halloween] };
    }

    public EventSettings Settings { get; }

    private static EventCollectible Currency(string art, Template<SceneObject> pickup) =>
        new()
        {
            CollectibleIcon = Artwork.Load($"Events/{art}"),
            Prefab = pickup,
            SpawnType = CollectibleSpawnType.Multiple,
            MaxSpawned = 25,
            SpawnPercentage = 1.5f,
        };

    /// <summary>
    /// Both events share this course and differ in scenery, currency and two of the shapes; Disc is
    /// the third shape in either. For Christmas, the first level has Star and the third has Flower.
    /// </summary>
    private LevelSettings Course(Scenery scenery, EventCollectible currency, StackShape main, StackShape other)
    {
        return new LevelSettings
        {
            FirstLevels =
            [
                Level(1, 60, levels.Easy1, main, Dig),
                Level(2, 45, levels.Easy1, Disc, Fly),
                Level(2, 55, levels.Easy2, other, Dig),
                Level(2, 65, levels.Easy2, main, Fly),
                Level(3, 55, levels.Hard1, Disc, Dig),
            ],
            LoopedLevels =
            [
                Level(3, 60, levels.Easy2, other, Fly),
                Level(3, 65, levels.Hard1, main, Dig),
                Level(3, 60, levels.Hard2, Disc, Dig),
            ],
        };

        // Fills in what is the same throughout the course. LevelCatalog.Level puts the coin first,
        // so each level carries coins and then the currency.
        LevelInfo Level(int stages, int rings, StackFormation formation, StackShape shape, StackMode mode) =>
            levels.Level(stages, rings, formation, shape, mode, scenery, currency);
    }
}
