using System.Globalization;

namespace Plumora.Data;

/// <summary>Arithmetic and text for the counts that records hold.</summary>
public static class Counts
{
    /// <summary>The sum, held between zero and the largest count instead of wrapping round.</summary>
    public static int Plus(this int count, int change) => (int)Math.Clamp((long)count + change, 0, int.MaxValue);

    /// <summary>Plain decimal digits, whatever the culture.</summary>
    public static string Digits(this int count) => count.ToString(CultureInfo.InvariantCulture);
}
