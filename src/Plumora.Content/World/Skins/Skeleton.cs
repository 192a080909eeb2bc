namespace Plumora.Content.World.Skins;

/// <summary>The bones that every character shares, around a ball of <see cref="Radius"/> that faces -z.</summary>
internal sealed class Skeleton
{
    public const float Radius = 0.5f;

    public const int BodyBone = 0;
    public const int TopBone = 1;
    public const int RightHandBone = 2;
    public const int LeftHandBone = 3;

    /// <summary>Where each bone turns. Hands swing about the middle of the ball, so they glide over its skin.</summary>
    private static readonly Vector3[] Joints = [Vector3.Zero, new(0, 0.36f, 0), Vector3.Zero, Vector3.Zero];

    public Skeleton() => Body = new SceneObject("Root") { Children = [Top, RightHand, LeftHand] };

    public SceneObject Body { get; }

    /// <summary>Leaves, hats and ears, which trail behind the body's motion.</summary>
    public SceneObject Top { get; } = new("Top") { LocalPosition = Joints[TopBone] };

    /// <summary>On the right of the screen.</summary>
    public SceneObject RightHand { get; } = new("Right");

    public SceneObject LeftHand { get; } = new("Left");

    public SceneObject[] Bones => [Body, Top, RightHand, LeftHand];

    public static Mesh Skinned(Action<MeshBuilder> model) =>
        MeshBuilder.Build(model, Array.ConvertAll(Joints, joint => Matrix4x4.CreateTranslation(-joint)));

    /// <summary>Rooted in the body, and looser the further it sticks out.</summary>
    public static BoneWeight Springy(Vector3 point) =>
        new(BodyBone, TopBone, ((point.Length() - Radius) / 0.25f).Clamp01());

    /// <summary>Adds a renderer that follows these bones as a child of <paramref name="parent"/>.</summary>
    public SkinnedMeshRenderer Wear(SceneObject parent, string name, Mesh? mesh, Material material) =>
        parent
            .Add(new SceneObject(name))
            .Attach(new SkinnedMeshRenderer(mesh, material) { Bones = Bones, RootBone = Body });
}
