/*
 * Builds the leaderboard as three sheets in one place, for loading, error and loaded, and gives
 * them to TierLeaderboardUI together with the podium's slots, the list and two recipes for rows.
 * Sheet sets a podium on a panel, Message fills a panel with a picture and two texts, and RowOn
 * lays out a single row. The controller sits on the canvas, and the menu beneath it starts
 * inactive; the shell's ranks button calls Show and the close button calls Close.
 */
using Plumora.Content.Screens.Shell;
using Plumora.Features.Tier;

namespace Plumora.Content.Screens.Ranks;

/// <summary>The leaderboard of stars: a podium that stands on the list of everyone else.</summary>
public sealed class RanksScreen
{
    /// <summary>
    /// Keeps the ribbon and the close button 16 or more below the height of the header.
    /// </summary>
    private const float TitleTop = Metrics.HeaderHeight + 16;
    private const float SheetHeight = 880;
    private const float RowHeight = 120;

    public RanksScreen(ShellParts shell)
    {
        // Smaller than the 280 emblem that Message puts it in, so the spinner keeps a margin
        // around it.
        var spinner = new Spinner { Place = Place.Sized(220, 220) };
        var cloud = new Picture(Artwork.Load("Ranks/offline")) { Components = [Motion.Bob()] };
        var star = new Picture(Icons.Star) { Components = [Motion.Wobble()] };
        // The sheets slide in together, because the motion is on their parent. Each has its own
        // podium, but only the loaded one gives out slots to fill. The empty note shares that
        // sheet with the list, so the podium can stay in view when there is nobody left to list.
        var menu = new Backdrop(Skies.Plum)
        {
            Name = "Menu",
            Active = false,
            Blocks = true,
            Components = [Motion.FadeIn()],
            Children =
            [
                new SunRays(y: 460),
                new UIRect("States")
                {
                    Place = Place.BottomStrip(Metrics.Margin, SheetHeight, Metrics.Margin),
                    Components = [Motion.SlideIn(0, -240)],
                    Children =
                    [
                        Sheet(Podium.Unlit(), Message("Loading", spinner)).As(out var loading),
                        Sheet(Podium.Unlit(), Message("Error", cloud)).As(out var error),
                        Sheet(
                                Podium.Of(out var slots),
                                new ScrollList(spacing: 12)
                                {
                                    Place = Place.Inset(22, 36, 22, 22),
                                    Components = [Motion.FadeIn()],
                                }.As(out var list),
                                Message("Empty", star).As(out var note)
                            )
                            .As(out var loaded),
                    ],
                },
                new Ribbon { Key = "Ranks_Title", Place = Place.Top(0, TitleTop, 660, Ribbon.Height) },
                new CloseButton
                {
                    Place = Place.TopRight(
                        Metrics.Margin,
                        TitleTop + 14,
                        CloseButton.Side,
                        CloseButton.Side + Metrics.Lip
                    ),
                }.As(out var close),
            ],
        };

        // The two row recipes are functions, so that each call makes a fresh ground; RowOn changes
        // the object it is given, and one shared ground would collect the contents of several
        // rows. The player's row goes through the same layout and differs only in its ground and
        // the colour of its rank.
        var leaderboard = new TierLeaderboardUI
        {
            Menu = menu,
            Top3Slots = slots,
            SlotList = list.Items,
            SlotScroll = list.View,
            SlotPrefab = new(() => RowOn(new Slot(), Palette.Plum)),
            PlayerSlotPrefab = new(() => RowOn(new Card { Name = "Player", Color = Palette.Butter }, Palette.Coral)),
            EmptyListNote = note,
            LoadingPanel = loading,
            LoadedPanel = loaded,
            ErrorLoadingPanel = error,
        };
        shell.Side.Ranks.Button.OnClick.Add(leaderboard.Show);
        close.Button.OnClick.Add(leaderboard.Close);
        Root = new CanvasRect("Leaderboard", Depths.Dialogs) { Components = [leaderboard], Children = [menu] };
    }

    public CanvasRect Root { get; }

    private static UIRect Sheet(Podium podium, params SceneObject[] content)
    {
        // A strip of no height at the sheet's top puts the podium's bottom edge there, so the
        // steps rise above the sheet. The podium comes before the panel among the children, so
        // that the panel hides the sunken foot of each step.
        podium.Place = Place.TopStrip(0, 0);
        return new UIRect(nameof(Sheet)) { Children = [podium, new Panel { Children = content }] };
    }

    /// <summary>
    /// The name serves twice, as the object's name and as part of the text keys: "Error" gives
    /// Ranks_Error and Ranks_Error_Hint. Renaming a message therefore means renaming its texts as
    /// well.
    /// </summary>
    private static UIRect Message(string name, UIRect picture) =>
        new(name)
        {
            Components = [Motion.FadeIn()],
            Children =
            [
                new Sunburst { Place = Place.Top(0, 30, 480, 480) },
                new UIRect("Emblem") { Place = Place.Top(0, 130, 280, 280), Children = [picture] },
                new Text(Lettering.InkTitle)
                {
                    Key = $"Ranks_{name}",
                    Place = Place.TopStrip(510, 110, Metrics.Padding),
                },
                new Text(Lettering.Body)
                {
                    Key = $"Ranks_{name}_Hint",
                    Color = Palette.Dusk,
                    Wrap = true,
                    Place = Place.TopStrip(630, 150, 2 * Metrics.Padding),
                },
            ],
        };

    // Everything has a fixed place, so that of a hundred rows only those in sight have their texts measured.
    private static RankRow RowOn(ImageRect ground, Color tone)
    {
        // The row sets its own height here and spans the list's width, so the ground passed in
        // needs no place.
        ground.Place = Place.TopStrip(0, RowHeight);
        ground.AddAll([
            new Surface(Surfaces.Face(tone, radius: 26))
            {
                // The left side is laid out in sequence with gaps of 16: the rank ends at 20 + 128
                // = 148, the tier runs from 164 to 260, and the name starts at 276. The stars are
                // measured from the right edge, the icon at 20 + 166 + 8 = 194. A change to one
                // width has to be carried through to its neighbours.
                Place = Place.Left(20, 0, 128, 82),
                Children = [new Text(Lettering.Number) { Place = Place.Inset(10, 4, 10, 0) }.As(out var rank)],
            },
            new Picture { Place = Place.Left(164, 0, 96, 96) }.As(out var tier),
            new Text(Lettering.Body) { Alignment = Alignment.MiddleLeft, Place = Place.Left(276, 0, 370, 80) }.As(
                out var name
            ),
            new Picture(Icons.Star) { Place = Place.Right(194, 0, 64, 64) },
            new Text(Lettering.Body) { Alignment = Alignment.MiddleLeft, Place = Place.Right(20, 0, 166, 80) }.As(
                out var stars
            ),
        ]);
        // The row's component keeps only the parts that differ from player to player; the star
        // picture is the same on each row and is left out.
        return ground.Attach(
            new RankRow
            {
                Rank = rank.Label,
                TierIcon = tier.Image,
                Name = name.Label,
                Stars = stars.Label,
            }
        );
    }
}
