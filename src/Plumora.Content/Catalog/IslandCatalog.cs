using Plumora.Content.World.Islands;
using Plumora.Features.Island;
using static Plumora.Content.Catalog.IslandPrize;

namespace Plumora.Content.Catalog;

/// <summary>The main islands. The first level pays for the first building, and the first five for the first island.</summary>
public sealed class IslandCatalog(SkinCatalog skins)
{
    private const int CostStep = 5;

    /// <summary>In map order. Holding sends 30 pieces a second, so that none of these needs more than 17 s of it.</summary>
    public IReadOnlyList<IslandSettings> Islands { get; } =
    [
        Entry(IslandDesigns.Beach, 30, 100, Wear(skins.BeachBall)),
        Entry(IslandDesigns.Bridge, 60, 160, Coins(150)),
        Entry(IslandDesigns.Candy, 80, 200, Wear(skins.Donut)),
        Entry(IslandDesigns.Circuit, 100, 240, Tickets(3)),
        Entry(IslandDesigns.Dessert, 120, 280, Coins(300)),
        Entry(IslandDesigns.Dino, 140, 320, Tickets(5)),
        Entry(IslandDesigns.Farm, 160, 340, Wear(skins.Berry)),
        Entry(IslandDesigns.Forest, 180, 360, Coins(500)),
        Entry(IslandDesigns.House, 200, 380, Tickets(6)),
        Entry(IslandDesigns.Japan, 220, 400, Wear(skins.Spinner)),
        Entry(IslandDesigns.Skyscraper, 240, 420, Coins(800)),
        Entry(IslandDesigns.Snow, 260, 440, Wear(skins.Frost)),
        Entry(IslandDesigns.Space, 280, 470, Wear(skins.Bolt)),
        Entry(IslandDesigns.Texas, 300, 500, Coins(1_500)),
    ];

    /// <summary>An island whose buildings rise evenly in cost, from the first to the last.</summary>
    internal static IslandSettings Entry(IslandDesign design, int firstCost, int lastCost, IslandPrize prize)
    {
        return new IslandSettings(settings => design.Model.Build(settings, Cost))
        {
            Key = design.Key,
            Icon = design.Model.Icon,
            Thumbnail = design.Model.Thumbnail,
            RewardType = prize.Type,
            RewardAmount = prize.Amount,
            RewardIcon = prize.Icon,
            RewardSkin = prize.Skin,
        };

        StackPieceCountInfo Cost(int building)
        {
            float cost = float.Lerp(firstCost, lastCost, building / (design.Buildings.Count - 1f));
            return new StackPieceCountInfo((int)MathF.Round(cost / CostStep) * CostStep);
        }
    }
}
