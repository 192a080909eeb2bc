/*
 * Keeps the player's choices and identity in one record, with the field initialisers as the
 * defaults.
 */
namespace Plumora.Data;

/// <summary>The player's own choices.</summary>
public sealed class SettingsData : BaseData
{
    private const string GuestName = "Guest";

    public bool Vibration = true;
    public bool Sound = true;
    public bool Music = true;
    public string? UserName = GuestName;
    public bool IsGooglePlayGamesUser;
    public bool IsUsernameManuallySet;
    public int FlagIdx;
    public string? Language = "en";
    public bool ShowAds = true;
    public bool IsFirstTimeInstall = true;

    public override string Key => "Settings";

    public override string Name => "Settings";

    /// <summary>
    /// Resets the name, the two flags that describe it and the first-install mark; the sound, flag,
    /// language and advertising choices keep the values they hold.
    /// </summary>
    public override void OnNoData()
    {
        base.OnNoData();
        UserName = GuestName;
        IsGooglePlayGamesUser = false;
        IsUsernameManuallySet = false;
        IsFirstTimeInstall = true;
    }
}
