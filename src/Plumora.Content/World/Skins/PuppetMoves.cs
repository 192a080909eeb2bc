namespace Plumora.Content.World.Skins;

/// <summary>The looping moves of a <see cref="Puppet"/>, each posed for a progress from 0 to 1.</summary>
internal static class PuppetMoves
{
    /// <summary>The share of a bounce, at its start, that is spent squashed against the ground.</summary>
    private const float Contact = 0.14f;

    private static readonly Curve Springiness = new(
        (0, 1.08f),
        (Contact / 2, 0.68f),
        (0.22f, 1.2f),
        (0.55f, 0.96f),
        (0.92f, 1.14f),
        (1, 1.08f)
    );
    private static readonly Curve Greeting = new((0, 0), (0.5f, 0), (0.58f, 1), (0.86f, 1), (0.95f, 0), (1, 0));

    /// <summary>A rubber ball's bounce, with the hands flung up after it.</summary>
    public static void Bounce(this Puppet puppet, float t)
    {
        puppet.Hop(0.95f * Flight(t), Springiness.Evaluate(t));
        puppet.Turn(7 * Wave(t), 0);
        float raised = 20 - 26 * Wave(t + 0.1f);
        puppet.Hands(raised, raised);
        puppet.Wobble(11 * Wave(2 * t));
    }

    /// <summary>A slow, banking float that only just touches down.</summary>
    public static void Hover(this Puppet puppet, float t)
    {
        puppet.Hop(0.8f * MathF.Sqrt(Flight(t) + 0.04f) - 0.16f, float.Lerp(1, Springiness.Evaluate(t), 0.45f));
        puppet.Turn(16 * Wave(t + 0.25f) * Flight(t), 11 * Wave(t));
        puppet.Hands(16 + 14 * Wave(2 * t), 16 - 14 * Wave(2 * t));
        puppet.Wobble(-9 * Wave(t - 0.1f));
    }

    /// <summary>Juddering through the rings, fists pounding in turn.</summary>
    public static void Drill(this Puppet puppet, float t, bool spins)
    {
        puppet.Hop(0, 1.17f + 0.05f * Wave(4 * t));
        puppet.HideShadow();
        puppet.Turn(spins ? 360 * t : 13 * Wave(2 * t), 0);
        puppet.Hands(-12 + 24 * Wave(2 * t), -12 - 24 * Wave(2 * t));
        puppet.Wobble(9 * Wave(4 * t));
    }

    /// <summary>A streamlined corkscrew with the hands trailing.</summary>
    public static void Dive(this Puppet puppet, float t)
    {
        puppet.Hop(0, 1.26f);
        puppet.HideShadow();
        puppet.Turn(-360 * t, 0);
        puppet.Hands(58, 58);
        puppet.Wobble(6 * Wave(3 * t));
    }

    /// <summary>Two leaps for joy, the second with a pirouette.</summary>
    public static void Celebrate(this Puppet puppet, float t)
    {
        float leap = 2 * t % 1;
        bool twirls = t >= 0.5f;
        puppet.Hop((twirls ? 1.5f : 0.9f) * Flight(leap), Springiness.Evaluate(leap));
        puppet.Turn(twirls ? 360 * Curve.SmoothStep(leap) : 0, twirls ? 0 : 12 * Wave(leap));
        puppet.Hands(55 + 16 * Wave(6 * t), 55 - 16 * Wave(6 * t));
        puppet.Wobble(13 * Wave(4 * t));
    }

    /// <summary>Bobbing and looking about, with a wave to the player now and then.</summary>
    public static void Greet(this Puppet puppet, float t)
    {
        float waving = Greeting.Evaluate(t);
        float sway = 7 * Wave(3 * t - 0.2f);
        puppet.Hop(0.13f + 0.07f * Wave(3 * t), 1 + 0.03f * Wave(3 * t + 0.2f));
        puppet.Turn(15 * Wave(t), 7 * waving);
        puppet.Hands(sway, float.Lerp(sway, 48 + 15 * Wave(11 * t), waving));
        puppet.Wobble(6 * Wave(3 * t - 0.15f));
    }

    private static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    /// <summary>The arc of a bounce, from 0 on the ground to 1 at the top.</summary>
    private static float Flight(float t)
    {
        float airborne = MathF.Max(t - Contact, 0) / (1 - Contact);
        return 4 * airborne * (1 - airborne);
    }
}
