namespace Plumora.Core;

/// <summary>The ball as a shape skin.</summary>
public sealed class BasicShapeVisual : BallVisual
{
    public required SceneObject SkinParent { get; init; }

    public override void ChangeVisual(BallSkin skin) => skin.PlaceShape(SkinParent);
}
