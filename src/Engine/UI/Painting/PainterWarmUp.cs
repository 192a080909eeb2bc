/*
 * Builds a list of small drawing jobs, each of which runs one kind of painter call on a canvas
 * supplied later. Steps is a lazy iterator and Step only wraps a closure, so nothing is painted
 * until the caller invokes a yielded action. Each action is a complete Begin to End pass that
 * repeats its drawing once per tint, so actions can be run one at a time.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>Takes a painter through each kind of drawing that needs a GPU program of its own.</summary>
internal static class PainterWarmUp
{
    private const float Side = 32;

    private static readonly Color Tinted = new(1, 0.5f, 0.5f);
    /// <summary>
    /// Crosses white or coloured with opaque or half clear, so each drawing is made in all four
    /// combinations.
    /// </summary>
    private static readonly Color[] Tints = [Color.White, Color.White.WithAlpha(0.5f), Tinted, Tinted.WithAlpha(0.5f)];

    public static IEnumerable<Action<SKCanvas>> Steps(Painter painter)
    {
        var area = new Rect(0, 0, Side, Side);
        var round = Shapes.Rounded(8);
        // With Side at 32, the area lands 32 to 64 units across and from Screen.Height - 64 to
        // Screen.Height - 32.
        var upright = Matrix3x2.CreateTranslation(Side, Screen.Height - 2 * Side);
        var plain = new CanvasContext(upright, Screen.Area);
        // The rotation comes first in the product, so the area turns about its own origin before
        // it is moved, and IsUpright becomes false. The scaled context below stays upright.
        var turned = plain with { ToScreen = Matrix3x2.CreateRotation(0.5f) * upright };
        var scaled = plain with { ToScreen = Matrix3x2.CreateScale(1.1f) * upright };

        foreach (var context in (CanvasContext[])[plain, scaled, turned])
        {
            yield return Step(context, () => painter.Fill(area, Color.White));
            yield return Step(context, DrawSprites);
            yield return Step(context with { Greyed = true }, DrawSprites);
        }
        yield return Step(plain, () => painter.Draw(Shapes.Block, area, Color.White));
        yield return Step(plain, () => painter.DrawTiled(round, area, new Rect(0.5f, 0.5f, 2, 2)));
        yield return Step(plain, () => painter.DrawSector(round, area, 0.6f, cornerRadius: 0));
        yield return Step(plain, FillTriangle);

        void DrawSprites()
        {
            painter.Draw(round, area, Color.White);
            painter.DrawSliced(round, area, Color.White);
        }

        void FillTriangle()
        {
            using var triangle = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                [new(0, 0), new(Side, 0), new(0, Side)],
                null
            );
            painter.Fill(triangle, Color.White);
        }

        Action<SKCanvas> Step(CanvasContext context, Action draw) =>
            target =>
            {
                painter.Begin(target, pixelScale: 1);
                foreach (var tint in Tints)
                {
                    painter.Prepare(context, tint, snap: true);
                    draw();
                }
                painter.End();
            };
    }
}
