/*
 * Looks up the skins in use and hands Ball the matching visual and boost. Of the two visuals, and
 * likewise of the two boosts, one is active and the other inactive. Both updates run at creation,
 * and either can be called again once SkinData has changed.
 */
namespace Plumora.Core;

/// <summary>Gives the ball on its object the visual and the boost of the skins in use.</summary>
public sealed class BallSkinController : Component
{
    public required BasicShapeVisual ShapeVisual { get; init; }

    public required CharacterVisual CharacterVisual { get; init; }

    public required BasicBoost BasicBoost { get; init; }

    public required CircularBoost CircularBoost { get; init; }

    public required SkinReferences SkinReference { get; init; }

    private Ball Ball => field ??= Object.Get<Ball>();

    private SkinData Data => field ??= Instance.Get<SkinData>();

    public void UpdateSkin()
    {
        var skin = SkinReference.SkinOrDefault(Data.CurrentSkin);
        bool isShape = skin.SkinType == BallSkinType.Shape;
        Ball.Visual = isShape ? ShapeVisual : CharacterVisual;
        // Must come before the calls below, since a visual throws when it reads its Ball before
        // one is set.
        Ball.Visual.Ball = Ball;
        ShapeVisual.Object.Active = isShape;
        CharacterVisual.Object.Active = !isShape;
        Ball.Visual.ChangeVisual(skin);
        // The visual now in use may have missed the current mode. Before any mode is set, this
        // does nothing.
        Ball.ReapplyMode();
    }

    public void UpdateBoost()
    {
        var skin = SkinReference.BoostOrDefault(Data.CurrentBoost);
        bool isBasic = skin.SkinType == BoostSkinType.Basic;
        BasicBoost.Object.Active = isBasic;
        CircularBoost.Object.Active = !isBasic;
        Ball.Boost = isBasic ? BasicBoost : CircularBoost;
        Ball.Boost.ChangeVisual(skin);
        Ball.ReapplyMode();
    }

    protected override void OnCreate()
    {
        UpdateSkin();
        UpdateBoost();
    }
}
