/*
 * Opens stacks of dialogs and checks that only the top one is visible, over a single dark layer,
 * with a single close button in reach. Open builds the stack named by the case and reports its
 * depth; the test then closes one dialog at a time and repeats the checks on the one revealed. The
 * helpers at the end walk the scene tree and compute colour contrast, which tells whether the
 * header's counters still stand out.
 */
using Plumora.Content.Catalog;
using Plumora.Content.Theme;
using Plumora.Features.Tier;
using Plumora.Tests.Shop;

namespace Plumora.Tests.Shell;

public sealed class StackedDialogTests
{
    /// <summary>
    /// Dimmers fainter than this do not count as dark layers, such as one that has almost faded
    /// out.
    /// </summary>
    private const float LeastAlpha = 0.1f;

    // Over the pages' plum sky, as the shop and the skin shop have it.
    private const float LeastShareOfContrast = 0.95f;

    /// <summary>The dialogs that each case opens, one over another; each is closed in turn from the top.</summary>
    public static TheoryData<string> Stacks =>
        [
            "skin and purchase",
            "purchase and too few coins",
            "purchase and too few diamonds",
            "pack and too few diamonds",
        ];

    [Theory]
    [MemberData(nameof(Stacks))]
    public void OnlyTheTopDialogShowsOverOneDarkLayerWithOneCloseButtonAndTheHeaderPlain(string stack)
    {
        using var game = Open(stack, out int depth);

        // Closing the top dialog must bring back the one below, so the checks run once for each
        // level until none is left.
        for (; depth > 0; depth--)
        {
            game.StepSeconds(0.5f);
            var dialog = AssertOneDialogShows(game, stack);
            AssertPillsStandOut(game, stack);
            game.Click(dialog.Close);
        }
        game.StepSeconds(0.5f);
        Assert.Empty(VisibleDialogs());
        Assert.Empty(DarkLayers());
    }

    [Fact]
    public void AnIslandsPrizeWaitsHiddenBehindTheTierThatItBrings()
    {
        // The island is stored one unit short of its full cost, so the next bit of building
        // completes it.
        var island = new GameCatalog().Islands.Islands[0];
        using var game = GameHarness.Start(
            new()
            {
                Records =
                [
                    new StackPieceData { Amount = 146 },
                    new TierData { StarCount = 4000 },
                    IslandMoves.Built(0, island.Cost() - 1),
                ],
            }
        );
        game.OpenPage(Pages.Islands);
        game.VisitIsland(0);
        game.BuildUntil(() => game.Find<TierIncreaseUI>().RewardUI.Active);
        // Lets go of the pointer that building holds down, so that the click on the reward starts
        // afresh.
        game.PointerUp();
        game.StepSeconds(0.5f);

        Assert.Equal("Tier Reward", AssertOneDialogShows(game, "tier").Title.Label.Text);
        game.Click("Tier up/Take");
        game.StepSeconds(0.5f);
        Assert.Equal("Island Complete!", AssertOneDialogShows(game, "island").Title.Label.Text);
    }

    /// <summary>
    /// Starts with 499 coins and 59 diamonds, too little for the purchases that are meant to fail.
    /// The out value is the number of dialogs left open, and it must match the stack or the closing
    /// loop ends too early or too late.
    /// </summary>
    private static GameHarness Open(string stack, out int depth)
    {
        var game = new Holdings(Coins: 499, Diamonds: 59).StartOn(stack.StartsWith("pack") ? Pages.Shop : Pages.Skins);
        switch (stack)
        {
            case "skin and purchase":
                game.PreviewSkin("Imp");
                game.Click("Skin shop/Preview/Action");
                depth = 2;
                break;
            case "pack and too few diamonds":
                game.BuyPack("Product_Coin_6");
                depth = 2;
                break;
            // Three dialogs: the skin, its purchase and the shortage. The ending of the name picks
            // Prince for too few coins and Imp for too few diamonds.
            default:
                game.BuySkin(stack.EndsWith("coins") ? "Prince" : "Imp");
                depth = 3;
                break;
        }
        return game;
    }

