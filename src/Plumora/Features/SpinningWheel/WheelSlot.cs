namespace Plumora.Features.SpinningWheel;

/// <summary>The prize on one wedge of the wheel.</summary>
public sealed class WheelSlot : Component
{
    public required Label Amount { get; init; }

    public required Image Icon { get; init; }
}
