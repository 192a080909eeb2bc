namespace Plumora.Features.Island;

public enum IslandRewardType
{
    Coin = 0,
    Ticket = 1,
    Skin = 2,
}

/// <summary>One island of a map, and the reward for completing it.</summary>
public sealed class IslandSettings
{
    /// <param name="build">Builds the 3D island, which refers back to these settings.</param>
    public IslandSettings(Func<IslandSettings, Island> build) => Prefab = new Template<Island>(() => build(this));

    /// <summary>Its identity in the record, its key in the "Islands" table, and its achievement.</summary>
    public required string Key { get; init; }

    /// <summary>The picture on its map slot.</summary>
    public required Sprite Icon { get; init; }

    /// <summary>The background of its pages.</summary>
    public required Sprite Thumbnail { get; init; }

    public Template<Island> Prefab { get; }

    public required IslandRewardType RewardType { get; init; }

    public int RewardAmount { get; init; }

    /// <summary>The picture of a coin or ticket reward.</summary>
    public Sprite? RewardIcon { get; init; }

    public BallSkin? RewardSkin { get; init; }

    /// <summary>The skin that completing it grants, or null if it pays coins or tickets.</summary>
    public BallSkin? GrantedSkin => RewardType == IslandRewardType.Skin ? RewardSkin : null;

    public Sprite? RewardPicture => GrantedSkin?.Icon ?? RewardIcon;

    public IEnumerable<string> BuildingNames => Prefab.Prototype.Buildings.Select(building => building.Name);

    /// <summary>Logs its keys in the "Islands" table, for translators.</summary>
    public void PrintName() => Log.Info(string.Join('\n', BuildingNames.Prepend(Key)));
}
