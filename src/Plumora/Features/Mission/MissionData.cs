/*
 * Keeps the record behind both mission sets, whose lists MissionManager redraws in place, and
 * marks a set as claimed without paying or saving, which is left to the caller.
 */
namespace Plumora.Features.Mission;

/// <summary>The current day's and week's missions, each set with the stamp of its period.</summary>
public sealed class MissionData : BaseData
{
    public List<MissionProgress> DailyMissions = [];
    public string? DailyMissionStartTime;
    public bool DailyMissionClaimed;
    public List<MissionProgress> WeeklyMissions = [];
    public string? WeeklyMissionStartTime;
    public bool WeeklyMissionClaimed;

    public event Action? OnDailyMissionClaimed;

    public event Action? OnWeeklyMissionClaimed;

    public override string Key => "Missions";

    public override string Name => "Missions";

    /// <summary>
    /// Sets the flag before raising the event, so that listeners already read the set as claimed.
    /// </summary>
    public void ClaimDailyMission()
    {
        DailyMissionClaimed = true;
        OnDailyMissionClaimed?.Invoke();
    }

    public void ClaimWeeklyMission()
    {
        WeeklyMissionClaimed = true;
        OnWeeklyMissionClaimed?.Invoke();
    }
}
