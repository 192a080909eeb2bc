/*
 * Exercises the settings dialog through clicks and key presses, then compares the stored record,
 * the controls and the analytics lines. Open starts a game from a given or default record and
 * brings up the dialog, and Rename types a name as a player would. Several tests restart the game,
 * because a choice counts as kept only if it is read back from storage.
 */
namespace Plumora.Tests.Shell;

public sealed class SettingsTests
{
    private static SettingsData Data => Instance.Get<SettingsData>();

    [Fact]
    public void EveryChoiceIsReportedAndSurvivesAKill()
    {
        using var game = Open();

        // All three switches start on. Sound is clicked twice, so it must report 0 and then 1 and
        // end up on, unlike the other two.
        foreach (string line in (string[])["Vibration", "Sound", "Music", "Sound"])
            game.Click($"Settings/{line}/Switch");
        game.Click("Settings/Flag 7");
        // The markup and the trailing space must survive unchanged, in the record as well as in
        // the label.
        Rename(game, "<b>Zoë</b> ");
        game.Click("Settings/Dropdown");
        game.ClickText("Deutsch");
        Assert.Contains("Einstellungen", game.VisibleTexts());
        game.Click("Settings/Close");

        Assert.Equal(
            [
                "settings_menu_open()",
                "settings_changed(setting_type=vibration, setting_value=0)",
                "settings_changed(setting_type=sound, setting_value=0)",
                "settings_changed(setting_type=music, setting_value=0)",
                "settings_changed(setting_type=sound, setting_value=1)",
                "settings_changed(setting_type=flag, flag_index=7)",
                "username_changed(status=success)",
                "settings_changed(setting_type=language, language_code=de)",
                "settings_menu_close(show_extra_navbar=1)",
            ],
            game.Analytics.Lines.Where(line => line.StartsWith("settings_") || line.StartsWith("username_"))
        );

        game.Kill();
        game.Restart();
        game.StepSeconds(1);
        Assert.Contains("SPIELEN", game.VisibleTexts());
        game.Click("SideBar/Settings");
        var menu = game.Find<SettingsMenu>();
        // Each pair gives the on and off marks of a switch, and exactly one of the two may be
        // active.
        Assert.Equal(
            [(false, true), (true, false), (false, true)],
            new[] { menu.VibrationToggle, menu.SoundToggle, menu.MusicToggle }.Select(s => (s.On.Active, s.Off.Active))
        );
        Assert.Same(menu.LeaderboardSettings.Flags[7], menu.FlagImage.Sprite);
        Assert.Equal(("<b>Zoë</b> ", "Deutsch"), (menu.UserNameInput.Label.Text, menu.LanguageDropdown.Caption.Text));
        Assert.True(Data.IsUsernameManuallySet);
    }

    /// <summary>
    /// Names are cut to 16 characters. Typing the default name still counts as a choice, whereas an
    /// empty entry leaves the old name and reports nothing.
    /// </summary>
    [Theory]
    [InlineData("", "Guest")]
    [InlineData("Guest", "Guest")]
    [InlineData("A name far too long for any row", "A name far too l")]
    public void AnyNameTypedIsTakenUnlessItIsEmptyAndNoneIsLong(string typed, string kept)
    {
        using var game = Open();

        Rename(game, typed);

        Assert.Equal((kept, kept), (Data.UserName, game.Find<SettingsMenu>().UserNameInput.Text));
        bool taken = typed.Length > 0;
        Assert.Equal((taken, taken), (Data.IsUsernameManuallySet, game.Analytics.Names.Contains("username_changed")));
    }

    [Fact]
    public void ANameStillBeingTypedIsKeptWhenTheDialogOrTheGameCloses()
    {
        using var game = Open();
        var field = game.Find<SettingsMenu>().UserNameInput;

        game.Click(field);
        game.Type("1");
        // Enter is never pressed here: closing the dialog has to commit the first digit, and the
        // restart below the second.
        game.Click("Settings/Close");
        game.Click("SideBar/Settings");
        game.Click(field);
        game.Type("2");
        game.Restart();

        Assert.Equal("Guest12", Data.UserName);
    }

