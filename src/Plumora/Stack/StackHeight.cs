namespace Plumora.Core;

public sealed class StackHeight
{
    /// <summary>The rings in one stage's tower.</summary>
    public int Height { get; init; } = 50;
}
