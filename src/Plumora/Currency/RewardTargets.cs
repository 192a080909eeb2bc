namespace Plumora.Core;

/// <summary>For each currency, the icon that flies and the header's icon that it flies to.</summary>
public sealed class RewardTargets
{
    public required Sprite CoinIcon { get; init; }

    public required Sprite StackPieceIcon { get; init; }

    public required Sprite TicketIcon { get; init; }

    public required Sprite DiamondIcon { get; init; }

    public required UIRect CoinIconRect { get; init; }

    public required UIRect StackPieceIconRect { get; init; }

    public required UIRect TicketIconRect { get; init; }

    public required UIRect DiamondIconRect { get; init; }

    public Sprite IconOf(RewardKind kind) => Of(kind).Icon;

    /// <summary>Flies <paramref name="count"/> icons from a point on the screen to the currency's counter.</summary>
    public void Burst(
        RewardKind kind,
        Vector3 from,
        int count,
        float spawnDuration,
        float speed,
        float radius = Particle.DefaultRadius
    )
    {
        var (icon, target) = Of(kind);
        Particle.Collect(from, target.Position.XY(), icon, count, radius, spawnDuration, speed);
    }

    private (Sprite Icon, UIRect Target) Of(RewardKind kind) =>
        kind switch
        {
            RewardKind.Coin => (CoinIcon, CoinIconRect),
            RewardKind.StackPiece => (StackPieceIcon, StackPieceIconRect),
            RewardKind.Ticket => (TicketIcon, TicketIconRect),
            _ => (DiamondIcon, DiamondIconRect),
        };
}