    [Fact]
    public void ANameFromTheGameServicesCannotBeEdited()
    {
        using var game = Open(new SettingsData { IsGooglePlayGamesUser = true, UserName = "Pro" });
        var menu = game.Find<SettingsMenu>();

        Rename(game, "Other");
        // Calls the method directly as well, so that the refusal does not rest on the input field
        // alone.
        menu.ChangeUsername("Other");

        Assert.Equal(("Pro", "Pro", false), (Data.UserName, menu.UserNameInput.Text, menu.EditMark.Active));
    }

    /// <summary>
    /// Covers an index past the end, a negative one, an unknown language code and a missing one;
    /// all fall back to entry 0 and English.
    /// </summary>
    [Theory]
    [InlineData(99, "xx")]
    [InlineData(-1, null)]
    public void AnUnknownFlagOrLanguageMeansTheFirst(int flag, string? language)
    {
        using var game = Open(new SettingsData { FlagIdx = flag, Language = language });
        var menu = game.Find<SettingsMenu>();

        Assert.Same(menu.LeaderboardSettings.Flags[0], menu.FlagImage.Sprite);
        Assert.Equal(("en", "English"), (Locales.Selected.Code, menu.LanguageDropdown.Caption.Text));
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        using var game = Open();
        var links = game.Find<SettingsMenu>().URLSettings;

        game.Click("Settings/Privacy");
        game.Click("Settings/Discord");
        // Built before the loop overwrites the Discord address, so it holds the two links that
        // were really opened.
        Uri[] expected = [new(links.PrivacyPolicy), new(links.Discord)];
        // These have another scheme, no scheme or no text at all. None may be opened, and none may
        // be reported either.
        foreach (string address in (string[])["file:///etc/passwd", "/bin/sh", "javascript:alert(1)", ""])
        {
            links.Discord = address;
            game.Click("Settings/Discord");
        }

        Assert.Equal(expected, game.Shell.OpenedLinks);
        Assert.Equal(
            ["privacy_policy", "discord"],
            game.Analytics.Named("external_link_opened").Select(sent => sent["link_type"])
        );
    }

    [Fact]
    public void TheDialogShieldsTheLobbyAndClosesOnAPageChange()
    {
        using var game = Open();
        var menu = game.Find<SettingsMenu>();
        // While the dialog is open, each button that can be clicked must sit inside it.
        Assert.All(game.ClickableButtons(), button => Assert.Same(menu, button.Object.FindAbove<SettingsMenu>()));

        game.Find<Navbar>().SelectOption(Pages.Shop);

        Assert.False(menu.Menu.Active);
        // The flag is 0 here because the player has gone to the shop; closing the dialog in the
        // lobby reports 1.
        Assert.Contains("settings_menu_close(show_extra_navbar=0)", game.Analytics.Lines);
    }

    /// <summary>
    /// Without a stored record it uses the defaults. The half second lets the dialog finish opening
    /// before a test clicks in it.
    /// </summary>
    private static GameHarness Open(SettingsData? stored = null)
    {
        var game = GameHarness.Start(new() { Records = [stored ?? new SettingsData()] });
        game.Click("SideBar/Settings");
        game.StepSeconds(0.5f);
        return game;
    }

    /// <summary>
    /// Clears the field before typing, since typed text is otherwise added to the name that is
    /// there, and commits with Enter.
    /// </summary>
    private static void Rename(GameHarness game, string name)
    {
        game.Click(game.Find<SettingsMenu>().UserNameInput);
        game.PressKey(EditKey.SelectAll);
        game.PressKey(EditKey.Delete);
        game.Type(name);
        game.PressKey(EditKey.Enter);
    }
}
