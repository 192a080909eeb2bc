/*
 * Draws the icons of one kind of skin on a plain sheet laid over the running game. Sheet picks the
 * skins from a fresh catalog, Show adds the canvas to the scene, and Picture places each icon in a
 * grid.
 */
using Plumora.Content.Catalog;
using Plumora.Content.Theme;

namespace Plumora.Tools.Shots;

/// <summary>The pictures of all the skins of each kind, side by side.</summary>
internal sealed class SkinShots : IShotList
{
    /// <summary>
    /// The canvas order, high enough to cover the game's own screens.
    /// </summary>
    private const int AboveAll = 10_000;
    private const float Pitch = 470;
    private const float Side = 430;

    public IEnumerable<Shot> Shots =>
        [
            Sheet("characters", all => all.Skins.Where(skin => skin.SkinType == BallSkinType.Character)),
            Sheet("shapes", all => all.Skins.Where(skin => skin.SkinType == BallSkinType.Shape)),
            Sheet("boosts", all => all.Boosts),
        ];

    private static Shot Sheet(string name, Func<SkinReferences, IEnumerable<Skin>> pick) =>
        new($"models-{name}", game => game.Do(() => Show(pick(new SkinCatalog().References))));

    private static void Show(IEnumerable<Skin> skins) =>
        Scene.Add(
            new CanvasRect("Sheet", AboveAll)
            {
                Components = [new Image { Color = Palette.Sand }],
                Children = [.. skins.Select(Picture)],
            }
        );

    /// <summary>
    /// Two columns, filled row by row with integer division. Index 3 lands at x 235, y 235; rows
    /// run from y 705 to -705, so eight pictures are centred and a ninth would start a row below
    /// them.
    /// </summary>
    private static UIRect Picture(Skin skin, int index) =>
        new(skin.Key)
        {
            Place = Place.Center((index % 2 - 0.5f) * Pitch, (1.5f - index / 2) * Pitch, Side, Side),
            Components = [new Image { Sprite = skin.Icon }],
        };
}
