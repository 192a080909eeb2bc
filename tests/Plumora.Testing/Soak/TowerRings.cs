namespace Plumora.Testing.Soak;

/// <summary>
/// Watches the tower's ring pool. Each ring is out (in the tower, or a root while its fragments fly) or back in the
/// pool, and a sound pool makes a ring only when it holds none of that shape. So the pool grows to the most rings that
/// were ever out together, a ring at a time as towers grow taller or the player smashes faster; that is no leak, and
/// the census leaves the pool to this check, which fails on the first ring made while one could have been reused.
/// </summary>
internal sealed class TowerRings
{
    private const string PoolName = "Pool";

    private readonly Dictionary<string, (int Rings, int Held, int Back)> shapes = [];
    private readonly Dictionary<string, int> made = [];
    private readonly HashSet<SceneObject> known = [];
    private readonly HashSet<SceneObject> heldBefore = [];
    private readonly List<SceneObject> lastHeld = [];
    private SceneObject? watched;
    private int lastCount = -1;

    /// <summary>The hidden parent of the pooled rings, or null before play has first been shown.</summary>
    public static SceneObject? Pool
    {
        get
        {
            if (!Instance.Has<StackPool>())
                return null;
            foreach (var child in Instance.Get<StackPool>().Object.Children)
            {
                if (child.Name == PoolName)
                    return child;
            }
            return null;
        }
    }

    /// <summary>
    /// For every frame. Rings are never destroyed, so only a frame that made some has more than the last. In such a
    /// frame every ring of a shape made in it that the pool holds at its end must have come back after the last was
    /// made, so it cannot have been held at the frame's start: the tower and the ball may run in either order.
    /// </summary>
    public void Watch()
    {
        if (Pool is not { } pool || !Instance.Has<StackManager>())
            return;
        if (pool != watched)
            Forget();

        var tower = Instance.Get<StackManager>().Stack.StackParent;
        int count = tower.ChildCount + pool.ChildCount;
        foreach (var root in Scene.Roots)
            count += known.Contains(root) ? 1 : 0;
        if (count > lastCount)
            CheckMade(tower, pool, firstSight: watched is null);

        (watched, lastCount) = (pool, count);
        lastHeld.Clear();
        lastHeld.AddRange(pool.Children);
    }

    /// <param name="firstSight">The rings are taken as they are found.</param>
    private void CheckMade(SceneObject tower, SceneObject pool, bool firstSight)
    {
        heldBefore.Clear();
        heldBefore.UnionWith(lastHeld);
        shapes.Clear();
        foreach (var ring in tower.Children)
            Count(ring, held: false);
        foreach (var ring in pool.Children)
            Count(ring, held: true);
        foreach (var root in Scene.Roots)
        {
            if (known.Contains(root))
                Count(root, held: false);
        }

        foreach (var (shape, (rings, held, back)) in shapes)
        {
            if (!firstSight && rings > made.GetValueOrDefault(shape) && held > back)
                throw new HarnessException(
                    $"The tower's pool made rings '{shape}' while it held {held - back} that it could have used."
                );
            made[shape] = rings;
        }
    }

    /// <summary>Another play scene has another pool, whose rings are all new.</summary>
    private void Forget()
    {
        watched = null;
        lastCount = -1;
        made.Clear();
        known.Clear();
        lastHeld.Clear();
    }

    /// <summary>A ring comes back only from being out, so one that was made and pooled at once does not count.</summary>
    private void Count(SceneObject ring, bool held)
    {
        bool cameBack = held && !heldBefore.Contains(ring) && known.Contains(ring);
        known.Add(ring);
        var (rings, inPool, back) = shapes.GetValueOrDefault(ring.Name);
        shapes[ring.Name] = (rings + 1, inPool + (held ? 1 : 0), back + (cameBack ? 1 : 0));
    }
}
