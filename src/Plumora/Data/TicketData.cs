namespace Plumora.Data;

/// <summary>The tickets owned, spent on revives and wheel spins.</summary>
public sealed class TicketData : BaseData
{
    public int Amount;

    public override string Key => "Ticket";

    public override string Name => "Ticket";
}
