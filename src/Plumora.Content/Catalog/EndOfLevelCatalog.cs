/*
 * Holds the settings for the leaderboard, the chests and the gift boxes, all built when the
 * catalogue is created. Words cuts the two constants into lists: the rivals' names are used as
 * they stand, while each banner name becomes a path under Flags for Artwork to load.
 */
using Plumora.Features.ChestReward;
using Plumora.Features.EndGameLeaderboard;
using Plumora.Features.GiftboxReward;

namespace Plumora.Content.Catalog;

/// <summary>The rivals and the prizes between levels. A level pays about 20 coins, and tickets are scarce.</summary>
public sealed class EndOfLevelCatalog
{
    /// <summary>
    /// White space parts the names, so a name cannot contain a space.
    /// </summary>
    private const string Rivals = """
        Pipkin Zuzu Bramble Mochi Tinker Nova Waffles Juniper Fizz Marlo
        BouncyBea RingRider SirSmash Pebble LunaLoop Kiko Dumpling Ziggy Clover TurboTom
        Noodle MangoMax Sprocket Poppy Wobbles CaptainPlum Indigo Biscuit Yoyo Fennel
        DizzyDot Comet Tofu RollyPolly Saffron Nimbus Pickle JollyJo Quill Maple
        TowerTess Gumdrop Orbit Hazel BoingBoing Pretzel Skipper Lumi Doodle RubyRoll
        Acorn SpinSpin Tumble Olive MightyMo Twiglet Cocoa Breezy DropDuke Wren
        """;

    // A player's choice is stored as an index into these, so new ones go at the end.
    private const string Banners = "star sunrise heart clover waves moon bolt peaks rainbow crown daisy chevron";

    /// <summary>
    /// The word "star" loads "Flags/star", and a word without a drawing makes the constructor
    /// throw.
    /// </summary>
    public EndGameLeaderboardSettings Leaderboard { get; } =
        new() { Names = [.. Words(Rivals)], Flags = [.. Words(Banners).Select(name => Artwork.Load($"Flags/{name}"))] };

    /// <summary>
    /// The nine amounts add up to 250, about 28 on average.
    /// </summary>
    public ChestRewardSettings Chests { get; } = new() { RewardAmounts = [10, 15, 15, 20, 20, 25, 30, 40, 75] };

    public GiftboxRewardSettings Giftboxes { get; } =
        new()
        {
            Rewards =
            [
                new(GiftboxRewardType.Coin, 20),
                new(GiftboxRewardType.Coin, 30),
                new(GiftboxRewardType.Coin, 50),
                new(GiftboxRewardType.Coin, 100),
                new(GiftboxRewardType.StackPiece, 60),
                new(GiftboxRewardType.StackPiece, 120),
                new(GiftboxRewardType.StackPiece, 250),
                new(GiftboxRewardType.Ticket, 1),
                new(GiftboxRewardType.Ticket, 2),
            ],
        };

    /// <summary>
    /// The line breaks in a raw string are those of the source file, so both characters are split
    /// on, and the empty pieces between them are dropped.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
