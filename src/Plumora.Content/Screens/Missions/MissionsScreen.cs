/*
 * Builds the missions page and connects it to MissionUI. The daily and the weekly part are two
 * PeriodPages of the same layout that lie in one panel, and the tabs choose between them through
 * SelectTab. MissionUI gets the lists, countdown labels and claim buttons of both, and a factory
 * for mission rows. It sits on the canvas, outside the page, which starts inactive and which it
 * holds as its Menu.
 */
using Plumora.Features.Mission;

namespace Plumora.Content.Screens.Missions;

/// <summary>The missions page: a banner, two tabs, and for each a countdown, three missions and the claim button.</summary>
public sealed class MissionsScreen
{
    /// <summary>
    /// Rows, reward tiles and the list are measured from this. The list has room for exactly three
    /// rows and two gaps, 3 * 222 + 2 * 20 = 706, so a taller row also pushes the list's end
    /// towards the claim button.
    /// </summary>
    private const float RowHeight = 222;
    private const float RowGap = 20;
    private const float RewardWidth = 164;
    /// <summary>
    /// The icon block ends at 20 + 166 = 186, which leaves a gap of 20 before the text.
    /// </summary>
    private const float TextLeft = 206;

    public MissionsScreen(RewardTargets targets)
    {
        // The order is a contract: a tab's index is what SelectTab receives, and the same array
        // gives the buttons on screen and TabButtons. Daily is 0 and weekly is 1.
        Tab[] tabs = [new("Missions_Daily"), new("Missions_Weekly")];
        var daily = new PeriodPage("Daily");
        var weekly = new PeriodPage("Weekly");
        var page = new UIRect("Page")
        {
            Active = false,
            Children =
            [
                new Backdrop(Skies.Plum) { Blocks = true },
                Banner(),
                new UIRect("Sheet")
                {
                    Components = [Motion.SlideIn(0, -120)],
                    Children =
                    [
                        new Panel { Place = Place.Inset(28, 100, 28, 570), Children = [daily, weekly] },
                        new Row(16) { Place = Place.TopStrip(470, Tab.Height, 72), Children = tabs },
                    ],
                },
            ],
        };

        var menu = new MissionUI
        {
            DailyMissionMenu = daily,
            WeeklyMissionMenu = weekly,
            DailyMissionList = daily.List,
            WeeklyMissionList = weekly.List,
            DailyRefreshTime = daily.Refresh.Label,
            WeeklyRefreshTime = weekly.Refresh.Label,
            MissionSlot = new(MissionLine),
            NormalMissionSlotColor = Palette.Sand,
            CompletedissionSlotColor = Palette.Mint,
            ClaimDailyRewardButton = daily.Claim.Button,
            ClaimWeeklyRewardButton = weekly.Claim.Button,
            Menu = page,
            TabButtons = [.. tabs.Select(tab => tab.Button)],
            ActiveTabColor = Tab.ActiveColor,
            InactiveTabColor = Tab.InactiveColor,
            Targets = targets,
        };
        Root = new CanvasRect("Missions", Depths.Pages) { Components = [menu], Children = [page] };

        // Each pass of the loop has its own index, so each handler keeps the number of its tab.
        foreach (var (index, tab) in tabs.Index())
            tab.Button.OnClick.Add(() => menu.SelectTab(index));
        daily.Claim.Button.OnClick.Add(menu.CollectDailyMissionRewards);
        weekly.Claim.Button.OnClick.Add(menu.CollectWeeklyMissionRewards);
    }

    public CanvasRect Root { get; }

