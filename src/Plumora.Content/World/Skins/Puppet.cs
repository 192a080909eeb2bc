namespace Plumora.Content.World.Skins;

/// <summary>A skeleton that stands on the ground over its shadow, and the strings that animations pull.</summary>
internal sealed class Puppet
{
    /// <summary>Cameras look down on the ball, so it leans back to look up at them.</summary>
    private const float Lean = 17;

    private const float ShadowLift = 0.02f;

    private static readonly Mesh ShadowMesh = MeshBuilder.Build(m =>
        m.Paint(point => Palette.Ink.WithAlpha(0.34f * Curve.SmoothStep(((0.52f - point.Length()) / 0.22f).Clamp01())))
            .Patch(24, 8, (u, v) => Outlines.Polar(0.52f * v, 360 * u).WithZ().Rotated(Rotations.Euler(90, 0, 0)))
    );

    private static readonly Material ShadowMaterial = new() { Unlit = true, Blending = Blending.Alpha };

    private readonly SceneObject hop;
    private readonly SceneObject shadow = new("Shadow")
    {
        LocalPosition = Vectors.Up * ShadowLift,
        Components = [new MeshRenderer(ShadowMesh, ShadowMaterial)],
    };

    public Puppet(string name)
    {
        var lean = new SceneObject("Lean") { LocalRotation = Rotations.Euler(Lean, 0, 0), Children = [Skeleton.Body] };
        Middle.Add(lean);
        hop = new SceneObject("Hop") { Children = [Middle] };
        Root = new SceneObject(name) { Children = [shadow, hop] };
    }

    /// <summary>Its origin is on the ground.</summary>
    public SceneObject Root { get; }

    /// <summary>The middle of the ball; it stays upright.</summary>
    public SceneObject Middle { get; } = new("Middle") { LocalPosition = Vectors.Up * Skeleton.Radius };

    public Skeleton Skeleton { get; } = new();

    public SceneObject[] Joints => [hop, shadow, .. Skeleton.Bones];

    /// <summary>Adds the bare renderers that a character skin dresses.</summary>
    public (SkinnedMeshRenderer Body, SkinnedMeshRenderer Face, SkinnedMeshRenderer Hands) AddCharacter() =>
        (
            Skeleton.Wear(Root, "Body", null, Toy.Inked),
            Skeleton.Wear(Root, "Face", null, Faces.Smile),
            Skeleton.Wear(Root, "Hands", null, Toy.Inked)
        );

    /// <summary>Adds the object that a shape skin is placed in.</summary>
    public SceneObject AddShapeHolder() => Skeleton.Body.Add(new SceneObject("Skin"));

    /// <summary>Lifts it off the ground, stretched (above 1) or squashed with its volume kept.</summary>
    public void Hop(float height, float stretch)
    {
        float girth = 1 / MathF.Sqrt(stretch);
        hop.LocalPosition = Vectors.Up * height;
        hop.LocalScale = new Vector3(girth, stretch, girth);
        shadow.LocalScale = new Vector3(girth / (1 + 0.45f * height));
    }

    public void HideShadow() => shadow.LocalScale = Vector3.Zero;

    public void Turn(float yaw, float roll) => Skeleton.Body.LocalRotation = Rotations.Euler(0, yaw, roll);

    /// <summary>Raises each hand by degrees.</summary>
    public void Hands(float left, float right)
    {
        Skeleton.LeftHand.LocalRotation = Rotations.Euler(0, 0, -left);
        Skeleton.RightHand.LocalRotation = Rotations.Euler(0, 0, right);
    }

    public void Wobble(float degrees) => Skeleton.Top.LocalRotation = Rotations.Euler(0, 0, degrees);
}
