/*
 * Rewrites the ticket label when enabled and after each save.
 */
namespace Plumora.UI;

/// <summary>Shows the tickets.</summary>
public sealed class TicketCounter : RecordLabel<TicketData>
{
    public void UpdateAmount() => Text.SetNumber(Data.Amount);

    protected override void Refresh() => UpdateAmount();
}
