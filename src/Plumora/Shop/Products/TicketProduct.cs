/*
 * Grants the tickets and leaves the deduction to the base class, so the caller must have compared
 * price and wallet beforehand.
 */
namespace Plumora.Shop;

/// <summary>A pack of tickets, bought with diamonds.</summary>
public sealed class TicketProduct : BasicProduct, ICurrencyPack
{
    public int TicketAmount { get; set; }

    RewardKind ICurrencyPack.Kind => RewardKind.Ticket;

    int ICurrencyPack.Amount => TicketAmount;

    public override void Purchase()
    {
        RewardKind.Ticket.Grant(TicketAmount);
        base.Purchase();
    }
}
