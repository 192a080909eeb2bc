namespace Plumora.Items;

public enum BallSkinType
{
    Character = 0,
    Shape = 1,
}

/// <summary>A look for the ball.</summary>
public sealed class BallSkin : Skin
{
    public required BallSkinType SkinType { get; init; }

    /// <summary>The object placed in the ball, or a character model with body, face and hand children.</summary>
    public required Template<SceneObject> Visual { get; init; }

    /// <summary>Makes this shape the only child of <paramref name="parent"/>.</summary>
    public void PlaceShape(SceneObject parent)
    {
        parent.ClearChild();
        Visual.Instantiate(parent).ResetLocalPose();
    }

    /// <summary>Puts this character's meshes and materials on a rig, which keeps its own bones.</summary>
    public void DressCharacter(SkinnedMeshRenderer body, SkinnedMeshRenderer face, SkinnedMeshRenderer hands)
    {
        Dress(body, "body");
        Dress(face, "face");
        Dress(hands, "hand");
    }

    private void Dress(SkinnedMeshRenderer target, string part)
    {
        if (FindChildWithName(part)?.Find<SkinnedMeshRenderer>() is { } source)
            (target.Mesh, target.Material) = (source.Mesh, source.Material);
    }

    private SceneObject? FindChildWithName(string part) =>
        Visual.Prototype.Children.FirstOrDefault(child =>
            child.Name.Contains(part, StringComparison.OrdinalIgnoreCase)
        );
}
