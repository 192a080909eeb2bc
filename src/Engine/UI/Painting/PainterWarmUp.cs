using SkiaSharp;

namespace Engine.UI;

/// <summary>Takes a painter through each kind of drawing that needs a GPU program of its own.</summary>
internal static class PainterWarmUp
{
    private const float Side = 32;

    public static void Run(Painter painter, SKCanvas target)
    {
        var area = new Rect(0, 0, Side, Side);
        var upright = Matrix3x2.CreateTranslation(Side, Screen.Height - 2 * Side);
        var plain = new CanvasContext(upright, Screen.Area);
        var turned = plain with { ToScreen = Matrix3x2.CreateRotation(0.5f) * upright };
        var scaled = plain with { ToScreen = Matrix3x2.CreateScale(1.1f) * upright };
        var round = Shapes.Rounded(8);
        var tinted = new Color(1, 0.5f, 0.5f);
        using var triangle = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [new(0, 0), new(Side, 0), new(0, Side)],
            null
        );

        painter.Begin(target, pixelScale: 1);
        foreach (
            var context in (CanvasContext[])
                [plain, scaled, turned, plain with { Greyed = true }, scaled with { Greyed = true }]
        )
        {
            foreach (var tint in (Color[])[Color.White, Color.White.WithAlpha(0.5f), tinted, tinted.WithAlpha(0.5f)])
            {
                painter.Prepare(context, tint, snap: true);
                painter.Fill(area, Color.White);
                painter.Draw(round, area, Color.White);
                painter.DrawSliced(round, area, Color.White);
                if (context != plain)
                    continue;

                painter.Fill(triangle, Color.White);
                painter.Draw(Shapes.Block, area, Color.White);
                painter.DrawTiled(round, area, new Rect(0.5f, 0.5f, 2, 2));
                painter.DrawSector(round, area, 0.6f, cornerRadius: 0);
            }
        }
        painter.End();
    }
}
