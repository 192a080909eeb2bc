namespace Plumora.Testing;

public readonly record struct Purse(long Coins = 0, long StackPieces = 0, long Tickets = 0)
{
    public Purse Plus(RewardKind kind, int amount) =>
        kind switch
        {
            RewardKind.Coin => this with { Coins = Coins + amount },
            RewardKind.StackPiece => this with { StackPieces = StackPieces + amount },
            RewardKind.Ticket => this with { Tickets = Tickets + amount },
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
}
