/*
 * Holds coins, stack pieces and tickets as one value, so that balances subtract and compare as a
 * whole.
 */
namespace Plumora.Testing;

public readonly record struct Purse(long Coins = 0, long StackPieces = 0, long Tickets = 0)
{
    /// <summary>
    /// Nothing stops at zero: 5 coins less 8 gives -3.
    /// </summary>
    public static Purse operator -(Purse left, Purse right) =>
        new(left.Coins - right.Coins, left.StackPieces - right.StackPieces, left.Tickets - right.Tickets);

    /// <summary>
    /// Returns a changed copy; a kind with no amount here throws.
    /// </summary>
    public Purse Plus(RewardKind kind, int amount) =>
        kind switch
        {
            RewardKind.Coin => this with { Coins = Coins + amount },
            RewardKind.StackPiece => this with { StackPieces = StackPieces + amount },
            RewardKind.Ticket => this with { Tickets = Tickets + amount },
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
}
