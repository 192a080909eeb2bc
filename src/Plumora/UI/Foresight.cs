namespace Plumora.UI;

/// <summary>Makes ready, in the background, pictures that a screen shows as soon as it first opens.</summary>
public static class Foresight
{
    /// <summary>The lobby's own first frames come first: the work would take time from them.</summary>
    private const float Seconds = 1;

    public static void Prepare(IEnumerable<Sprite> sprites) =>
        Delay.Wait(
            Seconds,
            () =>
            {
                foreach (var sprite in sprites)
                    sprite.Prepare();
            }
        );
}
