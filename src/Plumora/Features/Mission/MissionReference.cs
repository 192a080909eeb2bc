namespace Plumora.Features.Mission;

/// <summary>The pools that each day's and each week's missions are drawn from.</summary>
public sealed class MissionReference
{
    public List<Mission> DailyMissions { get; init; } = [];

    public List<Mission> WeeklyMissions { get; init; } = [];
}
