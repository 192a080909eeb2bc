namespace Engine;

/// <summary>The run's one random generator: the same seed and input replay the same run.</summary>
public static class Rng
{
    [ThreadStatic]
    private static Random? aside;

    private static Random Source => aside ?? Runtime.Current.Random;

    private static RunLocal<int> Seeds { get; } = new();

    /// <summary>
    /// Runs work on this thread with a generator of its own, so that the run's numbers are left as they were: a
    /// rehearsal on another thread of code that draws them, say.
    /// </summary>
    public static void Aside(int seed, Action work)
    {
        var outer = aside;
        aside = new Random(seed);
        try
        {
            work();
        }
        finally
        {
            aside = outer;
        }
    }

    /// <summary>
    /// A seed for a generator of a part's own, such as an emitter's, whose drawing must not change what the run's
    /// generator draws next: the run's next seed, counted from its start, or one of the numbers of its own while work
    /// is aside, which leaves the run's seeds as they were too.
    /// </summary>
    internal static int NextSeed() => aside?.Next() ?? Seeds.Value++;

    /// <summary>A real number from 0 to 1.</summary>
    public static float Value() => Source.NextSingle();

    public static float Range(float from, float to) => from + (to - from) * Value();

    /// <summary>An integer from <paramref name="from"/> towards <paramref name="to"/>, which is left out. Equal bounds give that bound.</summary>
    public static int Range(int from, int to) => from <= to ? Source.Next(from, to) : Source.Next(to, from) + 1;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A new list of the items, ordered by a fresh random real each.</summary>
    public static List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Value())];

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public static Guid Guid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
