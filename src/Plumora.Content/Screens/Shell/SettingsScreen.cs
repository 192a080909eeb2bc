/*
 * Builds the settings dialog and wires its controls to a settings menu, which does the work behind
 * each of them. The constructor creates the controls, gives the menu references to those it has to
 * read or change, and only then binds the clicks and edits to the menu's methods. The opening
 * click comes from the gear in the shell's side bar, so the shell must be built first. The chosen
 * flag is held in one place here, the sprite of the picture beside the name, and the marks in the
 * flag grid follow it.
 */
using Plumora.Features.EndGameLeaderboard;
using Plumora.Misc;

namespace Plumora.Content.Screens.Shell;

/// <summary>The settings dialog: who the player is, the language, the three switches and the links.</summary>
public sealed class SettingsScreen
{
    private const int LongestName = 16;
    private const float LineHeight = 140;
    private const float LineGap = 16;
    private const float Drop = 70;

    /// <summary>
    /// The grid is 390 - 20 - 152 = 218 high, which holds two rows: 2 * 104 + 6 = 214. A third row
    /// of flags would need a taller slot.
    /// </summary>
    private static readonly Vector2 FlagCell = new(130, 104);

    public SettingsScreen(ShellParts shell, EndGameLeaderboardSettings leaderboard, URLSettings links)
    {
        // Made ahead of the dialog, because each flag button needs this image to tell whether its
        // own flag is chosen.
        var flag = new Picture { Place = Place.TopLeft(26, 24, 150, TextBox.Height) };
        Tappable[] flags = [.. leaderboard.Flags.Select((sprite, i) => FlagButton(sprite, i, flag.Image))];
        // The column takes 390 + 4 * (140 + 16) = 1014 of the height, and the links stand in the
        // corners below it. Another line would need 156 more.
        var dialog = new Dialog(height: 1336, width: 940)
        {
            Active = false,
            TitleKey = "Settings_Title",
            Content =
            [
                new Column(LineGap, Alignment.UpperCenter)
                {
                    Children =
                    [
                        new Slot
                        {
                            Place = Place.TopStrip(0, 390),
                            Children =
                            [
                                flag,
                                new TextBox { Place = Place.TopRight(24, 24, 636, TextBox.Height) }.As(out var name),
                                new UIRect("Flags")
                                {
                                    Place = Place.Inset(20, 20, 20, 152),
                                    Components = [new GridLayout { CellSize = FlagCell, Spacing = new Vector2(6) }],
                                    Children = flags,
                                },
                            ],
                        },
                        Line(
                            Icons.Globe,
                            "Language",
                            new DropdownBox { Place = Place.Sized(380, DropdownBox.Height) }.As(out var language)
                        ),
                        Line(Icons.Sound, "Sound", new Switch().As(out var sound)),
                        Line(Icons.Music, "Music", new Switch().As(out var music)),
                        Line(Icons.Vibration, "Vibration", new Switch().As(out var vibration)),
                    ],
                },
                Link(Icons.Shield, "Privacy", Place.BottomLeft).As(out var privacy),
                Link(Icons.Chat, "Discord", Place.BottomRight).As(out var discord),
            ],
        };
        // Low enough that the close button never pops up under a second click on the gear.
        dialog.Panel.AnchoredPosition = new Vector2(0, -Drop);

        // The switches are passed as their on and off looks only; their clicks are bound below,
        // straight to the menu's toggles.
        var menu = new SettingsMenu
        {
            Menu = dialog,
            VibrationToggle = new SwitchLooks(vibration.On, vibration.Off),
            SoundToggle = new SwitchLooks(sound.On, sound.Off),
            MusicToggle = new SwitchLooks(music.On, music.Off),
            LanguageDropdown = language.Dropdown,
            FlagImage = flag.Image,
            LeaderboardSettings = leaderboard,
            URLSettings = links,
            UserNameInput = name.Field,
            EditMark = name.EditMark,
        };
        // The menu sits on the canvas and not on the dialog, which starts switched off, so the
        // component does not go off with the dialog that it opens and closes.
        Root = new CanvasRect("Settings", Depths.Dialogs) { Components = [menu], Children = [dialog] };

        shell.Side.Settings.Button.OnClick.Add(menu.Show);
        dialog.Close.Button.OnClick.Add(menu.Close);
        name.Field.MaxLength = LongestName;
        name.Field.OnEndEdit.Add(menu.EndNameEdit);
        // The buttons were made in the order of the leaderboard's flags, so a button's position is
        // also the index of its flag there.
        foreach (var (index, button) in flags.Index())
            button.Button.OnClick.Add(() => menu.SelectFlag(index));
        language.Dropdown.OnValueChanged.Add(menu.ChangeLanguage);
        sound.Button.OnClick.Add(menu.ToggleSound);
        music.Button.OnClick.Add(menu.ToggleMusic);
        vibration.Button.OnClick.Add(menu.ToggleVibration);
        privacy.Button.OnClick.Add(menu.OpenPrivacyPolicy);
        discord.Button.OnClick.Add(menu.OpenDiscordURL);
    }

    public CanvasRect Root { get; }

    /// <summary>
    /// The name serves twice, as the object's name and as the end of the text key, so a new line
    /// needs a text under "Settings_" and its name. The label takes all the spare width, which
    /// pushes the control to the right end.
    /// </summary>
    private static Slot Line(Sprite icon, string name, UIRect control) =>
        new()
        {
            Name = name,
            Place = Place.TopStrip(0, LineHeight),
            Components = [new HorizontalLayout { Padding = new Edges(24, 0, 24, 0), Spacing = 20 }],
            Children =
            [
                new Picture(icon) { Place = Place.Sized(88, 88) },
                new Text(Lettering.Body)
                {
                    Key = $"Settings_{name}",
                    Alignment = Alignment.MiddleLeft,
                    Components = [new LayoutElement { FlexibleWidth = 1 }],
                },
                control,
            ],
        };

    /// <summary>
    /// The corner is one of the methods that make a place, such as the one for the bottom left. It
    /// is called with no offset and the button's size, so one method serves both links.
    /// </summary>
    private static SlabButton Link(Sprite icon, string name, Func<float, float, float, float, Place> corner) =>
        new(Palette.Plum, ButtonSize.Medium)
        {
            Key = $"Settings_{name}",
            Name = name,
            Icon = icon,
            Place = corner(0, 0, ButtonSize.Medium.Width, ButtonSize.Medium.Height),
        };

    /// <summary>
    /// The coloured block lies behind the picture, which is inset by 10, so of the block a border
    /// of that width shows round the flag.
    /// </summary>
    private static Tappable FlagButton(Sprite flag, int index, Image chosen) =>
        new($"Flag {index}")
        {
            Content =
            [
                new Block(Palette.Sun, radius: 24) { Components = [new ChosenMark(flag, chosen)] },
                new Picture(flag) { Place = Place.Inset(10) },
            ],
        };

    /// <summary>Shows its object's image while its flag is the chosen one.</summary>
    private sealed class ChosenMark(Sprite flag, Image chosen) : Component
    {
        /// <summary>
        /// Compares sprites instead of listening for clicks, so the mark is right however the flag
        /// was set, also when the dialog first opens. It changes the alpha and leaves the object
        /// on, as this component has to keep running to notice the next choice. Two entries with
        /// the same sprite would both be marked.
        /// </summary>
        protected override void OnLateUpdate()
        {
            var mark = Object.Get<Image>();
            mark.Color = mark.Color.WithAlpha(chosen.Sprite == flag ? 1 : 0);
        }
    }
}