    /// <summary>One dark layer, one dialog on it, and no close button to see or press but that dialog's.</summary>
    private static Dialog AssertOneDialogShows(GameHarness game, string stack)
    {
        var dialog = Assert.Single(VisibleDialogs());
        Assert.Single(DarkLayers());
        var closes = All<CloseButton>().Where(close => close.IsVisible()).ToList();
        // A visible close button passes if it belongs to the top dialog or to no dialog at all,
        // such as one of a page.
        Assert.True(
            closes.TrueForAll(close => IsUnder(close, dialog) || !All<Dialog>().Any(other => IsUnder(close, other))),
            $"{stack}: the close button of a dialog beneath shows."
        );
        // Some dialogs hide their close button, like a reward that has to be taken; then no close
        // button may be clickable.
        Assert.Equal(dialog.Close.ActiveInHierarchy ? [dialog.Close] : [], closes.Where(game.CanClick));
        return dialog;
    }

    /// <summary>The header's pills are as plain against the dimmed page as against the page itself.</summary>
    private static void AssertPillsStandOut(GameHarness game, string stack)
    {
        var dimmer = Assert.Single(DarkLayers()).Image.Color;
        // The page's colour as seen through the dark layer, which is the background the pills are
        // judged against.
        var dimmed = Over(dimmer, Skies.PlumTop);
        var pills = game.FindAll<Label>()
            .Select(label => label.Object.Parent)
            .OfType<CounterPill>()
            .Where(pill => pill.IsVisible())
            .ToList();

        Assert.NotEmpty(pills);
        foreach (var pill in pills)
        {
            var ground = ((Pill)pill.Children[0]).Image.Color;
            // The yardstick is the pill's normal shade on the undimmed sky. If that contrast were
            // 1.4, a pill over the dark layer would need at least 0.95 * 1.4 = 1.33.
            double plain = Contrast(Over(Palette.Shade, Skies.PlumTop), Skies.PlumTop);
            Assert.True(
                Contrast(Over(ground, dimmed), dimmed) >= LeastShareOfContrast * plain,
                $"{stack}: the {pill.Name} sink into the dark."
            );
        }
    }

    private static List<Dialog> VisibleDialogs() => [.. All<Dialog>().Where(dialog => dialog.Panel.IsVisible())];

    private static List<Dimmer> DarkLayers() =>
        [.. All<Dimmer>().Where(dimmer => dimmer.IsVisible() && dimmer.Image.Color.A >= LeastAlpha)];

    private static IEnumerable<T> All<T>() => Scene.Roots.SelectMany(Below).OfType<T>();

    /// <summary>
    /// Yields a node before its descendants, depth first and with inactive ones included, so
    /// callers filter by visibility themselves.
    /// </summary>
    private static IEnumerable<SceneObject> Below(SceneObject node) => node.Children.SelectMany(Below).Prepend(node);

    /// <summary>
    /// A node counts as under itself. The climb ends with false at a scene root, which has no
    /// parent.
    /// </summary>
    private static bool IsUnder(SceneObject node, SceneObject root) =>
        node == root || node.Parent is { } parent && IsUnder(parent, root);

    /// <summary>
    /// Blends by the top colour's alpha: a channel of 0 at alpha 0.25 over 0.8 gives 0.6. Setting A
    /// to 1 first keeps the result opaque over an opaque bottom.
    /// </summary>
    private static Color Over(Color top, Color bottom) => Color.Lerp(bottom, top with { A = 1 }, top.A);

    /// <summary>
    /// The WCAG contrast ratio, independent of argument order: equal colours give 1, and white
    /// against black gives 1.05 / 0.05 = 21.
    /// </summary>
    private static double Contrast(Color a, Color b)
    {
        var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05) / (darker + 0.05);

        static double Luminance(Color color) =>
            0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

        // Undoes the sRGB curve, because luminance must be summed from linear light.
        static double Linear(float channel) =>
            channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }
}
