/*
 * Each call to Advance counts one frame and adds the same elapsed seconds to two running totals,
 * one raw, one capped and scaled.
 */
namespace Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    public long Frame { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Scaled { get; private set; }

    public double Real { get; private set; }

    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public void Advance(float elapsed)
    {
        Frame++;
        Real += elapsed;
        // Only the step is capped, so after a long stall Real gains more than UnscaledDelta shows.
        UnscaledDelta = MathF.Min(elapsed, Time.MaxDelta);
        // At Scale 0 this is 0, and Scaled stands still while Real runs on.
        Delta = UnscaledDelta * Scale;
        Scaled += Delta;
    }
}
