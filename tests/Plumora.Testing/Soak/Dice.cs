namespace Plumora.Testing.Soak;

/// <summary>The soak's draws. They come from a generator of its own, so that the game's is left to the game.</summary>
internal static class Dice
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>From zero to <paramref name="most"/>, with every order of magnitude as likely as the next.</summary>
    public static int UpTo(this Random random, int most) => (int)Math.Pow(most + 2d, random.NextDouble()) - 1;

    public static Vector2 Point(this Random random) =>
        new(random.Next((int)Screen.Width), random.Next((int)Screen.Height));
}
