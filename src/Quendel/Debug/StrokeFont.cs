/*
 * Holds the line font that QNDebug draws its text with. Strokes lists the possible strokes, and a
 * stroke's index there is its bit in a glyph's mask. Glyphs builds the masks once through Mask,
 * when the class is initialised; QNDebug.DrawText later looks up a character's mask and draws the
 * stroke of every bit that is set. Static initialisers run from top to bottom, so the grid points
 * must stay above Strokes, and Strokes above Glyphs.
 */
namespace Quendel;

/// <summary>Glyphs made of straight strokes between the points of a 3 by 3 grid.</summary>
internal static class StrokeFont
{
    // Top, middle or bottom; then left, centre or right.
    private static readonly Vector2 TL = new(-1, 1);
    private static readonly Vector2 TC = new(0, 1);
    /// <summary>
    /// Grid points are relative to the glyph's centre. DrawText multiplies them by half of CharSize
    /// and by the size, so at size 1 this one lies 0.3 to the right and 0.5 towards the top.
    /// </summary>
    private static readonly Vector2 TR = new(1, 1);
    private static readonly Vector2 ML = new(-1, 0);
    private static readonly Vector2 MC = new(0, 0);
    private static readonly Vector2 MR = new(1, 0);
    private static readonly Vector2 BL = new(-1, -1);
    private static readonly Vector2 BC = new(0, -1);
    private static readonly Vector2 BR = new(1, -1);

    /// <summary>The stroke of each bit of a glyph's mask, from bit 0 up.</summary>
    public static (Vector2 From, Vector2 To)[] Strokes { get; } =
    [
        (MR, BR),
        (TR, MR),
        (MC, BC),
        (TC, MC),
        (BL, ML),
        (TL, ML),
        (BC, BR),
        (BL, BC),
        (MC, MR),
        (ML, MC),
        (TC, TR),
        (TL, TC),
        (BR, MC),
        (BL, MC),
        (TR, MC),
        (TL, MC),
        (MR, BC),
        (ML, BC),
        (MR, TC),
        (ML, TC),
        (TR, BL),
        (TL, BR),
        (BL, BR),
        (ML, MR),
        (TL, TR),
        (TR, BR),
        (TC, BC),
        (TL, BL),
    ];

    /// <summary>
    /// Letters have upper-case keys only, which suits the string overload of DrawText, as it
    /// converts its text first. The space has an empty mask and so draws the same as an unknown
    /// character: nothing, though either still takes up its place in a string.
    /// </summary>
    public static IReadOnlyDictionary<char, int> Glyphs { get; } =
        new Dictionary<char, int>
        {
            ['A'] = Mask((TL, BL), (TR, BR), (TL, TR), (ML, MR)),
            ['B'] = Mask((TL, BL), (TR, BR), (TL, TR), (ML, MR), (BL, BR)),
            ['C'] = Mask((TL, BL), (TL, TR), (BL, BR)),
            ['D'] = Mask((TL, BL), (BL, BR), (MR, TC), (TL, TC), (MR, BR)),
            ['E'] = Mask((TL, BL), (TL, TR), (BL, BR), (ML, MC)),
            ['F'] = Mask((TL, BL), (TL, TR), (ML, MC)),
            ['G'] = Mask((TL, BL), (TL, TR), (BL, BR), (MC, MR), (MR, BR)),
            ['H'] = Mask((TL, BL), (TR, BR), (ML, MR)),
            ['I'] = Mask((TC, BC)),
            ['J'] = Mask((TL, TR), (MR, BC), (BL, BC), (TR, MR)),
            ['K'] = Mask((TL, BL), (TR, BL), (BR, MC)),
            ['L'] = Mask((TL, BL), (BL, BR)),
            ['M'] = Mask((TL, BL), (TR, BR), (TL, MC), (TR, MC)),
            ['N'] = Mask((TL, BL), (TR, BR), (TL, BR)),
            ['O'] = Mask((TL, BL), (TR, BR), (TL, TR), (BL, BR)),
            ['P'] = Mask((TL, BL), (TL, TR), (ML, MR), (TR, MR)),
            ['Q'] = Mask((TL, BL), (TR, BR), (TL, TR), (BL, BR), (BR, MC)),
            ['R'] = Mask((TL, BL), (TL, TR), (ML, MR), (BR, MC), (TR, MR)),
            ['S'] = Mask((TL, TR), (ML, MR), (BL, BR), (TL, ML), (MR, BR)),
            ['T'] = Mask((TC, BC), (TL, TR)),
            ['U'] = Mask((TL, BL), (TR, BR), (BL, BR)),
            ['V'] = Mask((ML, BC), (MR, BC), (TL, ML), (TR, MR)),
            ['W'] = Mask((TL, BL), (TR, BR), (BL, BR), (MC, BC)),
            ['X'] = Mask((TL, BR), (TR, BL)),
            ['Y'] = Mask((TL, MC), (TR, MC), (MC, BC)),
            ['Z'] = Mask((TL, TR), (BL, BR), (TR, BL)),
            ['0'] = Mask((TL, BL), (TR, BR), (TL, TR), (BL, BR), (TL, BR)),
            ['1'] = Mask((TC, BC), (TL, TC)),
            ['2'] = Mask((TL, TR), (ML, MR), (BL, BR), (BL, ML), (TR, MR)),
            ['3'] = Mask((TR, BR), (TL, TR), (ML, MR), (BL, BR)),
            ['4'] = Mask((TR, BR), (ML, MR), (TL, ML)),
            ['5'] = Mask((TL, TR), (ML, MR), (BL, BR), (TL, ML), (MR, BR)),
            ['6'] = Mask((TL, BL), (TL, TR), (ML, MR), (BL, BR), (MR, BR)),
            ['7'] = Mask((TL, TR), (TR, BL)),
            ['8'] = Mask((TL, BL), (TR, BR), (TL, TR), (ML, MR), (BL, BR)),
            ['9'] = Mask((TR, BR), (TL, TR), (ML, MR), (BL, BR), (TL, ML)),
            ['+'] = Mask((ML, MC), (MC, MR), (TC, MC), (MC, BC)),
            ['-'] = Mask((ML, MC), (MC, MR)),
            [','] = Mask((MR, BC)),
            ['.'] = Mask((MR, BC)),
            ['('] = Mask((TL, BL), (TL, TC), (BL, BC)),
            [')'] = Mask((TR, BR), (TC, TR), (BC, BR)),
            ['/'] = Mask((TR, BL)),
            ['\\'] = Mask((TL, BR)),
            ['>'] = Mask((TL, MC), (BL, MC)),
            ['<'] = Mask((TR, MC), (BR, MC)),
            ['?'] = Mask((TL, TR), (MC, MR), (MC, BC), (TR, MR)),
            [' '] = Mask(),
        };

    /// <summary>
    /// Adds up one bit per stroke: '-' has bits 9 and 8, which make 512 + 256 = 768. A pair must be
    /// written in the same direction as in Strokes, because (MR, ML) does not equal (ML, MR);
    /// IndexOf would return -1, and the shift would set bit 31, which DrawText does not test. A
    /// glyph must not repeat a stroke either, since the sum carries: bit 8 twice gives 512, a
    /// different stroke.
    /// </summary>
    private static int Mask(params (Vector2, Vector2)[] strokes) =>
        strokes.Sum(stroke => 1 << Array.IndexOf(Strokes, stroke));
}
