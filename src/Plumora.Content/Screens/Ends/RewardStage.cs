using Plumora.Content.World;
using Plumora.Content.World.Rewards;

namespace Plumora.Content.Screens.Ends;

/// <summary>What the chest and giftbox screens both show: a backdrop, 3D items before it, and their slots over them.</summary>
internal sealed class RewardStage : SceneObject
{
    private const float PrizeHeight = 88;

    private readonly List<SceneObject> visuals = [];
    private readonly List<UIRect> slots = [];
    private readonly List<RewardSlot> prizes = [];
    private readonly CanvasRect front;

    /// <param name="texts">What the keys of its title, its hint and its count start with.</param>
    /// <param name="token">Stands for one opening that is left.</param>
    public RewardStage(string texts, Sprite sky, Sprite token)
        : base("Menu")
    {
        (Active, Layer) = (false, Layers.Reward);
        Add(new CanvasRect("Backdrop", Depths.RewardBackdrop) { Children = [new Curtain(sky, raysY: -80)] });
        Add(new SceneObject(nameof(Camera))).Attach(Camera);
        front = Add(
            new CanvasRect("Slots", Depths.RewardSlots)
            {
                Children =
                [
                    new Ribbon
                    {
                        Key = $"{texts}_Title",
                        Place = Place.Top(0, Metrics.HeaderHeight + Metrics.Gap, 780, Ribbon.Height),
                        Components = [Motion.PopIn()],
                    },
                    new Pill
                    {
                        Place = Place.Top(0, 360, 560, 104),
                        Components =
                        [
                            new HorizontalLayout { Spacing = 14, Padding = new Edges(30, 0, 30, 0) },
                            Motion.PopIn(0.1f),
                        ],
                        Children =
                        [
                            new Picture(token) { Place = Place.Sized(80, 80) },
                            new Text(Lettering.Light) { Key = $"{texts}_Left" },
                            new Text(Lettering.Heading) { Color = Palette.Sun }.As(out var left),
                        ],
                    },
                    new Text(Lettering.Heading)
                    {
                        Key = $"{texts}_Hint",
                        Place = Place.BottomStrip(Metrics.BannerHeight + 60, 100, Metrics.Margin),
                        Components = [Motion.FadeIn(0.3f), Motion.Breathe()],
                    }.As(out var hint),
                    Continue,
                ],
            }
        );
        front.Canvas.Camera = Camera;
        (Hint, LeftToOpen) = (hint, left.Label);
    }

    // A long lens, so that the items at the edges are seen much as those in the middle.
    public Camera Camera { get; } =
        new()
        {
            Depth = Depths.RewardCamera,
            Layer = Layers.Reward,
            FieldOfView = 20,
            Lighting = Lights.Reward,
        };

    public ContinueButton Continue { get; } = new("Reward_Continue");

    public SceneObject Hint { get; }

    public Label LeftToOpen { get; }

    public IReadOnlyList<SceneObject> Visuals => visuals;

    public IReadOnlyList<UIRect> Slots => slots;

    public IReadOnlyList<RewardSlot> Prizes => prizes;

    /// <summary>Adds an item with its slot, and beneath it the line that will say what it held.</summary>
    public void Put(RewardItem item, Place place)
    {
        var prize = new Amount(null, Lettering.Large)
        {
            Place = Place.BottomStrip(-PrizeHeight / 2, PrizeHeight),
            Components = [Motion.PopIn()],
        };
        var slot = front.Add(new UIRect("Slot") { Place = place, Children = [prize] });
        slot.Attach(ButtonFeel.Swelling(slot.Attach(new Button()), item.Stand));

        visuals.Add(Add(item).With(Motion.PopIn(0.1f + 0.06f * visuals.Count)));
        slots.Add(slot);
        prizes.Add(
            new RewardSlot
            {
                Rect = prize,
                Icon = prize.Icon.Image,
                Count = prize.Label,
            }
        );
    }
}
