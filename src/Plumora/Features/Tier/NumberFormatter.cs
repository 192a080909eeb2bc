using System.Globalization;

namespace Plumora.Features.Tier;

/// <summary>Writes large counts short: 1500 as 1.5K.</summary>
public static class NumberFormatter
{
    /// <summary>No 32-bit count reaches the trillions, so that suffix is never written.</summary>
    public static string FormatNumber(
        int number,
        string thousandSuffix = "K",
        string millionSuffix = "M",
        string billionSuffix = "B",
        string trillionSuffix = "T"
    ) =>
        number switch
        {
            < 1_000 => number.Digits(),
            < 1_000_000 => Scaled(number / 1e3f, thousandSuffix),
            < 1_000_000_000 => Scaled(number / 1e6f, millionSuffix),
            _ => Scaled(number / 1e9f, billionSuffix),
        };

    private static string Scaled(float value, string suffix) =>
        value.ToString("0.##", CultureInfo.CurrentCulture) + suffix;
}
