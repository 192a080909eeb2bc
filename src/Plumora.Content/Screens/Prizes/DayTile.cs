using Plumora.Features.DailyLogin;

namespace Plumora.Content.Screens.Prizes;

/// <summary>A leaf of the calendar: locked, shining while it waits, or ticked off.</summary>
public sealed class DayTile : UIRect
{
    private const float HeadHeight = 72;

    // The tick hangs over the head's right end; the day keeps clear of it on both sides, to stay centred.
    private const float TickReach = 72;

    /// <param name="grand">Lays the prize and its amount side by side, large, on a wide leaf.</param>
    public DayTile(bool grand)
        : base(nameof(DayTile))
    {
        var prizePlace = grand ? Place.Center(-130, -34, 250, 250) : Place.Center(0, 0, 168, 168);
        var amountPlace = grand ? Place.Center(170, -36, 320, 140) : Place.BottomStrip(14, 72, 12);
        var locked = grand ? Leaf(Palette.Ice, Palette.Sky) : Leaf(Palette.Sand, Palette.Plum);
        locked.Add(new Picture(Icons.Lock) { Place = Place.TopRight(8, HeadHeight + 6, 52, 52) });
        var ready = Leaf(Palette.Butter, Palette.Orange);
        var claimed = Leaf(Palette.Mint, Palette.Green);
        var face = new Tappable("Leaf")
        {
            Content =
            [
                locked,
                ready,
                claimed,
                new Sunburst
                {
                    Color = Color.White,
                    Place = grand ? Place.Center(-130, -34, 300, 300) : Place.Center(0, -16, 270, 270),
                }.As(out var shine),
                new Surface(Surfaces.Frame),
                new Text(Lettering.Number) { Place = Place.TopStrip(6, HeadHeight - 8, TickReach) }.As(out var day),
                new Picture { Place = prizePlace }.As(out var prize),
                new Text(grand ? Lettering.Hero : Lettering.Heading) { Place = amountPlace }.As(out var amount),
                new Surface(Surfaces.Flat(Palette.Cream))
                {
                    Place = Place.TopRight(-14, -14, 82, 82),
                    Children = [new Picture(Icons.Check) { Place = Place.Inset(13) }],
                    Components = [Motion.PopIn()],
                }.As(out var tick),
                new Badge().As(out var badge),
            ],
        };
        Add(face);
        View = Attach(
            new DaySlot
            {
                Button = face.Button,
                Icon = prize.Image,
                Day = day.Label,
                Amount = amount.Label,
                LockMark = locked,
                ReadyMarks = [ready, shine, badge],
                ClaimedMarks = [claimed, tick],
            }
        );
    }

    public DaySlot View { get; }

    // The colour stops short of the edge, so that none of it shows outside the frame.
    private static Slot Leaf(Color paper, Color head) =>
        new()
        {
            Color = paper,
            Place = Place.Inset(Metrics.Outline / 2),
            Children =
            [
                new Slot { Color = head, Place = Place.TopStrip(0, HeadHeight + Metrics.Lip) },
                new Block(head) { Place = Place.TopStrip(HeadHeight / 2, HeadHeight / 2) },
                new Block(paper) { Place = Place.TopStrip(HeadHeight, Metrics.Lip + 2) },
            ],
        };
}
