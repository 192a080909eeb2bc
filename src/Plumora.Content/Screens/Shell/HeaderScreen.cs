/*
 * Builds the strip of counters at the top of the screen and hands its parts to the header logic
 * and to the icons that fly to it. The pills are made by the property initialisers, before the
 * constructor attaches a counter to each label and places them in the tree. Coins, stack pieces
 * and event currency are direct children of the bar, while tickets and diamonds sit in the normal
 * layout. The in-game layout draws nothing: enabling it moves two of the shared pills, and
 * disabling it puts them back.
 */
using Plumora.Features.Event;

namespace Plumora.Content.Screens.Shell;

/// <summary>The counters along the top. Nothing in it catches the pointer.</summary>
/// <remarks>
/// The counters that both layouts show belong to neither, and move with the layout, so that icons in flight have one
/// place to aim for.
/// </remarks>
public sealed class HeaderScreen
{
    private const float Edge = 28;
    /// <summary>
    /// From one column to the next. Three pitches and a pill fill the width between the edges, so
    /// column 3 ends exactly one edge short of the screen's right side.
    /// </summary>
    private const float Pitch = (Screen.Width - 2 * Edge - CounterPill.Width) / 3;
    private const float TopGap = (Metrics.HeaderHeight - CounterPill.Height) / 2;

    public HeaderScreen()
    {
        // Only the constructor needs this pill by name, so it is a local and not a property like
        // the others.
        var diamonds = new CounterPill(Icons.Diamond) { Name = "Diamonds", Place = Slot(3) };
        Coins.Label.Object.Attach(new CoinCounter { IconRect = Coins.Icon, CoinIcon = Icons.Coin });
        StackPieces.Label.Object.Attach(new StackPieceCounter());
        Tickets.Label.Object.Attach(new TicketCounter());
        diamonds.Label.Object.Attach(new DiamondCounter());
        EventCurrency.Label.Object.Attach(
            new EventCurrencyCounter { Root = EventCurrency, Icon = EventCurrency.Icon.Image }
        );

        Root = new CanvasRect("Header", Depths.Header)
        {
            Children =
            [
                new UIRect("Bar")
                {
                    Place = Place.TopStrip(0, Metrics.HeaderHeight),
                    Children =
                    [
                        Coins,
                        StackPieces,
                        EventCurrency,
                        new UIRect("Normal") { Children = [Tickets, diamonds] }.As(out var normal),
                        new UIRect("In game")
                        {
                            Active = false,
                            Components =
                            [
                                new Relocation(StackPieces, Slot(3)),
                                new Relocation(EventCurrency, Slot(3, row: 1)),
                            ],
                        }.As(out var inGame),
                    ],
                }.As(out var bar),
            ],
        };
        // Starts shown. The bar hides by sliding up by its own height, and the pills go with it as
        // its children.
        Header = Root.Attach(
            new Header
            {
                Anim = bar.SlideOnShowed(0, Metrics.HeaderHeight, shown: true),
                NormalLayout = normal,
                InGameLayout = inGame,
            }
        );
        // These are the pictures inside the pills and not the pills, so an icon in flight lands on
        // its like. They stay valid in both layouts, since a relocation moves the same pill and
        // makes no second one.
        RewardTargets = new RewardTargets
        {
            CoinIcon = Icons.Coin,
            StackPieceIcon = Icons.StackPiece,
            TicketIcon = Icons.Ticket,
            DiamondIcon = Icons.Diamond,
            CoinIconRect = Coins.Icon,
            StackPieceIconRect = StackPieces.Icon,
            TicketIconRect = Tickets.Icon,
            DiamondIconRect = diamonds.Icon,
        };
    }

    public CanvasRect Root { get; }

    public Header Header { get; }

    public RewardTargets RewardTargets { get; }

    public CounterPill Coins { get; } = new(Icons.Coin) { Name = "Coins", Place = Slot(0) };

    public CounterPill StackPieces { get; } = new(Icons.StackPiece) { Name = "Stack pieces", Place = Slot(1) };

    public CounterPill Tickets { get; } = new(Icons.Ticket) { Name = "Tickets", Place = Slot(2) };

    /// <summary>Off until the event takes the tickets' place. In play it hangs below the stack pieces.</summary>
    public CounterPill EventCurrency { get; } =
        new(Icons.Star)
        {
            Name = "Event currency",
            Active = false,
            Place = Slot(2),
        };

    /// <summary>
    /// Row 1 hangs directly under row 0, with no gap. In play the stack pieces take column 3, and
    /// the event currency the row below them.
    /// </summary>
    private static Place Slot(int column, int row = 0) =>
        Place.TopLeft(Edge + column * Pitch, TopGap + row * CounterPill.Height, CounterPill.Width, CounterPill.Height);

    /// <summary>Keeps a rectangle in another place for as long as it is enabled.</summary>
    private sealed class Relocation(UIRect rect, Place away) : Component
    {
        /// <summary>
        /// Read once, when the component is built, so the pill must already have its normal place
        /// by then. A place given to it later is lost at the next disable.
        /// </summary>
        private readonly Place home = rect.Place;

        protected override void OnEnable() => rect.Place = away;

        protected override void OnDisable() => rect.Place = home;
    }
}
