/*
 * Turns meshes into templates for pick-ups. Coin, Letter and whatever goes through Of all end in
 * Build, which puts the model in a perch, the perch in a root, and a PickupHover on the root. That
 * component moves the perch and sways the model, while the root keeps marking the place on the
 * ring. Meshes and materials are made outside the template lambdas, so instances share them.
 */
namespace Plumora.Content.World.Tower;

/// <summary>The things that sit on rings.</summary>
public static class Pickups
{
    private const float TileSide = 0.92f;
    private const float TileDepth = 0.24f;

    /// <summary>
    /// Gold and Amber must stay above Disc and Key, whose static initialisers read them while
    /// modelling.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFE45E);
    private static readonly Color Amber = Color.Hex(0xFFAE1F);

    private static readonly Material Inked = new()
    {
        Gloss = 0.8f,
        OutlineWidth = 0.035f,
        OutlineColor = Palette.Ink,
    };

    private static readonly Material Minted = new() { Unlit = true };

    private static readonly Material Radiance = new()
    {
        Texture = Effects.Sunburst,
        Blending = Blending.Alpha,
        Unlit = true,
    };

    private static readonly Mesh Square = MeshBuilder.Build(m =>
        m.Patch(1, 1, (u, v) => new Vector3(u - 0.5f, v - 0.5f, 0))
    );

    /// <summary>
    /// The box rises from its base, so lowering it by half its side centres the tile on the origin,
    /// about which it sways.
    /// </summary>
    private static readonly Mesh Tile = MeshBuilder.Build(m =>
        m.At(0, -TileSide / 2, 0)
            .Paint(Palette.Sky, Palette.Sky.Lighter(0.35f))
            .RoundedBox(TileSide, TileSide, TileDepth, TileDepth / 2, steps: 2)
    );

    // A tower shows many coins, so theirs is a modelled outline, which costs no second pass.
    private static readonly Mesh Disc = MeshBuilder.Build(m =>
    {
        // Each smaller plate is thicker, from 0.08 up to 0.16, so its front stands clear of the
        // one around it. The ink plate is 0.04 wider than the amber one, and that margin is the
        // outline.
        m.Paint(Palette.Ink).Plate(Outlines.Circle(0.385f, 18), 0.08f);
        m.Paint(Amber, Gold).Plate(Outlines.Circle(0.345f, 18), 0.13f);
        m.Paint(Color.Hex(0xF58E12), Amber).Plate(Outlines.Circle(0.255f, 14), 0.14f);
        m.Paint(Color.Hex(0xFFF6C0)).Plate(Outlines.Star(0.21f, 0.1f), 0.16f);
    });

    /// <summary>
    /// Goes straight to Build because Of would apply Inked, whose outline the coin does without.
    /// </summary>
    public static Template<SceneObject> Coin { get; } =
        new(() => Build("Coin", Part("Model", Disc, Minted), rare: false));

    public static Template<SceneObject> Key { get; } =
        Of(
            "Key",
            MeshBuilder.Build(m =>
            {
                var key = m.Turn(z: 38).Scale(1.15f).Paint(Amber, Gold);
                key.At(-0.36f, 0, 0).Turn(x: 90).Paint(Gold).Smooth().Torus(0.21f, 0.105f, 16, 8);
                // The shaft runs from 0.24 - 0.4 = -0.16 to 0.64, so it starts within the ring's
                // tube, centred on -0.15, and does not poke into the hole.
                key.At(0.24f, -0.08f, 0).RoundedBox(0.8f, 0.16f, 0.16f, 0.04f, 1);
                key.At(0.56f, -0.32f, 0).RoundedBox(0.15f, 0.3f, 0.14f, 0.03f, 1);
                key.At(0.32f, -0.27f, 0).RoundedBox(0.14f, 0.25f, 0.14f, 0.03f, 1);
            }),
            rare: true
        );

    /// <summary>A pick-up whose model is centred on its origin, faces -z and is about 0.7 across; a rare one shines.</summary>
    public static Template<SceneObject> Of(string name, Mesh mesh, bool rare = false) =>
        new(() => Build(name, Part("Model", mesh, Inked), rare));

    /// <summary>
    /// Each call makes its own glyph and material, which the instances of the returned template
    /// then share.
    /// </summary>
    public static Template<SceneObject> Letter(char letter)
    {
        var print = new Material
        {
            Texture = Glyph(letter),
            Blending = Blending.Alpha,
            Unlit = true,
        };
        return new(() =>
        {
            var tile = Part("Model", Tile, Inked);
            // The tile's front is at -0.12 and the print at -0.132, just far enough ahead not to
            // be hidden by it. As a child of the tile, the print sways with it.
            tile.Add(Part("Glyph", Square, print)).LocalPosition = new Vector3(0, 0, -TileDepth * 0.55f);
            return Build($"Letter {letter}", tile, rare: true);
        });
    }

    private static PaintedSprite Glyph(char letter) =>
        new(
            new Vector2(132),
            (canvas, size) =>
            {
                var glyph = Lettering.Hero.Style.ToSprite(letter.ToString(), Color.White);
                canvas.Translate((size.X - glyph.Size.X) / 2, (size.Y - glyph.Size.Y) / 2);
                glyph.Paint(canvas, glyph.Size);
            }
        );

    private static SceneObject Build(string name, SceneObject model, bool rare)
    {
        var perch = new SceneObject("Perch") { Children = [model] };
        if (rare)
        {
            // Hung from the perch and not from the model, so the halo follows the hover but not
            // the sway.
            var halo = perch.Add(Part("Halo", Square, Radiance).With(Motion.Spin(secondsPerTurn: 5)));
            (halo.LocalPosition, halo.LocalScale) = (Vectors.Forward * 0.3f, new Vector3(2.4f));
        }
        return new SceneObject(name) { Children = [perch], Components = [new PickupHover(perch, model)] };
    }

    private static SceneObject Part(string name, Mesh mesh, Material material) =>
        new SceneObject(name).With(new MeshRenderer(mesh, material));
}
