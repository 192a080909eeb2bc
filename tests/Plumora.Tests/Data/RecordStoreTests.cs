/*
 * Checks that a first run creates the expected set of data records and that each can be fetched by
 * its class. The expected class and key pairs sit in one table, so a record that is added, removed
 * or given another key must be changed there too.
 */
namespace Plumora.Tests.Data;

public sealed class RecordStoreTests
{
    /// <summary>Each record's class, and the key that its stored text lives under.</summary>
    private static readonly HashSet<(string Class, string Key)> Records =
    [
        ("ShopData", "Shop"),
        ("TierData", "Tier"),
        ("SpinningWheelData", "SpinningWheel"),
        ("MissionData", "Missions"),
        ("IslandData", "Islands"),
        ("EventData", "Event"),
        ("DailyLoginData", "DailyLogin"),
        ("CoinData", "Coin"),
        ("DiamondData", "Diamond"),
        ("SettingsData", "Settings"),
        ("SkinData", "Skins"),
        ("StackPieceData", "StackPiece"),
        ("TicketData", "Ticket"),
        ("TutorialData", "Tutorial"),
        ("LevelData", "Level"),
        ("CollectiblesData", "Collectibles"),
    ];

    [Fact]
    public void AFirstRunMakesOneOfEachRecordAndRegistersItUnderItsClass()
    {
        using var game = GameHarness.Start(new() { SkipTutorials = false, StopAtSplash = true });
        var records = GameData.Main?.GetDatas() ?? [];

        // The count is compared first because the set below would hide a record that was made
        // twice.
        Assert.Equal(Records.Count, records.Count);
        Assert.Equal(Records, records.Select(record => (record.GetType().Name, record.Key)).ToHashSet());
        Assert.All(records, record => Assert.Same(record, Registered(record.GetType())));
        Assert.True(Instance.Get<SettingsData>().IsFirstTimeInstall);
    }

    /// <summary>
    /// The record's type is known only at run time, so the generic getter is closed over it by
    /// reflection. Type.EmptyTypes picks the overload without parameters, and if there is none the
    /// result is null, which fails the caller's comparison.
    /// </summary>
    private static object? Registered(Type type) =>
        typeof(Instance).GetMethod(nameof(Instance.Get), Type.EmptyTypes)?.MakeGenericMethod(type).Invoke(null, null);
}