    /// <summary>
    /// Ends at 166 + 270 = 436, which leaves 34 above the tabs at 470. Moving or stretching it
    /// means moving the tabs and the panel as well.
    /// </summary>
    private static Slab Banner() =>
        new(Palette.Sky)
        {
            Place = Place.TopStrip(166, 270, Metrics.Margin),
            Components = [Motion.PopIn()],
            Children =
            [
                new Text(Lettering.Title)
                {
                    Key = "Missions_Title",
                    Alignment = Alignment.MiddleLeft,
                    Place = Place.TopLeft(40, 28, 580, 100),
                },
                new Text(Lettering.Caption)
                {
                    Key = "Missions_Hint",
                    Alignment = Alignment.UpperLeft,
                    Wrap = true,
                    Place = Place.TopLeft(40, 130, 540, 116),
                },
                new Picture(GroupPicture.Of(Icons.Missions, Icons.Trophy, Icons.Gift))
                {
                    Place = Place.Right(36, 2, 308, 220),
                    Components = [Motion.Bob(8)],
                },
            ],
        };

    /// <summary>
    /// Factory for one row, called anew for each mission slot. It sets only layout and fixed looks;
    /// the texts, the icon, the fill and the reward stay empty, and MissionRow carries the
    /// references through which they can be filled.
    /// </summary>
    private static MissionRow MissionLine()
    {
        // The reward tile takes 20 + 164 = 184 from the right edge, so 208 keeps 24 clear between
        // it and the text.
        const float TextRight = RewardWidth + 44;

        // The check mark below is centred on this tile: 20 + 164 / 2 and 36 + 132 / 2 both come to
        // 102 from the right. Change the two together.
        var rewardPlace = Place.Right(20, 0, RewardWidth, RowHeight - 40);
        var line = new Slot
        {
            Name = "Mission",
            Place = Place.TopStrip(0, RowHeight),
            Components = [Motion.PopIn()],
            Children =
            [
                new Block(Palette.Cream, Surfaces.Round)
                {
                    Place = Place.Left(20, 0, 166, 166),
                    Children = [new Picture { Place = Place.Inset(22) }.As(out var icon)],
                },
                new Text(Lettering.Body)
                {
                    Alignment = Alignment.MiddleLeft,
                    Place = Place.Inset(TextLeft + 4, 112, TextRight, 34),
                }.As(out var title),
                new ProgressBar(Palette.Green, height: 62)
                {
                    Place = Place.Inset(TextLeft, 42, TextRight, RowHeight - 104),
                }.As(out var bar),
                new RewardTile { Color = Palette.Cream, Place = rewardPlace }.As(out var reward),
                new Picture(Icons.Check)
                {
                    Active = false,
                    Place = Place.Right(36, 0, 132, 132),
                    Components = [Motion.PopIn()],
                }.As(out var claimed),
            ],
        };
        // Attached last, since it gathers the parts caught by As while the row was built. The
        // claimed mark starts inactive, so a new row counts as unclaimed until it is switched on.
        return line.Attach(
            new MissionRow
            {
                Background = line.Image,
                Icon = icon.Image,
                Title = title.Label,
                ProgressBar = bar.Fill,
                ProgressText = bar.Label,
                Reward = reward,
                RewardIcon = reward.Icon.Image,
                RewardAmount = reward.Label,
                ClaimedMark = claimed,
            }
        );
    }

    /// <summary>What one tab shows.</summary>
    private sealed class PeriodPage : UIRect
    {
        /// <summary>
        /// Property initialisers run before the constructor's body, so the three parts exist by the
        /// time they become children.
        /// </summary>
        public PeriodPage(string name)
            : base(name) => Children = [Refresh, List, Claim];

        public TimeLeft Refresh { get; } = new("Missions_Refresh") { Place = Place.TopStrip(48, TimeLeft.Height, 32) };

        /// <summary>
        /// Ends at 152 + 706 = 858, 30 above the claim button at 888. A fourth row would run into
        /// the button.
        /// </summary>
        public Column List { get; } =
            new(RowGap, Alignment.UpperCenter) { Place = Place.TopStrip(152, 3 * RowHeight + 2 * RowGap, 32) };

        public SlabButton Claim { get; } =
            new(Palette.Green, ButtonSize.Large)
            {
                Key = "Missions_Claim",
                Breathes = true,
                Place = Place.Top(0, 888, ButtonSize.Large.Width, ButtonSize.Large.Height),
            };
    }
}
