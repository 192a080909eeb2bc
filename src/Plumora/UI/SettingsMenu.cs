/*
 * Fills the settings panel from the saved data on each opening, and writes a choice back as soon
 * as it is made. Show copies SettingsData into the controls, and the public methods take the
 * choices. Switches, language and flag end in SaveChange, which saves and then reports; the name
 * takes its own path, as it can be refused. The first frame applies the stored language and hooks
 * the panel up to page changes and quitting.
 */
using Plumora.Features.EndGameLeaderboard;
using Plumora.Misc;

namespace Plumora.UI;

/// <summary>The lobby's settings panel. Every choice is saved at once. Its own object must stay active.</summary>
public sealed class SettingsMenu : Component
{
    public required SceneObject Menu { get; init; }

    public required SwitchLooks VibrationToggle { get; init; }

    public required SwitchLooks SoundToggle { get; init; }

    public required SwitchLooks MusicToggle { get; init; }

    public required Dropdown LanguageDropdown { get; init; }

    public required Image FlagImage { get; init; }

    public required EndGameLeaderboardSettings LeaderboardSettings { get; init; }

    public required URLSettings URLSettings { get; init; }

    public required TextField UserNameInput { get; init; }

    /// <summary>Shown while the name can be edited.</summary>
    public required SceneObject EditMark { get; init; }

    private ExtraNavbar ExtraNavbar => field ??= Instance.Get<ExtraNavbar>();

    private SettingsData Data => field ??= Instance.Get<SettingsData>();

    /// <summary>
    /// Falls back to the first locale when the saved code finds none, so the list of locales must
    /// not be empty.
    /// </summary>
    private Locale StoredLocale => Locales.Find(Data.Language) ?? Locales.Available[0];

    public void Show()
    {
        new Event().CUSTOM_EVENT("settings_menu_open");
        VibrationToggle.Show(Data.Vibration);
        SoundToggle.Show(Data.Sound);
        MusicToggle.Show(Data.Music);
        Menu.Active = true;
        ExtraNavbar.Close();

        UserNameInput.Text = Data.UserName ?? "";
        // A Google Play Games name cannot be edited here, and ChangeUsername refuses it as well.
        UserNameInput.Interactable = !Data.IsGooglePlayGamesUser;
        FlagImage.Sprite = LeaderboardSettings.FlagAt(Data.FlagIdx);
        LanguageDropdown.SetOptions(Locales.Available.Select(locale => locale.DisplayName));
        // The index counts in the order of the options just set, and ChangeLanguage reads it the
        // same way. Setting it without a notification keeps the opening from passing as a choice.
        LanguageDropdown.SetValueWithoutNotify(Locales.Available.ToList().IndexOf(StoredLocale));
    }

    public void Close() => Close(showExtraNavbar: true);

    public void Close(bool showExtraNavbar)
    {
        new Event().CUSTOM_EVENT("settings_menu_close", ("show_extra_navbar", showExtraNavbar));
        Menu.Active = false;
        if (showExtraNavbar)
            ExtraNavbar.Show();
    }

    public void ToggleVibration() => ToggleVibration(!Data.Vibration);

    /// <summary>
    /// The setting goes by reference, so Toggle writes straight into the data that SaveChange then
    /// saves.
    /// </summary>
    public void ToggleVibration(bool on) => Toggle("vibration", VibrationToggle, ref Data.Vibration, on);

    public void ToggleSound() => ToggleSound(!Data.Sound);

    public void ToggleSound(bool on) => Toggle("sound", SoundToggle, ref Data.Sound, on);

    public void ToggleMusic() => ToggleMusic(!Data.Music);

    public void ToggleMusic(bool on) => Toggle("music", MusicToggle, ref Data.Music, on);

    public void ChangeLanguage(int language)
    {
        var locale = Locales.Available[language];
        Data.Language = locale.Code;
        Locales.Selected = locale;
        SaveChange("language", ("language_code", locale.Code));
    }

    public void ChangeUsername(string username)
    {
        // Only a zero-length name counts as empty: a single space is accepted.
        if (Data.IsGooglePlayGamesUser || username.Length == 0)
            return;

        Data.UserName = username;
        Data.IsUsernameManuallySet = true;
        Data.Save();
        new Event().CUSTOM_EVENT("username_changed", ("status", "success"));
    }

    /// <summary>Takes the edited text as the name, as typed, and puts the stored one back in a field left empty.</summary>
    public void EndNameEdit(string text)
    {
        ChangeUsername(text);
        // Runs after the attempt, so the field shows the new name if it was taken and the old one
        // if it was refused.
        UserNameInput.Text = Data.UserName ?? "";
    }

    public void SelectFlag(int FlagIdx)
    {
        Data.FlagIdx = FlagIdx;
        FlagImage.Sprite = LeaderboardSettings.FlagAt(FlagIdx);
        SaveChange("flag", ("flag_index", FlagIdx));
    }

    public void OpenPrivacyPolicy() => OpenLink("privacy_policy", URLSettings.PrivacyPolicy);

    public void OpenDiscordURL() => OpenLink("discord", URLSettings.Discord);

    protected override void OnFirstFrame()
    {
        // A page change closes the panel without calling up the extra navbar, which the plain
        // Close() would do.
        Instance.Get<Navbar>().OnPageChanged.Add(_ => Close(showExtraNavbar: false));
        // A name still being typed has not been through EndNameEdit, and would be lost on
        // quitting.
        Runtime.Quitting.Add(KeepTypedName);
        Locales.Selected = StoredLocale;
        EditMark.Active = !Data.IsGooglePlayGamesUser;
    }

    private static void OpenLink(string type, string address)
    {
        // The desktop would hand any other kind of address to a program of its choosing.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            Log.Warning($"The {type} link is not a web address: '{address}'.");
            return;
        }

        new Event().CUSTOM_EVENT("external_link_opened", ("link_type", type));
        Runtime.Current.Host.Shell?.OpenInBrowser(link);
    }

    private void KeepTypedName()
    {
        // Without this test, quitting would store an untouched field as a name set by hand.
        if (UserNameInput.IsEditing)
            EndNameEdit(UserNameInput.Text);
    }

    private void Toggle(string type, SwitchLooks looks, ref bool setting, bool on)
    {
        // The assignment yields the new value, so the switch shows just what is stored.
        looks.Show(setting = on);
        SaveChange(type, ("setting_value", on));
    }

    private void SaveChange(string type, Parameter value)
    {
        Data.Save();
        new Event().CUSTOM_EVENT("settings_changed", ("setting_type", type), value);
    }
}
