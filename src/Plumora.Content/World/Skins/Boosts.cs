/*
 * Defines the six boost skins as sets of particle effects, each set wrapped in a BoostModel that
 * makes the emitter and its icon. Flame, Bubbles and Rainbow are trails behind the ball; Blossom,
 * Stardust and Storm send out particles from points on an orbit and rely on the emitter being
 * turned. Tongues, Sparks and Ribbon are bases that the skins vary using "with". Static
 * initializers run from top to bottom, so the colours, Behind and these bases must stay above the
 * skins that read them.
 */
namespace Plumora.Content.World.Skins;

/// <summary>
/// The particles of the boost skins. The body of a trail is local, so that it has the same shape whether the ball
/// rests or falls; loose bits stay behind in the world, and show the speed.
/// </summary>
internal static class Boosts
{
    /// <summary>
    /// Shared by Ribbon and Head, so that a picture on the orbit stays at the front of its ribbon.
    /// </summary>
    private const float OrbitRadius = 0.8f;

    /// <summary>Straight behind the ball, as the cameras see it, so that a trail leaves the face and the hat clear.</summary>
    private static readonly Vector3 Behind = new(0, -0.1f, 0.42f);

    private static readonly Color Lemon = Color.Hex(0xFFF07A);
    private static readonly Color Ember = Color.Hex(0xFF4530);
    private static readonly Color Electric = Color.Hex(0x5FE4FF);
    private static readonly Color Petal = Color.Hex(0xFF8FC0);

    /// <summary>
    /// The outer fire. The fade is off because the flames go by dwindling in size.
    /// </summary>
    private static readonly ParticleEffect Tongues = new()
    {
        Sprite = Motes.Flame,
        Local = true,
        Offset = Behind,
        Rate = 60,
        Lifetime = (0.3f, 0.42f),
        Box = new Vector3(0.45f, 0.1f, 0),
        Spread = (0, 7),
        Speed = (3.6f, 5.6f),
        Size = (1.1f, 1.35f),
        Aspect = 1.35f,
        Rotation = (-10, 10),
        SizeOverLife = Motes.Dwindle,
        ColorOverLife = [Palette.Orange, Ember, Ember],
        FadeOut = 0,
    };

    /// <summary>
    /// Not local, so the bits stay where they were born while the ball moves on. About a dozen are
    /// alive at once: 26 a second for some 0.45 seconds.
    /// </summary>
    private static readonly ParticleEffect Sparks = new()
    {
        Sprite = Motes.Twinkle,
        Rate = 26,
        Lifetime = (0.35f, 0.55f),
        Radius = 0.55f,
        Spread = (10, 70),
        Speed = (0.6f, 1.4f),
        Gravity = new Vector3(0, 3, 0),
        Size = (0.2f, 0.36f),
        SizeOverLife = Motes.Dwindle,
    };

    /// <summary>
    /// Draws an arc because it is not local: the emitter turns and the dots stay behind. At the 7.5
    /// degrees a frame of BoostModel's pose, 450 a second, 260 dots a second lie 1.7 degrees or
    /// 0.024 apart. With a size of 0.27 they overlap into a smooth band, which a much lower rate
    /// would break into dots.
    /// </summary>
    private static readonly ParticleEffect Ribbon = new()
    {
        Sprite = Motes.Dot,
        Rate = 260,
        Lifetime = 0.36f,
        Radius = OrbitRadius,
        Gravity = new Vector3(0, 7, 0),
        Size = 0.27f,
        SizeOverLife = new Curve((0, 1), (1, 0.1f)),
    };

    /// <summary>
    /// The second set of tongues is the hot core: narrower, smaller and slower than the first, so
    /// that it stays inside the orange.
    /// </summary>
    public static BoostModel Flame { get; } =
        new(
            BoostSkinType.Basic,
            Tongues,
            Tongues with
            {
                Rate = 44,
                Box = new Vector3(0.25f, 0, 0),
                Size = (0.65f, 0.8f),
                Speed = (3.2f, 4.6f),
                ColorOverLife = [Palette.Sun, Lemon, Toy.Snow],
            },
            Sparks with
            {
                Sprite = Motes.Dot,
                Size = (0.08f, 0.15f),
                Colors = [Lemon, Palette.Orange],
            }
        );

    /// <summary>
    /// Bubbles that stay with the ball make the body, and smaller ones from Sparks are left behind
    /// in the world.
    /// </summary>
    public static BoostModel Bubbles { get; } =
        new(
            BoostSkinType.Basic,
            new ParticleEffect
            {
                Sprite = Motes.Bubble,
                Local = true,
                Offset = Behind,
                Rate = 30,
                Lifetime = (0.55f, 0.75f),
                Box = new Vector3(1.15f, 0.3f, 0),
                Spread = (0, 14),
                Speed = (1.4f, 2),
                Gravity = new Vector3(0, 1.5f, 0),
                Size = (0.3f, 0.6f),
                SizeOverLife = Motes.Swell,
                FadeOut = 0.1f,
            },
            Sparks with
            {
                Sprite = Motes.Bubble,
                Size = (0.14f, 0.26f),
            }
        );

