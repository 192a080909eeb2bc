/*
 * Defines the rewards of the wheel and of the login calendar, which share one table of pictures. A
 * reward names its picture by key, and each settings object receives its own icon list projected
 * from that table. A new reward key therefore needs an entry in the table as well, or no icon in
 * the list will match it.
 */
using Plumora.Features.DailyLogin;
using Plumora.Features.SpinningWheel;

namespace Plumora.Content.Catalog;

/// <summary>What the wheel and the daily calendar pay.</summary>
public sealed class PrizeCatalog
{
    /// <summary>
    /// Static, so the artwork is loaded once for the type and is ready before either property below
    /// is built. The wheel's eight pick rates add up to 100, and its two ticket entries return 0.14
    /// × 1 + 0.05 × 4 = 0.34 tickets per spin on average.
    /// </summary>
    private static readonly (string Key, Sprite Icon)[] Pictures =
    [
        ("Coin", Icons.Coin),
        ("CoinPile", Artwork.Load("Shop/coins-2")),
        ("CoinBag", Artwork.Load("Shop/coins-3")),
        ("CoinChest", Artwork.Load("Shop/coins-5")),
        ("StackPiece", Icons.StackPiece),
        ("StackPiecePile", Artwork.Load("Shop/pieces-2")),
        ("Ticket", Icons.Ticket),
        ("TicketPile", Artwork.Load("Shop/tickets-2")),
    ];

    /// <summary>The rates are percentages. A spin gives back far fewer tickets than it costs.</summary>
    public SpinningWheelRewardSettings Wheel { get; } =
        new()
        {
            Rewards =
            [
                new("CoinChest", SpinningWheelRewardType.Coin, 500, PickRate: 3),
                new("StackPiece", SpinningWheelRewardType.StackPiece, 150, PickRate: 20),
                new("Coin", SpinningWheelRewardType.Coin, 40, PickRate: 22),
                new("Ticket", SpinningWheelRewardType.Ticket, 1, PickRate: 14),
                new("CoinBag", SpinningWheelRewardType.Coin, 150, PickRate: 9),
                new("StackPiecePile", SpinningWheelRewardType.StackPiece, 400, PickRate: 10),
                new("CoinPile", SpinningWheelRewardType.Coin, 75, PickRate: 17),
                new("TicketPile", SpinningWheelRewardType.Ticket, 4, PickRate: 5),
            ],
            Icons = [.. Pictures.Select(picture => new SpinningWheelRewardIcon(picture.Key, picture.Icon))],
        };

    /// <summary>
    /// A key selects the picture and not the amount: "Coin" pays 30 here but 40 on the wheel. The
    /// entries stand in calendar order.
    /// </summary>
    public DailyLoginRewardSettings Calendar { get; } =
        new()
        {
            Rewards =
            [
                new("Coin", DailyLoginRewardType.Coin, 30),
                new("StackPiece", DailyLoginRewardType.StackPiece, 100),
                new("Ticket", DailyLoginRewardType.Ticket, 2),
                new("CoinBag", DailyLoginRewardType.Coin, 100),
                new("StackPiecePile", DailyLoginRewardType.StackPiece, 300),
                new("TicketPile", DailyLoginRewardType.Ticket, 4),
                new("CoinChest", DailyLoginRewardType.Coin, 400),
            ],
            Icons = [.. Pictures.Select(picture => new DailyLoginRewardIcon(picture.Key, picture.Icon))],
        };
}
