/*
 * Assembles the frame of the game and connects its pieces, which are built apart and know little
 * of each other. The header, side bar and music come from initialisers; the constructor then makes
 * the navigation bar, the lobby and the logic that joins them, and puts everything under one root.
 * Other screens take this object as a parameter and bind themselves to its buttons, as the
 * settings do with the gear. The order in the constructor matters, because later steps read
 * properties that earlier ones set.
 */
using Plumora.Content.Catalog;
using Plumora.Content.Sounds;
using Plumora.Features.Event;
using Plumora.Features.Mission;
using Plumora.Features.Tier;
using Plumora.Sauce;

namespace Plumora.Content.Screens.Shell;

/// <summary>The frame that every other screen hangs on: the managers, the bars, the lobby and the overlays.</summary>
public sealed class ShellParts
{
    private const float FlyingIconSide = 84;

    public ShellParts(GameCatalog catalog)
    {
        // The bar comes first, as the navbar property reads through it and would fail on null
        // before this line. It also takes the badge of the daily button, so that the navbar logic
        // can work an alert outside its own bar.
        Bar = new NavbarScreen(Side.Daily.Badge);
        Lobby = new LobbyScreen(Side);
        ExtraNavbar = new ExtraNavbar { Navbar = Navbar, Anim = Side.Anim };
        // The tutorial is created in here and reads the bar, the header and the lobby, so all
        // three must be set by now.
        MainUI = new MainUI
        {
            Menu = Lobby.Menu,
            Navbar = Navbar,
            Header = Header,
            NoAdsButton = Side.NoAds,
            SkinReference = catalog.Skins.References,
            SkinPreview = Lobby.Preview,
            SkinPreviewRoot = Lobby.Stage,
            LobbyMusic = LobbyMusic,
            MainTutorial = CreateMainTutorial(),
        };
        Lobby.Play.Button.OnClick.Add(MainUI.Play);

        // The side bar's animator and its logic get an object of their own, because the side bar
        // itself is inside the lobby's menu, which can be switched off.
        Root = new SceneObject("Shell")
        {
            Children =
            [
                Managers(catalog),
                LobbyMusic,
                new SceneObject("Side bar") { Components = [ExtraNavbar, Side.Anim] },
                Lobby.Root.With(MainUI),
                Bar.Root,
                Top.Root,
                FlyingIcons(),
                new TutorialOverlay().Root,
            ],
        };
    }

    public SceneObject Root { get; }

    /// <summary>The header's counters.</summary>
    public HeaderScreen Top { get; } = new();

    /// <summary>The navigation bar's tabs.</summary>
    public NavbarScreen Bar { get; }

    /// <summary>The lobby's buttons, each bound by the screen that it opens.</summary>
    public SideBar Side { get; } = new();

    public Header Header => Top.Header;

    public Navbar Navbar => Bar.Navbar;

    public ExtraNavbar ExtraNavbar { get; }

    public MainUI MainUI { get; }

    public RewardTargets RewardTargets => Top.RewardTargets;

    /// <summary>
    /// One object in two roles: it has its place in the tree, and the main UI holds it as well.
    /// Building a second one for either would separate the music that is controlled from the music
    /// that plays.
    /// </summary>
    public SceneObject LobbyMusic { get; } =
        new("Lobby music") { Components = [new AudioSource { Clip = SoundBank.LobbyMusic, Loop = true }, new Music()] };

    private LobbyScreen Lobby { get; }

    private static SceneObject Managers(GameCatalog catalog) =>
        new("Managers")
        {
            Components =
            [
                new AdsManager { Settings = catalog.Ads },
                new SoundManager { Settings = SoundBank.CreateSettings() },
                new MissionManager { References = catalog.Missions.References },
                new EventManager { EventSettings = catalog.Events.Settings },
                new TierManager { Settings = catalog.Tiers.Settings },
            ],
        };

    /// <summary>
    /// The prefab is a function that makes a new picture with each call, as one picture could not
    /// be in several places at once. It carries no image; the icons are listed beside it by name.
    /// </summary>
    private static CanvasRect FlyingIcons() =>
        new CanvasRect("Flying icons", Depths.FlyingIcons).With(
            new ParticleCollectController
            {
                ParticlePrefab = new(() => new Picture { Place = Place.Sized(FlyingIconSide, FlyingIconSide) }),
                ParticleIcons =
                [
                    new("Coin", Icons.Coin),
                    new("StackPiece", Icons.StackPiece),
                    new("Ticket", Icons.Ticket),
                    new("Diamond", Icons.Diamond),
                ],
            }
        );

    /// <summary>
    /// Tabs are looked up by page number, so this relies on the tab order of the navigation bar.
    /// The three counters are passed as whole pills, unlike the reward targets, which are only the
    /// pictures in them.
    /// </summary>
    private MainTutorial CreateMainTutorial() =>
        new()
        {
            LobbyButton = Bar.Tabs[Pages.Lobby],
            MissionButton = Bar.Tabs[Pages.Missions],
            IslandButtonArea = Bar.Tabs[Pages.Islands],
            SkinButton = Bar.Tabs[Pages.Skins],
            ShopButton = Bar.Tabs[Pages.Shop],
            CoinIcon = Top.Coins,
            StackPieceIcon = Top.StackPieces,
            TicketIcon = Top.Tickets,
            StartButton = Lobby.Play.Button,
        };
}
