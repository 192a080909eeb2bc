/*
 * Runs two checks on each design in IslandDesigns.All, one theory case per key: its names are
 * translated and its meshes can be drawn. Keys hands over strings and Design looks the design up
 * again with Single, so a repeated key fails.
 */
using Plumora.Content;
using Plumora.Content.World.Islands;

namespace Plumora.Tests.Islands;

public sealed class IslandDesignTests
{
    private const int MostTriangles = 16_000;

    public static TheoryData<string> Keys => [.. IslandDesigns.All.Select(design => design.Key)];

    [Theory]
    [MemberData(nameof(Keys))]
    public void AnIslandAndItsBuildingsAreNamedInEveryLanguage(string key)
    {
        var names = Design(key).Buildings.Select(building => building.Name).Prepend(key);

        Assert.All(Languages.All, locale => Assert.All(names, name => Assert.NotNull(locale.Find(name, "Islands"))));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void AnIslandIsSoundAndLightEnoughToDraw(string key)
    {
        var renderers = Design(key).Model.Diorama().FindAll<MeshRenderer>(includeInactive: true);
        var shapes = renderers.Select(renderer => renderer.Mesh?.Geometry).OfType<Geometry>().ToList();

        // Three indices make a triangle; the lower bound of 1 fails a design without geometry.
        Assert.InRange(shapes.Sum(shape => shape.Indices.Length / 3), 1, MostTriangles);
        // NaN or infinity in any component survives into the squared length.
        Assert.DoesNotContain(
            shapes.SelectMany(shape => shape.Vertices),
            vertex => !float.IsFinite((vertex.Position + vertex.Normal).LengthSquared())
        );
    }

    private static IslandDesign Design(string key) => IslandDesigns.All.Single(design => design.Key == key);
}
