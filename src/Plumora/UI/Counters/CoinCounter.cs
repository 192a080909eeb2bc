namespace Plumora.UI;

/// <summary>Shows the coins, and is where a picked-up coin flies.</summary>
public sealed class CoinCounter : WalletCounter<CoinData>
{
    private const float FlightSpeed = 1.5f;

    public required UIRect IconRect { get; init; }

    public required Sprite CoinIcon { get; init; }

    private static List<CoinCounter> ActiveCounters => Running<CoinCounter>.All;

    /// <summary>Grants a coin picked up at a point on the screen.</summary>
    public static void CollectCoin(Vector3 position)
    {
        Coin.Amount += 1;
        if (ActiveCounters is [var counter, ..])
            Particle.Collect(
                position,
                counter.IconRect.Position.XY(),
                counter.CoinIcon,
                count: 1,
                radius: 0,
                spawnDuration: 0,
                FlightSpeed
            );
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ActiveCounters.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ActiveCounters.Remove(this);
    }
}
