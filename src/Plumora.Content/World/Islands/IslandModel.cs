using Plumora.Features.Island;

namespace Plumora.Content.World.Islands;

/// <summary>The meshes and pictures of a design. Each is made on first use, and shared from then on.</summary>
public sealed class IslandModel
{
    private const float ThumpSeconds = 0.16f;

    private static readonly Vector3 Squashed = new(1.03f, 0.96f, 1.03f);
    private static readonly Vector3 FromAbove = new(0, -0.55f, 1);
    private static readonly Vector3 FromTheCorner = new(-0.4f, -0.4f, 1);
    private static readonly Material Finished = new() { Gloss = 0.1f, Rim = 0.12f };
    private static readonly Material Rising = new()
    {
        Gloss = Finished.Gloss,
        Rim = Finished.Rim,
        RevealProperty = Building.ProgressProperty,
    };

    private readonly IslandDesign design;
    private readonly Mesh ground;
    private readonly Mesh[] buildings;

    internal IslandModel(IslandDesign design)
    {
        this.design = design;
        ground = MeshBuilder.Build(design.Ground);
        buildings = [.. design.Buildings.Select(building => MeshBuilder.Build(building.Model))];
        Sky = Surfaces.Gradient(design.Sky.Top, design.Sky.Horizon);
        Icon = new ModelSprite(Diorama) { ViewDirection = FromAbove, Lighting = Daylight };
        Thumbnail = new ModelSprite(Diorama, new Vector2(960)) { ViewDirection = FromAbove, Lighting = Daylight };
        BuildingIcons = [.. buildings.Select(Portrait)];
    }

    /// <summary>For any camera that looks at an island. The sun is low, so that walls are as bright as roofs.</summary>
    public static Lighting Daylight { get; } =
        new()
        {
            KeyDirection = new Vector3(-0.6f, 0.38f, -0.7f).Normalized(),
            Key = new(0.27f, 0.25f, 0.19f),
            Sky = new(0.82f, 0.82f, 0.87f),
            Ground = new(0.78f, 0.72f, 0.84f),
        };

    /// <summary>The gradient to show it against.</summary>
    public Sprite Sky { get; }

    /// <summary>The finished island on a clear square, for a map slot.</summary>
    public Sprite Icon { get; }

    /// <summary>The finished island on a clear square, large enough for a page.</summary>
    public Sprite Thumbnail { get; }

    public IReadOnlyList<Sprite> BuildingIcons { get; }

    /// <summary>The island that the player builds on.</summary>
    /// <param name="cost">The pieces that a building needs, from its place in the build order.</param>
    public Island Build(IslandSettings settings, Func<int, StackPieceCountInfo> cost)
    {
        var root = Assemble(Rising);
        return root.Attach(new Island { Settings = settings, Buildings = [.. root.Children.Select(MakeBuildable)] });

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

    /// <summary>The finished island, only to be looked at.</summary>
    public SceneObject Diorama() => Assemble(Finished);

    private static Sprite Portrait(Mesh building) =>
        new ModelSprite(() => new(nameof(Portrait)) { Components = [new MeshRenderer(building, Finished)] })
        {
            ViewDirection = FromTheCorner,
            Lighting = Daylight,
        };

    private SceneObject Assemble(Material material) =>
        new(design.Key)
        {
            Layer = Layers.Island,
            Components = [new MeshRenderer(ground, Finished)],
            Children =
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
            ],
        };
}
