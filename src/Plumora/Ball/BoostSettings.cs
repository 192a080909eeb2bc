namespace Plumora.Core;

/// <summary>The boost meter's tuning.</summary>
public sealed class BoostSettings
{
    /// <summary>The broken rings that fill the meter.</summary>
    public int BoostStackCount { get; set; } = 30;

    /// <summary>The seconds in which a full meter drains.</summary>
    public float DecreaseDuration { get; set; } = 10;

    /// <summary>The seconds that a boost lasts.</summary>
    public float BoostDuration { get; set; } = 10;
}
