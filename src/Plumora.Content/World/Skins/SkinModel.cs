namespace Plumora.Content.World.Skins;

/// <summary>A ball skin's model and its picture, shared between runs.</summary>
internal sealed class SkinModel(Func<SceneObject> build, params (Mesh? Mesh, Material Material)[] parts)
{
    public Template<SceneObject> Visual { get; } = new(build);

    public Sprite Icon { get; } =
        new ModelSprite(build)
        {
            ViewDirection = new Vector3(0, -0.1f, 1),
            Parts = [.. parts.Where(part => part.Mesh is not null).Select(part => (part.Mesh!, part.Material))],
        };

    /// <summary>A character: a ball with a face and two hands.</summary>
    /// <param name="body">Models the ball and all that grows on it.</param>
    /// <param name="hands">Their colour.</param>
    /// <param name="face">The expression that it wears outside play.</param>
    /// <param name="mould">Bends the face to fit a body that is not round.</param>
    public static SkinModel Character(
        Action<MeshBuilder> body,
        Color hands,
        Material face,
        Func<Vector3, Vector3>? mould = null
    )
    {
        var bodyMesh = Skeleton.Skinned(m => body(m.Smooth(60)));
        var faceMesh = Skeleton.Skinned(m => (mould is null ? m : m.Warp(mould)).Face());
        var handMesh = Skeleton.Skinned(m =>
        {
            var mitt = m.Paint(hands, hands.Lighter(0.25f));
            mitt.Bone(Skeleton.RightHandBone).At(0.555f, -0.17f, -0.06f).Sphere(0.115f, 20);
            mitt.Bone(Skeleton.LeftHandBone).At(-0.555f, -0.17f, -0.06f).Sphere(0.115f, 20);
        });

        return new SkinModel(
            () =>
            {
                var skeleton = new Skeleton();
                var model = new SceneObject("Character") { Children = [skeleton.Body] };
                skeleton.Wear(model, "Body", bodyMesh, Toy.Inked);
                skeleton.Wear(model, "Face", faceMesh, face);
                skeleton.Wear(model, "Hands", handMesh, Toy.Inked);
                return model;
            },
            (bodyMesh, Toy.Inked),
            (faceMesh, face),
            (handMesh, Toy.Inked)
        );
    }

    /// <summary>A shape: outlined solids, and fine details on them.</summary>
    public static SkinModel Shape(Action<MeshBuilder> solids, Action<MeshBuilder>? details = null)
    {
        var outlined = MeshBuilder.Build(solids);
        var plain = details is null ? null : MeshBuilder.Build(details);
        return new SkinModel(
            () =>
                new SceneObject("Shape").With(
                    new MeshRenderer(outlined, Toy.Inked),
                    new MeshRenderer(plain, Toy.Plain)
                ),
            (outlined, Toy.Inked),
            (plain, Toy.Plain)
        );
    }
}
