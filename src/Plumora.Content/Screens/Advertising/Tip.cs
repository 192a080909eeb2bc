namespace Plumora.Content.Screens.Advertising;

/// <summary>A piece of advice, which the local ads show in place of a sponsor's message.</summary>
public sealed record Tip(Sprite Icon, string Key)
{
    public static IReadOnlyList<Tip> All { get; } =
    [
        new(Icons.Bolt, "Tip_Boost"),
        new(Icons.Key, "Tip_Keys"),
        new(Icons.Island, "Tip_Islands"),
        new(Icons.Gift, "Tip_Letters"),
        new(Icons.Ticket, "Tip_Tickets"),
        new(Icons.Missions, "Tip_Missions"),
        new(Icons.Skull, "Tip_Patience"),
        new(Icons.Skins, "Tip_Skins"),
        new(Icons.Star, "Tip_Stars"),
    ];
}
