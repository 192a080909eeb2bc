namespace Plumora.Features.Tier;

/// <summary>Matches the keys of tiers and islands to the game services' achievements.</summary>
public static class Achievements
{
    /// <summary>The earliest achievement whose name the key contains, blanks aside.</summary>
    public static AchievementName? Match(string key)
    {
        string joined = key.Replace(" ", "");
        foreach (var name in Enum.GetValues<AchievementName>())
        {
            if (joined.Contains(name.ToString(), StringComparison.Ordinal))
                return name;
        }
        return null;
    }

    public static void Submit(AchievementName name) =>
        PlatformServices.Current.GameServices.SubmitAchievement(name, SubmitComplete);

    private static void SubmitComplete(bool success, GameServicesResult result)
    {
        if (!success)
            Log.Error("Achievement failed to submit: " + result);
    }
}
