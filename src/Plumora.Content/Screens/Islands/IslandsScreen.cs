/*
 * Builds the scene for the island map, the building pages and the build view, and connects their
 * buttons to the components that run them. The constructor makes the stage and the prize dialog,
 * then the IslandManager that works on that stage, and last the Root that carries the manager,
 * IslandUI, EventUI and the tutorial. IslandUI and EventUI share the map's Play and Close buttons
 * and the lobby music. A caller puts Root into its scene and needs nothing else from here.
 */
using Plumora.Content.Catalog;
using Plumora.Content.Screens.Shell;
using Plumora.Features.Event;
using Plumora.Features.Island;

namespace Plumora.Content.Screens.Islands;

/// <summary>The islands page with its popups, and the seasonal event that borrows it.</summary>
public sealed class IslandsScreen
{
    // A tick comes on a whole frame, once its time has passed: at 60 frames a second that is every second frame, 30
    // pieces a second, so that the dearest building, of 500 pieces, is built in under 17 s of holding.
    private const int BuildPiecePerSecond = 40;

    private readonly IslandMap map = new();
    private readonly IslandPages pages = new();
    private readonly BuildPanel build = new();
    /// <summary>
    /// Held in a field because it has two users: PrizeDialog places it as its caption, and IslandUI
    /// takes its label as RewardMenuText.
    /// </summary>
    private readonly Text rewardText = new(Lettering.InkHeading) { Wrap = true };
    private readonly PrizeDialog reward;
    private readonly BuildStage stage;
    private readonly ShellParts shell;

    public IslandsScreen(IslandCatalog catalog, ShellParts shell)
    {
        // Set first, since BindIslands, BindEvent and Tutorial read this field while Root is being
        // built.
        this.shell = shell;
        stage = new BuildStage(build);
        reward = new PrizeDialog("Island_Complete", "Island_Collect", rewardText);
        var manager = new IslandManager
        {
            Islands = catalog.Islands,
            IslandParent = stage.Site,
            HoldButton = build.HoldButton,
            Cam = stage.Camera,
            CameraPivot = stage.Pivot,
            BuildPiecePerSecond = BuildPiecePerSecond,
            Objects = [stage],
        };
        // The order of the children matters: As catches the reward canvas before TierUpScreen
        // takes it. The tier-up switches that whole canvas, so the Active flag of the prize dialog
        // inside it is left as it was.
        Root = new SceneObject("Islands")
        {
            Components = [manager, BindIslands(manager), BindEvent(), Tutorial()],
            Children =
            [
                stage,
                new CanvasRect("Panels", Depths.Pages) { Children = [map, pages, build] },
                new CanvasRect("Island reward", Depths.Dialogs) { Children = [reward] }.As(out var rewardCanvas),
                new TierUpScreen(shell.RewardTargets, build.Controls, rewardCanvas).Root,
            ],
        };
    }

    public SceneObject Root { get; }

    private IslandUI BindIslands(IslandManager manager)
    {
        var islands = new IslandUI
        {
            Navbar = shell.Navbar,
            MapMenu = map,
            MapView = map.View,
            BuildingMenu = pages,
            BuildMenu = build,
            RewardMenu = reward,
            CloseButton = map.Close,
            PlayButton = map.Play,
            HoldBuildButton = build.Hold,
            IslandSlot_Left_Prefab = MapSlot.Left,
            IslandSlot_Right_Prefab = MapSlot.Right,
            Buttons = pages.Build,
            ProgressBar = pages.Progress,
            IslandSlotList = map.Slots,
            IslandNames = [pages.IslandName.Label, build.IslandName.Label],
            BuildingIcon = pages.Icon.Image,
            BuildingBG = pages.Background.Image,
            BuildingName = pages.Title.Label,
            BuildingProgressText = pages.Progress.Label,
            RewardText = pages.Reward.Label,
            BuildIslandButtonText = pages.Build.Label,
            BuildingProgressBar = pages.Progress.Fill,
            BuildingLockIcon = pages.Lock,
            StackPieceIcon = Icons.StackPiece,
            RewardMenuIcon = reward.Prize.Image,
            RewardMenuText = rewardText.Label,
            IslandManager = manager,
            LobbyMusic = shell.LobbyMusic,
        };
        // These handlers are methods of the IslandUI just made, so they can be added only once it
        // exists.
        pages.Back.Button.OnClick.Add(islands.CloseIsland);
        pages.Previous.Button.OnClick.Add(islands.PrevBuilding);
        pages.Next.Button.OnClick.Add(islands.NextBuilding);
        pages.Build.Button.OnClick.Add(islands.Build);
        build.Close.Button.OnClick.Add(islands.CloseBuild);
        // This click only hides the dialog; the handler calls nothing on IslandUI.
        reward.Take.Button.OnClick.Add(() => reward.Active = false);
        return islands;
    }

    private EventUI BindEvent()
    {
        var season = new EventUI
        {
            OpenUIButton = shell.Side.Event,
            HeaderTicketCounter = shell.Top.Tickets,
            HeaderEventCounter = shell.Top.EventCurrency,
            HoldStackPieceButton = build.StackPieceLook,
            HoldEventButton = build.EventLook,
            LobbyMusic = shell.LobbyMusic,
        };
        shell.Side.Event.Icon.Attach(new EventIcon());
        shell.Side.Event.Button.OnClick.Add(season.Show);
        // IslandUI holds these same two buttons, so the season's handlers sit on the map's own
        // Close and Play and are not limited to visits that began at the event button.
        map.Close.Button.OnClick.Add(season.Close);
        map.Play.Button.OnClick.Add(season.Play);
        return season;
    }

    /// <summary>
    /// Points the tutorial at the live widgets of the tab bar, the pages and the build panel. A
    /// widget that is replaced there must be replaced here too, or the tutorial would point at the
    /// old one.
    /// </summary>
    private IslandTutorial Tutorial() =>
        new()
        {
            IslandButton = shell.Bar.Tabs[Pages.Islands].Button,
            IslandIconArea = pages.Showcase,
            BuildIslandButton = pages.Build.Button,
            ProgressIslandButton = build.Hold.Face,
            CloseIslandButtonArea = build.Close,
        };
}
