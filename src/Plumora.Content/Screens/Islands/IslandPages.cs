/*
 * Lays out the page for a single island: its name and a back button at the top, a card in the
 * middle, arrows at the sides and a build button at the foot. It holds no logic for leafing or
 * building; the parts are exposed as properties for other code to fill, show and wire. The page
 * starts inactive.
 */
namespace Plumora.Content.Screens.Islands;

/// <summary>An island above a card that leafs through its buildings and its reward.</summary>
internal sealed class IslandPages : UIRect
{
    private const float CardBottom = 270;
    private const float CardHeight = 640;
    /// <summary>
    /// This comes to 560, within the card's span from 270 to 910. The arrows follow a change to
    /// CardBottom but not one to CardHeight.
    /// </summary>
    private const float ArrowsBottom = CardBottom + 290;

    public IslandPages()
        : base("Pages")
    {
        Active = false;
        // The parts named here come from property initialisers, which run before the constructor's
        // body, so they are ready to be placed. Later children are drawn over earlier ones, so the
        // background has to stay first.
        Children =
        [
            Background,
            new Clouds(opacity: 0.3f) { Place = Place.TopStrip(0, Screen.Height / 2) },
            IslandName,
            Back,
            new Panel
            {
                Place = Place.Bottom(0, CardBottom, 860, CardHeight),
                Components = [Tweens.Scale(0.94f, 1, 0.25f, Ease.BackOut)],
                Children = [Showcase, Title, Progress, Reward],
            },
            Previous,
            Next,
            Build,
        ];
        // The order of these three calls puts the rays behind the icon and the lock in front of
        // it.
        Showcase.Add(new Sunburst { Color = Color.White, Place = Place.Sized(390, 390) });
        Showcase.Add(Icon);
        Showcase.Add(Lock);
    }

    public Backdrop Background { get; } = new(Skies.Lagoon) { Blocks = true };

    public Text IslandName { get; } =
        new(Lettering.Title) { Place = Place.TopStrip(Corners.Top, IconButton.Side, margin: 180) };

    public IconButton Back { get; } = new(Icons.Back, Palette.Plum) { Name = "Back", Place = Corners.Left };

    public Ribbon Title { get; } = new();

    /// <summary>The recess that the building or the reward stands in.</summary>
    public Slot Showcase { get; } = new() { Color = Palette.Ice, Place = Place.Inset(70, 140, 70, 100) };

    /// <summary>
    /// The showcase is 640 - 140 - 100 = 400 units high, so this square of 390 just fits; a larger
    /// one would overrun the recess.
    /// </summary>
    public Picture Icon { get; } = new() { Place = Place.Sized(390, 390), Components = [Motion.PopIn()] };

    public Picture Lock { get; } =
        new(Icons.Lock) { Place = Place.BottomRight(24, 20, 130, 130), Components = [Motion.PopIn(delay: 0.1f)] };

    public ProgressBar Progress { get; } = new(Palette.Green, height: 68) { Place = Place.BottomStrip(48, 68, 70) };

    /// <summary>
    /// It covers 42 to 122 units above the card's foot and the progress bar 48 to 116, so the two
    /// overlap and are meant for different pages.
    /// </summary>
    public Text Reward { get; } = new(Lettering.InkHeading) { Place = Place.BottomStrip(42, 80, 70) };

    public IconButton Previous { get; } =
        new(Icons.Left, Palette.Sky)
        {
            Name = "Previous",
            Place = Place.BottomLeft(Metrics.Margin, ArrowsBottom, IconButton.Side, Corners.Height),
        };

    public IconButton Next { get; } =
        new(Icons.Right, Palette.Sky)
        {
            Name = "Next",
            Place = Place.BottomRight(Metrics.Margin, ArrowsBottom, IconButton.Side, Corners.Height),
        };

    /// <summary>
    /// The card begins 270 above the bottom, which leaves 270 - 62 = 208 units for this button.
    /// </summary>
    public SlabButton Build { get; } =
        new(Palette.Green, ButtonSize.Large)
        {
            Name = "Build",
            Icon = Icons.Hammer,
            Breathes = true,
            Place = Place.Bottom(0, 62, ButtonSize.Large.Width, ButtonSize.Large.Height),
        };
}
