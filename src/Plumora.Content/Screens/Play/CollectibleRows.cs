/*
 * Builds the trays for keys and letters and the counters that drive them. Slots makes the
 * pictures, Tray lays them out, and the same arrays then go to KeyCounter and LetterCounter, so a
 * change made by a counter shows in its tray. The counters are only created here; the caller has
 * to attach them, apart from Root.
 */
namespace Plumora.Content.Screens.Play;

/// <summary>
/// The keys and the word, which slide in from either side with a pick-up. The counters must be attached to an object
/// that is always active.
/// </summary>
internal sealed class CollectibleRows
{
    /// <summary>
    /// Fixes the number of letter slots, whatever the word. Six slots make a tray of 6 * 84 + 5 * 6
    /// + 2 * 14 = 562.
    /// </summary>
    private const int LongestWord = 6;
    private const float Top = 310;
    private const float SlotSide = 84;
    private const float Padding = 14;

    private static readonly Color Unlit = Color.White.WithAlpha(0.3f);

    public CollectibleRows(LetterSettings letters)
    {
        var (keySlots, letterSlots) = (Slots(CollectiblesData.KeysForChests, Icons.Key), Slots(LongestWord, null));
        Root = new CanvasRect("Collectibles", Depths.Hud)
        {
            Children =
            [
                Tray("Keys", keySlots, Alignment.MiddleLeft).As(out var keyTray),
                Tray("Letters", letterSlots, Alignment.MiddleRight).As(out var letterTray),
            ],
        };
        // The negative offset brings the keys in from the left; the letters use the positive one
        // for the right.
        Keys = new KeyCounter
        {
            Keys = keySlots,
            KeyIcon = Icons.Key,
            Anim = keyTray.SlideOnTriggers(-Screen.Width / 2, 0),
        };
        Letters = new LetterCounter
        {
            Letters = letterSlots,
            Settings = letters,
            Anim = letterTray.SlideOnTriggers(Screen.Width / 2, 0),
        };
    }

    public CanvasRect Root { get; }

    public KeyCounter Keys { get; }

    public LetterCounter Letters { get; }

    /// <summary>
    /// The row sits inside a plain outer rectangle, and the slide moves that outer one, so the row
    /// keeps its own place and alignment.
    /// </summary>
    private static UIRect Tray(string name, UIRect[] slots, Alignment side) =>
        new(name)
        {
            Children =
            [
                new Row(alignment: side)
                {
                    Place = Place.TopStrip(Top, SlotSide + 2 * Padding, Metrics.Margin),
                    Children =
                    [
                        new Block(Palette.Shade, Metrics.Radius)
                        {
                            Components = [new HorizontalLayout { Padding = new Edges(Padding), Spacing = 6 }],
                            Children = slots,
                        },
                    ],
                },
            ],
        };

    /// <summary>
    /// Each slot is a faint picture with a second one of the same icon at full colour on top. The
    /// collection expression fills an array at once, which matters because the tray and the counter
    /// must hold the same objects; a lazy query would make new ones for each. Letters pass null, as
    /// their picture depends on the word.
    /// </summary>
    private static UIRect[] Slots(int count, Sprite? icon) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => new Picture(icon)
                {
                    Color = Unlit,
                    Place = Place.Sized(SlotSide, SlotSide),
                    Children = [new Picture(icon)],
                }),
        ];
}
