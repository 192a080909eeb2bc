namespace Plumora.Content.WorkAhead;

/// <summary>Makes ready, in the background, what a screen shows as soon as it first opens.</summary>
public static class Foresight
{
    /// <summary>The lobby's own first frames come first: the work would take time from them.</summary>
    private const float Seconds = 1;

    /// <param name="shownIn">
    /// An image the size of those that will show the sprites, whose photographs of models are then taken ahead too.
    /// </param>
    public static void Prepare(IEnumerable<Sprite> sprites, Image? shownIn = null) =>
        Later(() =>
        {
            foreach (var sprite in sprites)
            {
                sprite.Prepare();
                if (shownIn is not null)
                    ModelSprite.Foresee(sprite, shownIn);
            }
        });

    /// <summary>Does the work later, once the lobby's first frames are past.</summary>
    public static void Later(Action prepare) => Delay.Wait(Seconds, prepare);

    /// <summary>Models the meshes that a tree, live or inert, shows once it is active.</summary>
    public static void Model(SceneObject tree)
    {
        foreach (var renderer in tree.FindAll<MeshRenderer>())
            renderer.Mesh?.Prepare();
    }

    /// <summary>Models the meshes and paints the pictures that a tree, live or inert, shows once it is active.</summary>
    public static void Prepare(SceneObject tree)
    {
        Model(tree);
        foreach (var image in tree.FindAll<Image>())
        {
            if (image.Sprite is { } sprite)
                image.Prepare(sprite);
        }
    }
}
