/*
 * Builds a podium in one of two forms from the same table of steps. Unlit gives three plain steps
 * with silhouettes and nothing to fill in. Of gives steps that carry a PodiumSlot each and hands
 * those slots out, so that a controller can write names and stars and switch between the vacant
 * and the taken look. Both go through Base, which places the slab and its number.
 */
using Plumora.Features.Tier;

namespace Plumora.Content.Screens.Ranks;

/// <summary>Three steps that stand on the podium's own bottom edge, each with a winner on top or the outline of one.</summary>
internal sealed class Podium : UIRect
{
    /// <summary>How much of a step's foot is hidden behind the panel that it stands on.</summary>
    private const float Sunk = 60;
    private const float StepWidth = 308;
    /// <summary>
    /// Six more than a step's width, which leaves a narrow gap between neighbours.
    /// </summary>
    private const float StepPitch = 314;
    private const float FigureSide = 250;

    /// <summary>
    /// The figure starts 228 above the step's top, from 22 - 250, so its feet overlap the step by
    /// 22. The pivot lies at the feet, so that scaling starts from there.
    /// </summary>
    private static readonly Place Figure = Place.Top(0, 22 - FigureSide, FigureSide, FigureSide).WithPivot(0.5f, 0);
    private static readonly Place NameLine = Place.TopStrip(26, 64, margin: 20);

    /// <summary>
    /// In order of rank, which is also the order of the slots from Of: index 0 is first place, in
    /// the middle, with second on its left and third on its right.
    /// </summary>
    private static readonly Step[] Steps =
    [
        new(1, Palette.Sun, X: 0, Height: 400),
        new(2, Palette.Sky, -StepPitch, Height: 350),
        new(3, Palette.Orange, StepPitch, Height: 310),
    ];

    private Podium(IEnumerable<SceneObject> steps)
        : base(nameof(Podium)) => this.AddAll([.. steps]);

    /// <summary>For while nobody knows who stands on it.</summary>
    public static Podium Unlit() =>
        new(Steps.Select(step => Base(step with { Tone = Palette.Plum }, [Silhouette()], numberTop: 0, out _)));

    public static Podium Of(out PodiumSlot[] slots)
    {
        // The array is filled before the podium takes its objects. A lazy sequence would run
        // SlotOn again for each pass, and the caller would hold slots that are not on the podium.
        slots = [.. Steps.Select(SlotOn)];
        return new Podium(slots.Select(slot => slot.Object));
    }

    /// <summary>
    /// The slab reaches Sunk below the podium's bottom edge and is that much taller: a step of 400
    /// is a slab of 460 with 400 in sight. The number is inset by the same 60, so that it is
    /// centred in the part that shows, below numberTop.
    /// </summary>
    private static Slab Base(Step step, SceneObject[] content, float numberTop, out Text number)
    {
        number = new Text(Lettering.Hero) { Value = step.Rank.Digits(), Place = Place.Inset(0, Sunk, 0, numberTop) };
        return new Slab(step.Tone)
        {
            Place = Place.Bottom(step.X, -Sunk, StepWidth, step.Height + Sunk),
            Children = [number, .. content],
        };
    }

    private static PodiumSlot SlotOn(Step step)
    {
        // Vacant and taken fill the same space and are meant to alternate; a step starts vacant.
        var vacant = new UIRect("Vacant")
        {
            Children = [Silhouette(), new Text(Lettering.Caption) { Key = "Ranks_Vacant", Place = NameLine }],
        };
        var taken = new UIRect("Taken")
        {
            Active = false,
            Children =
            [
                new Picture(Artwork.Load($"Ranks/place-{step.Rank}"))
                {
                    // Third place pops in first, after 0.2, then second after 0.3, and the winner
                    // last, after 0.4.
                    Place = Figure,
                    Components = [Motion.PopIn(delay: 0.5f - 0.1f * step.Rank)],
                    Children = [YouTag().As(out var mark)],
                },
                new Text(Lettering.Caption) { Place = NameLine }.As(out var name),
            ],
        };
        // The score stands outside both looks, so it shows on a vacant step too, with a dash until
        // a value is set.
        var score = new Surface(Surfaces.Lip(step.Tone, Surfaces.Round))
        {
            Place = Place.TopStrip(98, 68, margin: 30),
            Children = [new Amount(Icons.Star, Lettering.Caption) { Value = "–" }.As(out var stars)],
        };
        // The name line ends at 90 and the score at 166, so the number's area starts at 160 to
        // stay beneath them.
        return Base(step, [vacant, taken, score], numberTop: 160, out var number)
            .Attach(
                new PodiumSlot
                {
                    Rank = number.Label,
                    Name = name.Label,
                    Stars = stars.Label,
                    Vacant = vacant,
                    Taken = taken,
                    PlayerMark = mark,
                }
            );
    }

    /// <summary>
    /// A new picture for each call, as each step needs a child of its own.
    /// </summary>
    private static Picture Silhouette() => new(Artwork.Load("Ranks/vacant")) { Place = Figure };

    private static Surface YouTag() =>
        new(Surfaces.Face(Palette.Coral, radius: 28))
        {
            Place = Place.TopRight(-56, 30, 112, 64),
            Components = [Motion.Bob(height: 10)],
            Children = [new Text(Lettering.Caption) { Key = "Ranks_You", Place = Place.Inset(10, 4, 10, 0) }],
        };

    private sealed record Step(int Rank, Color Tone, float X, float Height);
}
