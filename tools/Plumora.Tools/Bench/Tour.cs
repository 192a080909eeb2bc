using Engine.Desktop;
using Plumora.Desktop;
using Plumora.Desktop.Services;
using Plumora.Features.Tier;
using Plumora.Testing.Soak;

namespace Plumora.Tools.Bench;

/// <summary>
/// One run of the game as a player has it, with the local services and a save on disk: every scene of the table,
/// the first opening of each screen on the way, and then the memory over many levels.
/// </summary>
internal sealed class Tour(OffscreenDisplay display, int frames, string folder) : IDisposable
{
    /// <summary>Play ends on winning a level, so a few are played to have enough frames of play and of boosts.</summary>
    private const int MostLevels = 12;

    private const float SettleSeconds = 1;

    private readonly FrameMeter meter = new(display);
    private readonly DataFolder services = new(Path.Combine(folder, "services"), TimeProvider.System);
    private LocalServices? local;
    private GameHarness? game;
    private FirstOpenings? openings;

    public List<SceneRow> Rows { get; } = [];

    /// <summary>The frames of the lobby, in which nothing happens but its own animations.</summary>
    public List<FrameCost> Idle { get; private set; } = [];

    public Dictionary<string, FrameCost> FirstOpenings => openings?.Longest ?? [];

    /// <summary>
    /// What the frames of the tour spent compiling code on their own thread, in all and at most in one, and the methods
    /// that they compiled.
    /// </summary>
    public (double TotalMs, double LongestMs, long Methods) Compiling { get; private set; }

    /// <summary>Resident bytes after every screen has been seen, and then after each tenth level.</summary>
    public List<(int Levels, long Resident, long Heap)> Memory { get; } = [];

    private GameHarness Game => game ?? throw new InvalidOperationException("The tour has not begun.");

    /// <summary>Every scene of the table and every screen on the way, ending in the lobby.</summary>
    public void Run()
    {
        Launch();
        Lobby();
        Overlays();
        Pages();
        Play();
        Compiling = meter.Compiling;
        TakeMemory(levels: 0);
    }

    public void Dispose()
    {
        game?.Dispose();
        local?.Dispose();
        services.Dispose();
    }

