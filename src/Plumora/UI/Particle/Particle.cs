/// <summary>Flies a burst of icons to a counter. It is only a picture: the caller grants the reward.</summary>
public static class Particle
{
    public const float DefaultRadius = 50;
    public const float DefaultSpawnDuration = 0.3f;

    /// <summary>The size of a full burst; larger rewards fly no more icons than this.</summary>
    public const int FullBurst = 30;

    public static IReadOnlyDictionary<string, Sprite> Icon => Controller.Icons;

    private static ParticleCollectController Controller => Instance.Get<ParticleCollectController>();

    public static void Collect(
        Vector3 position,
        Vector3 endPosition,
        Sprite icon,
        int count,
        float radius,
        float spawnDuration,
        float speed,
        float size
    ) => Controller.Collect(icon, count, position, endPosition, radius, spawnDuration, speed, size);

    public static void Collect(
        Vector3 position,
        Vector2 endPosition,
        Sprite icon,
        int count = FullBurst,
        float radius = DefaultRadius,
        float spawnDuration = DefaultSpawnDuration,
        float speed = 1
    ) => Collect(position, endPosition.WithZ(), icon, count, radius, spawnDuration, speed, 1);
}
