using Plumora.Features.Island;

namespace Plumora.Content.World.Islands;

/// <summary>The meshes and pictures of a design. Each is made on first use, and shared from then on.</summary>
public sealed class IslandModel
{
    private const float ThumpSeconds = 0.16f;

    // From the top left corner of the screen.
    private static readonly Rect PosterArea = new(90, 255, 900, 760);
    private static readonly Vector3 Squashed = new(1.03f, 0.96f, 1.03f);
    private static readonly Vector3 FromAbove = new(0, -0.55f, 1);
    private static readonly Vector3 FromTheCorner = new(-0.4f, -0.4f, 1);
    private static readonly Material Vapour = new() { Unlit = true };
    private static readonly Material Finished = new() { Gloss = 0.1f, Rim = 0.12f };
    private static readonly Material Rising = new()
    {
        Gloss = Finished.Gloss,
        Rim = Finished.Rim,
        RevealProperty = Building.ProgressProperty,

        // A white ghost would be lost on snow.
        GhostColor = Color.Hex(0xB9CCFF).WithAlpha(0.62f),
    };

    private readonly IslandDesign design;
    private readonly Mesh ground;
    private readonly Mesh clouds;
    private readonly Mesh[] buildings;

    internal IslandModel(IslandDesign design)
    {
        this.design = design;
        ground = MeshBuilder.Build(design.Ground);
        clouds = MeshBuilder.Build(m => Cloudscape.Model(m, design.Sky.Horizon));
        buildings = [.. design.Buildings.Select(building => MeshBuilder.Build(building.Model))];
        Sky = Surfaces.Gradient(design.Sky.Top, design.Sky.Horizon);
        Icon = new ModelSprite(Diorama)
        {
            ViewDirection = FromAbove,
            Lighting = Lights.Island,
            Parts = [(ground, Finished), .. buildings.Select(building => (building, Finished))],
        };
        Thumbnail = Poster();
        BuildingIcons = [.. buildings.Select(Portrait)];
    }

    /// <summary>The gradient to show it against.</summary>
    public Sprite Sky { get; }

    /// <summary>The finished island on a clear square, for a map slot.</summary>
    public Sprite Icon { get; }

    /// <summary>A whole screen of its sky, with the finished island in the upper half.</summary>
    public Sprite Thumbnail { get; }

    public IReadOnlyList<Sprite> BuildingIcons { get; }

    /// <summary>The island that the player builds on.</summary>
    /// <param name="cost">The pieces that a building needs, from its place in the build order.</param>
    public Island Build(IslandSettings settings, Func<int, StackPieceCountInfo> cost)
    {
        var sites = Sites(Rising);
        var root = new SceneObject(design.Key)
        {
            Layer = Layers.Island,
            Components = [new MeshRenderer(clouds, Vapour)],
            Children =
            [
                .. sites,
                new SceneObject("Ground") { Components = [new MeshRenderer(ground, Finished)] },
                new CanvasRect("Sky", Depths.IslandBackdrop)
                {
                    Children = [new Backdrop(Sky), new Clouds(opacity: 0.2f)],
                },
            ],
        };
        return root.Attach(new Island { Settings = settings, Buildings = [.. sites.Select(MakeBuildable)] });

        Building MakeBuildable(SceneObject site, int index)
        {
            site.Attach(Tweens.Scale(Vector3.One, Squashed, ThumpSeconds, Ease.SineInOut).PingPong().OnDemand());
            return site.Attach(
                new Building
                {
                    Name = site.Name,
                    Icon = BuildingIcons[index],
                    TargetPiece = cost(index),
                }
            );
        }
    }

    private static Sprite Portrait(Mesh building) =>
        new ModelSprite(() => new(nameof(Portrait)) { Components = [new MeshRenderer(building, Finished)] })
        {
            ViewDirection = FromTheCorner,
            Lighting = Lights.Island,
        };

    /// <summary>The finished island, only to be looked at.</summary>
    public SceneObject Diorama() =>
        new(design.Key)
        {
            Layer = Layers.Island,
            Components = [new MeshRenderer(ground, Finished)],
            Children = Sites(Finished),
        };

    private SceneObject[] Sites(Material material) =>
        [
            .. design.Buildings.Zip(
                buildings,
                (building, mesh) =>
                    new SceneObject(building.Name)
                    {
                        LocalPosition = building.Position,
                        LocalRotation = Rotations.Euler(0, building.Yaw, 0),
                        Components = [new MeshRenderer(mesh, material)],
                    }
            ),
        ];

    private PaintedSprite Poster()
    {
        var island = new ModelSprite(Diorama, PosterArea.Size) { ViewDirection = FromAbove, Lighting = Lights.Island };
        return new PaintedSprite(
            Screen.Area.Size,
            (canvas, size) =>
            {
                Sky.Paint(canvas, size);
                canvas.Translate(PosterArea.X, PosterArea.Y);
                island.Paint(canvas, PosterArea.Size);
            }
        );
    }
}
