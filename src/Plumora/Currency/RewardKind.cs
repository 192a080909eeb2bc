namespace Plumora.Core;

/// <summary>The currencies that rewards are paid in. Each feature's own stored enumeration maps onto this one.</summary>
public enum RewardKind
{
    Coin,
    StackPiece,
    Ticket,
    Diamond,
}

/// <summary>The steps of paying a reward. Each screen takes them in its own order.</summary>
public static class Rewards
{
    /// <summary>
    /// The kind of a reward whose type the missions, the wheel and the daily calendar each store in an enumeration of
    /// their own, all three in the same order: coin 0, stack piece 1 and ticket 2. Any other number pays tickets.
    /// </summary>
    public static RewardKind OfStoredType(int type) =>
        type switch
        {
            0 => RewardKind.Coin,
            1 => RewardKind.StackPiece,
            _ => RewardKind.Ticket,
        };

    /// <summary>Adds to the currency's record and saves it.</summary>
    public static void Grant(this RewardKind kind, int amount)
    {
        switch (kind)
        {
            case RewardKind.Coin:
                Coin.Amount += amount;
                break;
            case RewardKind.Diamond:
                Diamond.Amount += unchecked((ulong)amount);
                break;
            case RewardKind.StackPiece:
                var pieces = Instance.Get<StackPieceData>();
                pieces.Amount = pieces.Amount.Plus(amount);
                pieces.Save();
                break;
            case RewardKind.Ticket:
                var tickets = Instance.Get<TicketData>();
                tickets.Amount = tickets.Amount.Plus(amount);
                tickets.Save();
                break;
        }
    }

    public static void ReportEarned(this RewardKind kind, int amount) =>
        new Event().VIRTUAL_CURRENCY_EARNED(kind.AnalyticsName(), amount);

    public static void PlayBurstSound(this RewardKind kind) => SoundManager.Play($"{kind}_Collect_Burst");

    public static string AnalyticsName(this RewardKind kind) =>
        kind switch
        {
            RewardKind.Coin => "coin",
            RewardKind.StackPiece => "stack_piece",
            RewardKind.Ticket => "ticket",
            _ => "diamond",
        };
}
