/*
 * Makes the templates from which the map's island slots are built, one for each side. A side is -1
 * for left or 1 for right, and that sign mirrors both the position of the island and its trail.
 * OnSide paints one trail sprite per side and wraps Build in a template, so slots of a side share
 * the sprite but have objects of their own. Build returns an IslandSlot that exposes the parts
 * whose look depends on the island's state.
 */
using Plumora.Features.Island;
using SkiaSharp;

namespace Plumora.Content.Screens.Islands;

/// <summary>An island on one side of the map, with the trail that leads to it from the one before.</summary>
internal static class MapSlot
{
    /// <summary>How far an island reaches into the rows above and below its own.</summary>
    public const float Overhang = (Height - Pitch) / 2;

    /// <summary>
    /// Height of a row. An island is 560 high in a row of 450, so it reaches (560 - 450) / 2 = 55
    /// into each neighbour, which is the value of Overhang.
    /// </summary>
    private const float Pitch = 450;
    private const float Width = 500;
    private const float Height = 560;
    private const float Swing = 240;
    private const float StoneRadius = 15;
    private const int Stones = 8;

    /// <summary>
    /// Must stay above Left and Right: static initialisers run in the order of the text, and both
    /// call OnSide, which reads this size. Below them it would still be zero when the sprites are
    /// made.
    /// </summary>
    private static readonly Vector2 TrailSize = new(400, 270);

    public static Template<IslandSlot> Left { get; } = OnSide(-1);

    public static Template<IslandSlot> Right { get; } = OnSide(1);

    private static Template<IslandSlot> OnSide(int side)
    {
        // Made outside the lambda, so that building another slot does not make another sprite.
        var trail = new PaintedSprite(TrailSize, (canvas, size) => PaintTrail(canvas, size, side));
        return new(() => Build(side, trail));
    }

    private static IslandSlot Build(int side, Sprite trailSprite)
    {
        var root = new UIRect("Slot")
        {
            Place = Place.TopStrip(0, Pitch),
            Children =
            [
                new Tappable("Island")
                {
                    Place = Place.Center(side * Swing, 0, Width, Height),
                    Components = [Tweens.Scale(0.8f, 1, 0.3f, Ease.BackOut)],
                    Content =
                    [
                        new Picture { Place = Place.Top(0, 0, Width, Width) }.As(out var picture),
                        new Slab(Palette.Plum)
                        {
                            Place = Place.Bottom(0, 10, 400, 104),
                            Children =
                            [
                                new Text(Lettering.Number)
                                {
                                    Wrap = true,
                                    Place = Place.Inset(44, Metrics.Lip, 44, 0),
                                }.As(out var name),
                            ],
                        }.As(out var plate),
                        new Picture(Icons.Lock) { Place = Place.Center(0, 30, 150, 150) }.As(out var locked),
                        Seal(Icons.Check, Palette.Cream).As(out var completed),
                        Seal(Icons.Hammer, Palette.Sun).With(Motion.Wobble()).As(out var open),
                    ],
                }.As(out var island),
                new Picture(trailSprite)
                {
                    Place = Place.Center(side * (TrailSize.X / 2 + 10), Pitch - 70, TrailSize.X, TrailSize.Y),
                }.As(out var trail),
            ],
        };
        // Shading needs the picture, the plate and the trail, so it is added here, once all three
        // have been caught. It sits on the lock mark and not on the root, which ties the shade to
        // the lock.
        return root.Attach(
            new IslandSlot
            {
                Button = island.Button,
                Picture = picture.Image,
                Name = name.Label,
                LockMark = locked.With(new Shading(picture.Image, plate.Image, trail.Image)),
                CompletedMark = completed,
                OpenMark = open,
                Trail = trail,
            }
        );
    }

    /// <summary>
    /// Both seals take the same corner of the island, so they are meant to be shown one at a time.
    /// </summary>
    private static Surface Seal(Sprite icon, Color tone) =>
        new(Surfaces.Face(tone, Surfaces.Round))
        {
            Place = Place.Bottom(205, 14, 104, 104),
            Children = [new Picture(icon) { Place = Place.Inset(19) }],
            Components = [new Legible()],
        };

    /// <summary>Stepping stones that leave the middle of the map, swing outwards and come down again.</summary>
    private static void PaintTrail(SKCanvas canvas, Vector2 size, int side)
    {
        // The margin of 30 is twice a stone's radius. Centres stay within 30 to 370 across and 30
        // to 240 down, so a whole stone fits on the 400 by 270 canvas.
        var room = SKRect.Create(size.X, size.Y).Inset(2 * StoneRadius);
        for (int i = 0; i < Stones; i++)
        {
            // Eight stones, 0.3 rad apart, from -0.2 to 1.9. The 1f keeps the division in floats;
            // with whole numbers each stone but the last would land on the first.
            var (sin, cos) = MathF.SinCos(float.Lerp(-0.2f, 1.9f, i / (Stones - 1f)));
            // Maps a sine of -0.2 to 1 onto the full width. On the right side the first stone is
            // at x = 30, the seventh furthest out at 370, and the last back at 355.
            float x = room.MidX + side * room.Width * ((sin + 0.2f) / 1.2f - 0.5f);
            float y = room.Top + room.Height * (1 - cos) / 1.33f;
            // A negative inset grows the empty rectangle at the centre into a square of 30, which
            // the radius of 15 rounds to a circle.
            var stone = new SKRect(x, y, x, y).Inset(-StoneRadius);
            canvas.FillRound(stone, StoneRadius, Palette.Butter, Palette.Sun);
            canvas.OutlineRound(stone, StoneRadius);
        }
    }

    /// <summary>Puts a locked island in the shade. A slot is made afresh when its island unlocks.</summary>
    private sealed class Shading(Image picture, Image plate, Image trail) : Component
    {
        protected override void OnFirstFrame()
        {
            // Nothing here puts these colours back, so a slot that has been shaded stays so.
            picture.Color = Color.Lerp(Palette.Plum, Palette.Ice, 0.7f);
            plate.Sprite = Surfaces.Slab(Palette.Stone);
            trail.Color = Color.White.WithAlpha(0.4f);
        }
    }
}
