namespace Plumora.Core;

/// <summary>How a tower is shown, turns and sounds.</summary>
public sealed class StackSettings
{
    /// <summary>How many rings exist as objects at once.</summary>
    public int MaxRenderedStack { get; set; } = 30;

    /// <summary>Each ring's extra yaw over the one above, in degrees.</summary>
    public float AngleShift { get; set; } = 0.05f;

    /// <summary>Quarter turns a second.</summary>
    public float RotationSpeed { get; set; } = 1;

    /// <summary>Seconds. Nothing arms this cooldown: the break sound's ramp restarts only with a new stage.</summary>
    public float PitchCooldown { get; set; } = 4;

    /// <summary>The breaks it takes the break sound to climb from its lowest pitch to its highest.</summary>
    public int StackCountToFullPitch { get; set; } = 30;

    /// <summary>The break sound's lowest (x) and highest (y) pitch.</summary>
    public Vector2 StackPitch { get; set; } = new(0.5f, 1.2f);
}
