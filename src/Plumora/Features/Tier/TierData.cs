namespace Plumora.Features.Tier;

/// <summary>The stars earned by completing buildings.</summary>
public sealed class TierData : BaseData
{
    public int StarCount;

    public override string Key => "Tier";

    public override string Name => "Tier";
}