    /// <summary>
    /// Copies follow each other at 5.4 / 90 = 0.06, far less than their size, so they merge into
    /// one band about 5.4 · 0.4 = 2.2 long. Speed and lifetime are single values and not ranges, as
    /// a spread would fray the band.
    /// </summary>
    public static BoostModel Rainbow { get; } =
        new(
            BoostSkinType.Basic,
            new ParticleEffect
            {
                Sprite = Motes.Rainbow,
                Local = true,
                Offset = Behind,
                Rate = 90,
                Lifetime = 0.4f,
                Speed = 5.4f,
                Size = 0.98f,
                Aspect = 0.36f,
                SizeOverLife = new Curve((0, 1), (1, 1.15f)),
                FadeOut = 0.55f,
            },
            new ParticleEffect
            {
                Sprite = Motes.Puff,
                Local = true,
                Offset = Behind,
                Rate = 36,
                Lifetime = 0.5f,
                Box = new Vector3(1.3f, 0.2f, 0),
                Speed = 0.6f,
                Size = (0.55f, 0.75f),
                SizeOverLife = Motes.Dwindle,
                FadeOut = 0,
            },
            Sparks
        );

    /// <summary>
    /// The rate of 10 in place of Ribbon's 260 puts 45 degrees between the flowers of one stream in
    /// the pose, so they are seen singly and not as a band.
    /// </summary>
    public static BoostModel Blossom { get; } =
        new(
            BoostSkinType.Circular,
            [
                .. Orbiting(
                    3,
                    Ribbon with
                    {
                        Sprite = Motes.Flower,
                        Rate = 10,
                        Lifetime = 0.55f,
                        Gravity = new Vector3(0, 8, 0),
                        Size = (0.38f, 0.5f),
                        Rotation = (0, 72),
                        Spin = (-200, 200),
                        SizeOverLife = Motes.Dwindle,
                    }
                ),
                Sparks with
                {
                    Sprite = Motes.Flame,
                    Size = (0.16f, 0.24f),
                    Spin = (-400, 400),
                    Colors = [Petal, Palette.Green],
                },
            ]
        );

    /// <summary>
    /// Ribbons and stars are spread with the same count, so both start in the same directions and
    /// each star leads a ribbon. Change the counts together. At the pose's 450 degrees a second a
    /// ribbon covers 0.36 · 450 = 162 degrees, less than the 180 between the two, so they stay
    /// apart.
    /// </summary>
    public static BoostModel Stardust { get; } =
        new(
            BoostSkinType.Circular,
            [
                .. Orbiting(2, Ribbon with { ColorOverLife = [Lemon, Palette.Sun, Petal, Palette.Plum] }),
                .. Orbiting(2, Head(Motes.Star, 0.6f)),
                Sparks with
                {
                    Colors = [Lemon, Color.White],
                },
            ]
        );

    /// <summary>
    /// With three ribbons there are 120 degrees for each, so the lifetime is cut to 0.24, which
    /// gives 108 degrees in the pose; Ribbon's own 0.36 would run each into the next. The three
    /// heads match the three ribbons. A head makes 20 copies a second that live 0.1 seconds, so
    /// about two overlap at any time and the bolt does not flicker.
    /// </summary>
    public static BoostModel Storm { get; } =
        new(
            BoostSkinType.Circular,
            [
                .. Orbiting(
                    3,
                    Ribbon with
                    {
                        Size = 0.2f,
                        Lifetime = 0.24f,
                        ColorOverLife = [Electric, Palette.Sky, Palette.Plum],
                    }
                ),
                .. Orbiting(3, Head(Motes.Zap, 0.8f)),
                Sparks with
                {
                    Sprite = Motes.Zap,
                    Rate = 14,
                    Size = (0.35f, 0.5f),
                    Rotation = (-30, 30),
                    Speed = (1.2f, 2),
                },
                Sparks with
                {
                    Colors = [Electric, Color.White],
                },
            ]
        );

    /// <summary>A picture that rides on the orbit: each copy is replaced before it can be seen to go.</summary>
    private static ParticleEffect Head(Sprite sprite, float size) =>
        new()
        {
            Sprite = sprite,
            Local = true,
            Rate = 20,
            Lifetime = 0.1f,
            Radius = OrbitRadius,
            Size = size,
            FadeOut = 0,
        };

    /// <summary>Copies that start evenly around the ball.</summary>
    private static IEnumerable<ParticleEffect> Orbiting(int count, ParticleEffect effect) =>
        Outlines.Circle(1, count).Select(way => effect with { Direction = new Vector3(way.X, 0, way.Y) });
}
