/*
 * Builds a scrolling map whose list grows with the slots that are added to it, under a fixed
 * header, title ribbon and two buttons. Other code fills Slots and uses View, Close and Play, as
 * no clicks are wired here. Two components keep the look current on each late update: EventIcon
 * sets the sprite on the play button's image object, and Season sets the title and the sky.
 */
using Plumora.Features.Event;

namespace Plumora.Content.Screens.Islands;

/// <summary>The chain of islands, winding down a sky of drifting clouds.</summary>
internal sealed class IslandMap : UIRect
{
    private const float TitleWidth = 620;
    /// <summary>
    /// Counted from the header's lower edge, where the view begins. The ribbon starts 14 below that
    /// edge and is Ribbon.Height - 14 high, so it ends Ribbon.Height below it, and this room should
    /// stay larger than that.
    /// </summary>
    private const float TitleRoom = 190;

    // Clear of the navigation bar, and of the last island's overhang.
    private const float FootRoom = Metrics.NavbarHeight + 130;

    public IslandMap()
        : base("Map")
    {
        Active = false;
        // The strip starts with no height, and FitToContent sizes it from the children that the
        // layout counts. The clouds are left out of the layout, or their oversized picture would
        // stretch the list.
        Slots = new UIRect("Slots")
        {
            Place = Place.TopStrip(0, 0),
            Components =
            [
                new VerticalLayout
                {
                    Padding = new Edges(0, FootRoom, 0, TitleRoom + MapSlot.Overhang),
                    ChildAlignment = Alignment.UpperCenter,
                },
                new FitToContent(),
            ],
            Children = [DriftingClouds()],
        };
        // The slots must exist by now, since the view takes them as its content; they are also
        // added beneath the view's object below.
        View = new ScrollView { Content = Slots };
        Children =
        [
            new Backdrop(Skies.Lagoon) { Blocks = true }.As(out var sky),
            new UIRect("View")
            {
                Place = Place.Inset(0, 0, 0, Metrics.HeaderHeight),
                Components = [View],
                Children = [Slots],
            },
            new Surface(Skies.Plum)
            {
                Place = Place.TopStrip(0, Metrics.HeaderHeight),
                Children = [new Block(Palette.Ink) { Place = Place.BottomStrip(0, Metrics.Outline) }],
            },
            new Ribbon
            {
                Blocks = true,
                Place = Place.Top(0, Metrics.HeaderHeight + 14, TitleWidth, Ribbon.Height - 14),
                Components = [Motion.PopIn()],
            }.As(out var title),
            Close,
            Play,
        ];
        // EventIcon overwrites this image's sprite on every late update, with null when no event
        // is bound, so a sprite set here by other code does not last.
        Play.Image.Object.Attach(new EventIcon());
        Attach(new Season(title.Label, sky.Image));
    }

    public UIRect Slots { get; }

    public ScrollView View { get; }

    /// <summary>
    /// It starts 24 below the header, against 6 for Corners.Right, to sit beside the ribbon, so a
    /// change to Corners.Top does not move it.
    /// </summary>
    public CloseButton Close { get; } =
        new()
        {
            Place = Place.TopRight(Metrics.Margin, Metrics.HeaderHeight + 24, IconButton.Side, Corners.Height),
            Components = [Motion.PopIn()],
        };

    public SlabButton Play { get; } =
        new(Palette.Green, ButtonSize.Large)
        {
            Key = "Event_Play",
            Name = "Play",
            Icon = Icons.Play,
            Breathes = true,
            Place = Place.Bottom(0, Metrics.NavbarHeight + 110, ButtonSize.Large.Width, ButtonSize.Large.Height),
            Components = [Motion.PopIn(delay: 0.15f)],
        };

    // It reaches past both ends of the list, which may be short or be pulled beyond them.
    private static UIRect DriftingClouds() =>
        new("Clouds")
        {
            Place = Place.Inset(0, -Screen.Height / 2, 0, -Screen.Height / 2),
            Components =
            [
                new LayoutElement { IgnoreLayout = true },
                new TiledImage { Sprite = Artwork.Load("Islands/map-clouds") },
                new ScrollingBackground { ScrollSpeed = new Vector2(-0.015f, 0), MatchRatio = true },
            ],
        };

    /// <summary>Gives the map the event's name and sky while the event has borrowed it.</summary>
    private sealed class Season(Label title, Image sky) : Component
    {
        private EventManager Events => field ??= Instance.Get<EventManager>();

        protected override void OnLateUpdate()
        {
            // A bound event counts only while it is showing; otherwise the map keeps its own title
            // and the Lagoon sky.
            var shown = Events.Showing ? Events.BoundEvent : null;
            string key = shown?.EventKey ?? "Tab_Islands";
            // The key serves as the record of what is on display, so title and sky are written
            // together, and only when it changes. Setting the title's key elsewhere would make the
            // next update write both again.
            if (title.Key != key)
                (title.Key, sky.Sprite) = (key, shown is null ? Skies.Lagoon : Skies.Dawn);
        }
    }
}
