/*
 * Sends bursts of icons from one point to another and reuses their objects. Collect starts a
 * routine that spreads the spawning over time and adds each icon to Particles. OnUpdate moves
 * everything in that list along its curve and returns an icon to Pool on arrival, where
 * GetParticle finds it for a later burst.
 */
namespace Plumora.UI;

/// <summary>Spawns pooled icons and moves each along a short curve to its target.</summary>
public sealed class ParticleCollectController : Component
{
    /// <summary>
    /// Inactive, so an icon vanishes as soon as it is put here.
    /// </summary>
    private readonly UIRect Pool = new("ParticlePool") { Active = false };
    private readonly UIRect ParticleParent = new("Particles");
    private readonly List<ParticleCollectInfo> Particles = [];

    /// <summary>One icon: a rectangle with an image.</summary>
    public required Template<UIRect> ParticlePrefab { get; init; }

    public IReadOnlyList<ParticleCollectIcon> ParticleIcons { get; init; } = [];

    public Dictionary<string, Sprite> Icons { get; } = [];

    /// <summary>
    /// The live list, which changes as icons leave and arrive.
    /// </summary>
    public IReadOnlyList<ParticleCollectInfo> InFlight => Particles;

    public void Collect(
        Sprite icon,
        int count,
        Vector3 position,
        Vector3 targetPosition,
        float radius,
        float collectDuration,
        float collectSpeed,
        float particleSize
    ) =>
        StartRoutine(
            ICollect(icon, count, position, targetPosition, radius, collectDuration, collectSpeed, particleSize)
        );

    protected override void OnCreate()
    {
        Object.Add(Pool);
        Object.Add(ParticleParent);
        Instance.Set(this);
        foreach (var row in ParticleIcons)
            Icons.Add(row.Key, row.Icon);
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < Particles.Count; i++)
        {
            var info = Particles[i];
            // T runs from 0 to 1, so at speed 1 a flight takes one second.
            info.T += Time.Delta * info.Speed;
            info.Particle.Position = CatmullRom.Evaluate(info.Positions, info.T);
            if (info.T >= 1)
            {
                // The next icon moves into the freed index; stepping back keeps it from being
                // skipped in this frame.
                Particles.RemoveAt(i--);
                info.Particle.SetParent(Pool);
            }
        }
    }

    private IEnumerator<Wait> ICollect(
        Sprite icon,
        int count,
        Vector3 position,
        Vector3 targetPosition,
        float radius,
        float spawnDuration,
        float collectSpeed,
        float particleSize
    )
    {
        // There is one gap fewer than icons. A single icon, or a duration of 0, gives no gap, and
        // the whole burst leaves in one frame.
        float interval = count > 1 ? spawnDuration / (count - 1) : 0;
        float carried = 0;
        for (int i = 0; i < count; i++)
        {
            // The icon starts half way out to its control point, so it swings outward before it curves home.
            var swing = Rng.InsideUnitCircle().WithZ() * MathF.Max(0, radius);
            var start = position + swing / 2;
            var particle = GetParticle(start);
            // A pooled icon keeps its last size and picture, so both are set at each use.
            particle.LocalScale = new Vector3(particleSize);
            particle.Get<Image>().Sprite = icon;
            Particles.Add(
                new ParticleCollectInfo
                {
                    Particle = particle,
                    Speed = collectSpeed * Rng.Range(0.8f, 1.2f),
                    Positions = radius > 0 ? [start, position + swing, targetPosition] : [start, targetPosition],
                }
            );

            if (interval > Time.Delta)
            {
                // Gaps longer than a frame can simply be waited out.
                yield return Wait.Seconds(interval);
            }
            else if (interval > 0 && (carried += interval) >= Time.Delta)
            {
                // Shorter gaps add up until they fill a frame. With 30 icons in 0.3 seconds the
                // gap is about 0.0103; at 0.0167 a frame, two icons leave, then the routine waits
                // and carries 0.004 over.
                carried -= Time.Delta;
                yield return Wait.EndOfFrame;
            }
        }
    }

    private SceneObject GetParticle(Vector3 position)
    {
        // Adding a pooled icon here also takes it out of Pool, so a new one is built only when the
        // pool is empty.
        var particle = ParticleParent.Add(Pool.ChildCount > 0 ? Pool.GetChild(0) : ParticlePrefab.Build());
        particle.Position = position;
        return particle;
    }
}