    /// <summary>After a full collection, so that garbage not yet collected does not pass for growth.</summary>
    private void TakeMemory(int levels)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Memory.Add((levels, Environment.WorkingSet, GC.GetGCMemoryInfo().HeapSizeBytes));
    }

    private void Launch()
    {
        local = new LocalServices(services, TimeProvider.System);
        game = GameHarness.Start(
            new GameOptions
            {
                Records =
                [
                    new CoinData { Amount = 12_800 },
                    new StackPieceData { Amount = 146 },
                    new TicketData { Amount = 3 },
                    new DiamondData { Amount = 400 },
                    new LevelData { Level = 12 },
                    new TierData { StarCount = 4000 },
                ],
                SaveFile = Path.Combine(folder, "save.db"),
                StopAtSplash = true,
                ReplaceServices = _ => local.Platform,
                Arrange = meter.Attach,
            }
        );
        game.StepToLobby();
        openings = new FirstOpenings(GameScreen.AllOf(game));

        // The lobby first showed in the frame that loaded the main scene, two frames back.
        openings.Watch(meter.Last);
        meter.Ended = openings.Watch;
    }

    private void Lobby()
    {
        Game.StepSeconds(SettleSeconds);
        Idle = Measure("lobby");
    }

    private void Overlays()
    {
        Visit(() => Game.Click("SideBar/Settings"), "Settings/Close");
        Visit(() => Game.OpenCalendar(), "Calendar/Close");
        Visit(() => Game.OpenWheel(), "Wheel/Close");
        Visit(() => Game.OpenRanks(), "Leaderboard/Close");
        Visit(() => Game.Click("SideBar/Tier"), "Tier ladder/Close");
        if (Game.CanClick(Game.Objects("SideBar/Event").Single()))
            Visit(Game.OpenEvent, "Map/Close");
    }

    private void Visit(Action open, string close)
    {
        open();
        Game.StepSeconds(SettleSeconds);
        Game.Click(close);
        Game.StepSeconds(SettleSeconds);
    }

    private void Pages()
    {
        Game.OpenPage(Plumora.UI.Pages.Missions);
        Game.OpenPage(Plumora.UI.Pages.Shop);
        Game.StepSeconds(SettleSeconds);
        Measure("shop");

        Game.OpenPage(Plumora.UI.Pages.Skins);
        Game.StepSeconds(SettleSeconds);
        Measure("skins");
        Game.OpenSkinTab(SkinShopMenu.BoostsTab);
        Game.PreviewSkin(Game.Catalog.Skins.References.Boosts[^1].Key);
        Game.StepSeconds(SettleSeconds);
        Game.Click("Skin shop/Preview/Close");

        Game.OpenPage(Plumora.UI.Pages.Islands);
        Game.VisitIsland(0);
        var building = Game.Find<HoldButton>();
        Game.PointerDown(Game.Reach(building.Object));
        Measure("island");
        Game.PointerUp();

        // A building that the pieces completed takes the controls away while the camera looks at it, and its stars
        // may raise the tier.
        var (close, tierUp) = (Game.Objects("BuildMenu/Close").Single(), Game.Find<TierIncreaseUI>());
        Game.StepUntil(() => Game.CanClick(close) || tierUp.RewardUI.Active, limit: 20);
        if (tierUp.RewardUI.Active)
            Game.ClaimTier();
        Game.StepUntil(() => Game.CanClick(close), limit: 20);
        Game.LeaveBuildView();

        // Stars that the pieces brought, short of completing a building, raise the tier as the build view closes.
        Game.StepSeconds(SettleSeconds);
        if (tierUp.Menu.Active)
            Game.ClaimTier();
        Game.Click("Pages/Back");
        Game.OpenPage(Plumora.UI.Pages.Lobby);
        Game.StepSeconds(SettleSeconds);
    }

    private void Play()
    {
        var manager = Game.Find<StackManager>();
        var (play, boost) = (new List<FrameCost>(frames), new List<FrameCost>(frames));
        meter.Ended = cost =>
        {
            openings?.Watch(cost);
            if (manager.Ready)
                (manager.Ball.Boosting ? boost : play).Add(cost);
        };
        Game.StartPlay();

        bool measuredWin = false;
        for (
            int level = 0;
            level < MostLevels && (play.Count < frames || boost.Count < frames || !measuredWin);
            level++
        )
        {
            PlayOneLevel(menu =>
            {
                if (menu is WinMenu && !measuredWin)
                {
                    Measure("win");
                    measuredWin = true;
                }
            });
        }
        meter.Ended = openings!.Watch;
        Rows.Add(SceneRow.Of("play", play));
        Rows.Add(SceneRow.Of("boost", boost));

        // The lose screen is the one screen of play that winning never shows.
        Game.StepUntil(() => manager.Ready);
        Game.LeaveEndScreen(Game.ReachLoseScreen(), toLobby: true);
        CloseAnyAd();
    }

    /// <summary>Plays on from the lobby, with one frame in eight drawn, and takes the memory every tenth level.</summary>
    public void PlayLevels(int levels)
    {
        int frame = 0;
        meter.Ended = _ => meter.Skipping = ++frame % 8 != 0;
        Game.StartPlay();
        for (int level = 1; level <= levels; level++)
        {
            PlayOneLevel();
            if (level % 10 == 0 || level == levels)
                TakeMemory(level);
        }
        meter.Skipping = false;
    }

    /// <summary>Plays the level to its end screen, leaves that for the next level, and closes the ad that may follow.</summary>
    private void PlayOneLevel(Action<EndMenu>? atEnd = null)
    {
        bool won = Game.PlayLevel(BotAim.Win);
        EndMenu menu = won ? Game.AwaitEndScreen<WinMenu>() : Game.AwaitEndScreen<LoseMenu>();
        atEnd?.Invoke(menu);
        Game.LeaveEndScreen(menu);
        CloseAnyAd();
    }

    /// <summary>An end screen closed is sometimes followed by an ad, as players see.</summary>
    private void CloseAnyAd()
    {
        Game.StepSeconds(SettleSeconds);
        if (Game.Objects("Ads/Close") is [var close] && Game.CanClick(close))
            Game.Click(close);
    }

    private List<FrameCost> Measure(string scene)
    {
        var recorded = meter.Record(frames);
        Game.Step(frames);
        meter.Recording = null;
        Rows.Add(SceneRow.Of(scene, recorded));
        return recorded;
    }
}
