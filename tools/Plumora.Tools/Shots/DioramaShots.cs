/*
 * Takes two pictures of each island design, at yaw 0 and 160. The script of each adds to the
 * running game a sky, the island's diorama and a camera for it, stacked by depth so that they
 * cover the game's own picture.
 */
using Plumora.Content.Theme;
using Plumora.Content.World.Islands;

namespace Plumora.Tools.Shots;

/// <summary>Each finished island alone on its sky, from the front and from behind.</summary>
internal sealed class DioramaShots : IShotList
{
    private const int OwnLayer = 100;
    private const int AboveAll = 10_000;
    private const float Pitch = 28;
    private const float Distance = 36;

    /// <summary>
    /// The back view stops 20 degrees short of straight behind.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        IslandDesigns.All.SelectMany(design => new[] { View(design, "", 0), View(design, "-back", 160) });

    /// <summary>
    /// The suffix keeps the two names of one island apart. The model is fetched only when the
    /// script runs, not when the shots are listed.
    /// </summary>
    private static Shot View(IslandDesign design, string suffix, float yaw) =>
        new($"diorama-{design.Key.ToLowerInvariant()}{suffix}", game => game.Do(() => Show(design.Model, yaw)));

    private static void Show(IslandModel model, float yaw)
    {
        Scene.Add(new CanvasRect("Sky", AboveAll) { Children = [new Backdrop(model.Sky)] });

        var diorama = model.Diorama();
        diorama.Layer = OwnLayer;
        Scene.Add(diorama);

        var heading = Rotations.Euler(Pitch, yaw, 0);
        Scene.Add(
            new SceneObject(nameof(Camera))
            {
                LocalPosition = Vectors.Up - Vectors.Forward.Rotated(heading) * Distance,
                LocalRotation = heading,
                Components =
                [
                    new Camera
                    {
                        // Has to match the diorama's layer, and the depth has to stay above the
                        // sky's, or the sky would hide the island.
                        Layer = OwnLayer,
                        Depth = AboveAll + 1,
                        FieldOfView = 32,
                        Near = 5,
                        Lighting = IslandModel.Daylight,
                    },
                ],
            }
        );
    }
}
