using System.Text;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// The first installed family of a list, or else the system's own face, as near to a weight as it comes. Characters
/// that it lacks are taken from whichever face has them.
/// </summary>
public sealed class Font(IReadOnlyList<string> families, int weight = 400)
{
    // Faces are measured and drawn unhinted at this one size, and scaled from there.
    private const float Em = 64;
    private const int Bold = 600;
    private const float UsualCapHeight = 0.7f;

    private readonly SKFontStyle style = new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
    private readonly Dictionary<Rune, Glyph> glyphs = [];
    private readonly Dictionary<string, SKFont> fallbacks = [];

    public static Font Default { get; } = new([]);

    /// <summary>Shows text as on a machine without each font's first family. Set it before any text is measured.</summary>
    public static bool SkipFirstFamily { get; set; }

    /// <summary>The height of a capital, as a fraction of the size.</summary>
    internal float CapHeight => Primary.Metrics.CapHeight is > 0 and var height ? height / Em : UsualCapHeight;

    private SKFont Primary =>
        field ??= Open(
            families.Skip(SkipFirstFamily ? 1 : 0).Select(Installed).FirstOrDefault(face => face is not null)
                ?? SKTypeface.FromFamilyName(null, style)
                ?? SKTypeface.Default
        );

    /// <summary>The width of one line, as a multiple of the size.</summary>
    internal float Measure(ReadOnlySpan<char> line)
    {
        float width = 0;
        foreach (var rune in line.EnumerateRunes())
            width += GlyphOf(rune).Advance;
        return width / Em;
    }

    /// <summary>Draws one line from the left end of its baseline. The paint's stroke is a multiple of the size.</summary>
    internal void Draw(SKCanvas canvas, string line, Vector2 origin, float size, SKPaint paint)
    {
        using var scaled = paint.Clone();
        scaled.StrokeWidth *= Em;
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(size / Em);
        float x = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            var glyph = GlyphOf(rune);
            canvas.DrawText(glyph.Text, x, 0, SKTextAlign.Left, glyph.Face, scaled);
            x += glyph.Advance;
        }
        canvas.Restore();
    }

    private SKTypeface? Installed(string family)
    {
        // The system may answer with a substitute, which must not win over the next family of the list.
        var face = SKFontManager.Default.MatchFamily(family, style);
        return string.Equals(face?.FamilyName, family, StringComparison.OrdinalIgnoreCase) ? face : null;
    }

    private SKFont Open(SKTypeface face) =>
        new(face, Em)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            Embolden = weight >= Bold && face.FontWeight < Bold,
        };

    private Glyph GlyphOf(Rune rune)
    {
        if (glyphs.TryGetValue(rune, out var glyph))
            return glyph;

        var face = Primary.ContainsGlyph(rune.Value) ? Primary : FallbackFor(rune);
        string text = rune.ToString();
        return glyphs[rune] = new Glyph(text, face, face.MeasureText(text));
    }

    private SKFont FallbackFor(Rune rune)
    {
        if (SKFontManager.Default.MatchCharacter(null, style, null, rune.Value) is not { } face)
            return Primary;

        if (!fallbacks.TryGetValue(face.FamilyName, out var font))
            fallbacks[face.FamilyName] = font = Open(face);
        return font;
    }

    private readonly record struct Glyph(string Text, SKFont Face, float Advance);
}
