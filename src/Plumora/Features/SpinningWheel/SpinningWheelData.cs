namespace Plumora.Features.SpinningWheel;

/// <summary>When the wheel was last spun for free.</summary>
public sealed class SpinningWheelData : BaseData
{
    /// <summary>A <see cref="StoredDate"/>.</summary>
    public string? LastFreeSpin;

    public override string Key => "SpinningWheel";

    public override string Name => "Spinning Wheel";
}
