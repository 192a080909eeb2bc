/*
 * Keeps the daily and weekly mission sets in step with the local calendar and the game's events.
 * On creation it redraws a set whose period has changed, links each entry to its definition and
 * saves if anything was drawn. After that, RegisterEvent advances the matching entries through the
 * static Main, so it relies on a manager that has been created.
 */
namespace Plumora.Features.Mission;

/// <summary>Draws the day's and the week's missions at launch, and counts game events towards them.</summary>
public sealed class MissionManager : Component
{
    private const int MissionsPerPeriod = 3;
    private const int DaysPerWeek = 7;

    private static readonly RunLocal<MissionManager> Current = new();

    public static MissionManager Main => Current.Value;

    public required MissionReference References { get; init; }

    /// <summary>Raised when an event completes a mission.</summary>
    public Signal OnMissionCompleted { get; } = new();

    public MissionData Data => field ??= Instance.Get<MissionData>();

    public List<MissionProgress> CurrentDailyMissions => Data.DailyMissions;

    public List<MissionProgress> CurrentWeeklyMissions => Data.WeeklyMissions;

    /// <summary>The time left until midnight.</summary>
    public TimeSpan DailyRefreshTime => TimeSpan.FromDays(1) - Time.LocalNow.TimeOfDay;

    /// <summary>The time left until the midnight that starts the coming Sunday.</summary>
    public TimeSpan WeeklyRefreshTime
    {
        get
        {
            // One reading of the clock serves both terms. On a Wednesday at 18:00 the week is 3
            // days and 18 hours old, which leaves 3 days and 6 hours.
            var now = Time.LocalNow;
            return StartOfWeek(now).AddDays(DaysPerWeek) - now;
        }
    }

    public bool CanClaimDaily => !Data.DailyMissionClaimed && AllComplete(CurrentDailyMissions);

    public bool CanClaimWeekly => !Data.WeeklyMissionClaimed && AllComplete(CurrentWeeklyMissions);

    /// <summary>Advances every current mission that counts <paramref name="eventKey"/>.</summary>
    public static void RegisterEvent(string eventKey, bool autoSave = true)
    {
        var main = Main;
        // The single | runs both calls; with || an advance in the daily set would keep the weekly
        // one from counting the event.
        bool changed =
            main.Advance(main.CurrentDailyMissions, eventKey) | main.Advance(main.CurrentWeeklyMissions, eventKey);
        if (changed && autoSave)
            main.Data.Save();
    }

    protected override void OnCreate()
    {
        Instance.Set(this);
        Current.Value = this;

        var now = Time.LocalNow;
        bool rolledDaily = RollIfDue(
            now.Date,
            References.DailyMissions,
            Data.DailyMissions,
            ref Data.DailyMissionStartTime,
            ref Data.DailyMissionClaimed
        );
        bool rolledWeekly = RollIfDue(
            StartOfWeek(now),
            References.WeeklyMissions,
            Data.WeeklyMissions,
            ref Data.WeeklyMissionStartTime,
            ref Data.WeeklyMissionClaimed
        );
        if (rolledDaily || rolledWeekly)
            Data.Save();
    }

    /// <summary>
    /// Sunday is day 0 and so starts its own week; a Wednesday, day 3, goes back three days.
    /// </summary>
    private static DateTime StartOfWeek(DateTime now) => now.Date.AddDays(-(int)now.DayOfWeek);

    private static bool AllComplete(List<MissionProgress> set) => set.TrueForAll(static entry => entry.IsComplete);

    /// <summary>Draws a new set if the stored one is of another period or no longer fits the pool; links it either way.</summary>
    private static bool RollIfDue(
        DateTime periodStart,
        List<Mission> pool,
        List<MissionProgress> set,
        ref string? storedStamp,
        ref bool claimed
    )
    {
        // The stamp lies one second before the period: a day that starts on the 10th is stamped
        // the 9th, 23:59:59. It is compared for equality, so another offset would make stored sets
        // due again.
        var stamp = periodStart.AddSeconds(-1);
        // A set fits while the pool still has each of its keys; an empty set fits only an empty
        // pool.
        bool fitsPool =
            set.TrueForAll(entry => pool.Exists(mission => mission.Key == entry.Key))
            && (set.Count > 0 || pool.Count == 0);
        bool due = StoredDate.Read(storedStamp) != stamp || !fitsPool;
        if (due)
        {
            storedStamp = StoredDate.Write(stamp);
            claimed = false;
            set.Clear();
            set.AddRange(
                Rng.Shuffled(pool).Take(MissionsPerPeriod).Select(mission => new MissionProgress { Key = mission.Key })
            );
        }

        // Kept sets pass through here too, as the link is not stored. The check above guarantees a
        // match for Last, and the clamp handles a target that has been lowered: a stored 12
        // against a target of 10 becomes 10, which is complete.
        foreach (var entry in set)
        {
            entry.Mission = pool.Last(mission => mission.Key == entry.Key);
            entry.Progress = Math.Max(0, Math.Min(entry.Progress, entry.Mission.TriggerAmount));
        }
        return due;
    }

    private bool Advance(List<MissionProgress> set, string eventKey)
    {
        // Completed entries are skipped, so progress stops at the target and the signal comes
        // once: with a target of 3, the third event raises it and a fourth changes nothing.
        bool changed = false;
        foreach (var entry in set)
        {
            if (entry.Mission.TriggerKey != eventKey || entry.IsComplete)
                continue;

            entry.Progress++;
            changed = true;
            if (entry.IsComplete)
                OnMissionCompleted.Raise();
        }
        return changed;
    }
}
