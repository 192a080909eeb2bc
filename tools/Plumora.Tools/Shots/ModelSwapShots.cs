/*
 * Makes one debug picture that shows whether a character wearing another's model still follows its
 * own skeleton. Show builds three models, swaps the mesh of one, poses the bones of the plain
 * original and of the dressed one alike, and sets all three on a captioned sheet. The swap worked
 * if those two strike the same pose while the lender stays at rest.
 */
using Quendel.Extras;

namespace Plumora.Tools.Shots;

/// <summary>A character in another's model, beside both originals: it must strike its own pose, not the lender's.</summary>
internal sealed class ModelSwapShots : IShotList
{
    private const float Scale = 2.7f;
    private const float CaptionDrop = 2.1f;

    public IEnumerable<Shot> Shots =>
        [new("debug-model-swap", game => Show(game.Catalog.Skins.Plum, game.Catalog.Skins.Tabby))];

    private static void Show(BallSkin own, BallSkin borrowed)
    {
        var (original, lender, dressed) = (own.Visual.Build(), borrowed.Visual.Build(), own.Visual.Build());
        // Must be read before ChangeModel, so that Wave turns the character's own bones whatever
        // the renderer refers to after the swap.
        var ownBones = BonesOf(dressed);
        MeshHelper.ChangeModel(lender, dressed, syncAvatar: false);
        Wave(BonesOf(original));
        Wave(ownBones);

        SceneObject[] stands =
        [
            Stand("Character", original, -2.2f, 3.8f),
            Stand("Other model", lender, 2.2f, 3.8f),
            Stand("Dressed, on its own bones", dressed, 0, -3),
        ];
        DebugSheet.Show(
            () =>
            {
                foreach (var stand in stands)
                    DebugSheet.Caption(stand.Name, stand.Position.X, stand.Position.Y - CaptionDrop);
            },
            stands
        );
    }

    /// <summary>
    /// Keyed by name, so two bones of the same name would throw here, and Wave throws if "Root",
    /// "Right" or "Top" is missing.
    /// </summary>
    private static Dictionary<string, SceneObject> BonesOf(SceneObject model) =>
        model.GetBelow<SkinnedMeshRenderer>().Bones.OfType<SceneObject>().ToDictionary(bone => bone.Name);

    private static void Wave(Dictionary<string, SceneObject> bones)
    {
        bones["Root"].LocalRotation = Rotations.Euler(0, 0, 14);
        bones["Right"].LocalRotation = Rotations.Euler(0, 0, 35);
        bones["Top"].LocalRotation = Rotations.Euler(0, 0, 15);
    }

    private static SceneObject Stand(string caption, SceneObject model, float x, float y) =>
        new(caption)
        {
            LocalPosition = new(x, y, 0),
            LocalScale = new(Scale),
            Children = [model],
        };
}
