using System.Globalization;

namespace Plumora.Data;

/// <summary>Local date-times as records keep them: ISO 8601, which no change of culture can misread.</summary>
public static class StoredDate
{
    private const string IsoFormat = "s";

    public static string Write(DateTime value) => value.ToString(IsoFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads ISO 8601, then the current culture's own form. Anything else counts as absent.</summary>
    public static DateTime? Read(string? text) =>
        DateTime.TryParseExact(text, IsoFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var value)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out value)
            ? value
            : null;
}
