namespace Plumora.Content.World.Skins;

/// <summary>The lobby's skin on its pedestal.</summary>
public static class SkinPreviewRig
{
    private const float GreetingSeconds = 5.4f;

    private static readonly Mesh Pedestal = MeshBuilder.Build(m =>
    {
        m.Paint(Color.Hex(0xE6D2F0), Color.Hex(0xFFEEF8)).At(0, -0.15f, 0).Cylinder(0.8f, 0.15f, 64, bevel: 0.05f);
        m.Paint(Palette.Grape, Palette.Plum).At(0, -0.32f, 0).Cylinder(0.81f, 0.2f, 64, bevel: 0.03f);
    });

    /// <summary>
    /// The origin is the middle of the pedestal's top, which is 1.6 wide and 0.3 deep; the tallest skin reaches 1.6
    /// above it. It is meant to be seen from -z and about 20 degrees above.
    /// </summary>
    public static SkinPreview Build()
    {
        var (shape, character) = (Greeter("Shape"), Greeter("Character"));
        var (body, face, hands) = character.AddCharacter();
        var root = new SceneObject("Skin preview")
        {
            Children = [shape.Root, character.Root],
            Components = [new MeshRenderer(Pedestal, new Material { Gloss = 0.15f, Rim = 0.1f })],
        };
        return root.Attach(
            new SkinPreview
            {
                BasicShapeSkin = shape.Root,
                BasicShapeVisualParent = shape.AddShapeHolder(),
                CharacterSkin = character.Root,
                BodyMesh = body,
                FaceMesh = face,
                HandMesh = hands,
            }
        );
    }

    private static Puppet Greeter(string name)
    {
        var puppet = new Puppet(name);
        puppet.Root.Attach(new Animator(new AnimationClip(GreetingSeconds, puppet.Greet) { Loop = true }));
        return puppet;
    }
}
