/*
 * Turns on the rig that matches the skin's type, turns the other off, and has the skin dress or
 * fill the one in view.
 */
namespace Plumora.Core;

/// <summary>Shows a ball skin in the lobby, on whichever of its two rigs suits the skin.</summary>
public sealed class SkinPreview : Component
{
    public required SceneObject BasicShapeSkin { get; init; }

    public required SceneObject CharacterSkin { get; init; }

    public required SkinnedMeshRenderer FaceMesh { get; init; }

    public required SkinnedMeshRenderer BodyMesh { get; init; }

    public required SkinnedMeshRenderer HandMesh { get; init; }

    public required SceneObject BasicShapeVisualParent { get; init; }

    public void ChangeVisual(BallSkin skin)
    {
        // Any type other than Character goes to the shape rig, so a newly added skin type would be
        // placed as a shape.
        bool isCharacter = skin.SkinType == BallSkinType.Character;
        CharacterSkin.Active = isCharacter;
        BasicShapeSkin.Active = !isCharacter;
        if (isCharacter)
            skin.DressCharacter(BodyMesh, FaceMesh, HandMesh);
        else
            skin.PlaceShape(BasicShapeVisualParent);
    }
}
