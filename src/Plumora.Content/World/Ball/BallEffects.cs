/*
 * Sets up the particle bursts for a boost igniting and for the ball's death. The private effects
 * serve as bases: Ignition recolours the shockwave, while BuildDeath combines shockwave, smoke,
 * droplets and a star variant of the droplets into one small object tree. That tree plays once
 * enabled and removes itself, so whoever spawns it has nothing to stop or clean up.
 */
using Plumora.Content.World.Skins;

namespace Plumora.Content.World;

/// <summary>The bursts that belong to the ball itself, whatever skin it wears.</summary>
internal static class BallEffects
{
    private static readonly ParticleEffect Shockwave = new()
    {
        Sprite = Motes.Ring,
        Local = true,
        Burst = 1,
        Lifetime = 0.35f,
        Size = 3.2f,
        SizeOverLife = Motes.Swell,
        FadeOut = 0.7f,
    };

    private static readonly ParticleEffect Smoke = new()
    {
        Sprite = Motes.Puff,
        Burst = 12,
        Lifetime = (0.4f, 0.65f),
        Radius = 0.15f,
        Spread = (0, 110),
        Speed = (3.5f, 6),
        Drag = 5,
        Size = (0.6f, 0.95f),
        Rotation = (-30, 30),
        SizeOverLife = Motes.Dwindle,
    };

    private static readonly ParticleEffect Droplets = new()
    {
        Sprite = Motes.Dot,
        Burst = 34,
        Lifetime = (0.55f, 0.95f),
        Radius = 0.6f,
        Spread = (0, 85),
        Speed = (3.5f, 8),
        Gravity = new Vector3(0, -16, 0),
        Drag = 1,
        Size = (0.14f, 0.34f),
        SizeOverLife = Motes.Dwindle,
        Colors = [Palette.Plum, Palette.Plum.Lighter(0.4f), Palette.Coral],
    };

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Shockwave, which it
    /// copies.
    /// </summary>
    public static ParticleEffect Ignition { get; } = Shockwave with { Colors = [Palette.Butter] };

    public static Template<SceneObject> Death { get; } = new(BuildDeath);

    private static SceneObject BuildDeath()
    {
        // Radius, spread, speed, gravity and drag still come from Droplets, so a change there
        // moves the stars too.
        var stars = Droplets with
        {
            Sprite = Motes.Star,
            Burst = 6,
            Lifetime = 0.7f,
            Size = (0.4f, 0.55f),
            Spin = (-400, 400),
            Colors = [Color.White],
        };
        // One radius up from the root, where the droplets start.
        var burst = new SceneObject("Burst") { LocalPosition = Vectors.Up * Skeleton.Radius };
        foreach (var effect in (ReadOnlySpan<ParticleEffect>)[Shockwave, Smoke, stars])
            burst.Attach(new ParticleSystem(effect) { PlayOnEnable = true });

        // The droplets last longest, so they clear the rest away.
        var droplets = new ParticleSystem(Droplets) { PlayOnEnable = true, DestroyWhenDone = true };
        // Lifetimes reach 0.95 for the droplets against 0.7 for the stars and 0.65 for the smoke;
        // keep that order if you retime them.
        return new SceneObject("Death") { Components = [droplets], Children = [burst] };
    }
}
