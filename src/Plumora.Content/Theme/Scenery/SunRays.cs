using SkiaSharp;

namespace Plumora.Content.Theme;

/// <summary>Faint rays that turn slowly about a point, offset from the parent's centre, and reach past the screen.</summary>
public sealed class SunRays : UIRect
{
    private const int Count = 12;
    private const float Reach = 2400;
    private const float ShareOfTurn = 0.42f;

    private static readonly SKVertices Triangles = SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        [.. Enumerable.Range(0, Count).SelectMany(ray => (SKPoint[])[SKPoint.Empty, Tip(ray), Tip(ray + ShareOfTurn)])],
        null
    );

    public SunRays(float y = 0)
        : base(nameof(SunRays))
    {
        Place = Place.Center(0, y, 0, 0);

        // The rays are untextured, so their edges are hard; at this faintness that does not show.
        Attach(new Fan { Color = Color.White.WithAlpha(0.06f) });
        Attach(Motion.Spin(secondsPerTurn: 90));
    }

    private static SKPoint Tip(float ray)
    {
        var (sin, cos) = MathF.SinCos(ray / Count * MathF.Tau);
        return new SKPoint(cos * Reach, sin * Reach);
    }

    private sealed class Fan : Graphic
    {
        protected override void Draw(Painter painter) => painter.Fill(Triangles, Color.White);
    }
}
