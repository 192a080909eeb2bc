namespace Plumora.Content.Screens.Prizes;

/// <summary>Lets each peg of a disc that turns clockwise push the pointer aside, and the pointer spring back.</summary>
/// <param name="pegSpacing">In degrees. At rest the pointer is half way between two pegs.</param>
public sealed class WheelFlapper(SceneObject disc, float pegSpacing) : Component
{
    // The degrees before and after the pointer over which a peg touches it. The wheel never stops this near one.
    private const float Approach = 4;
    private const float Release = 3;

    private const float FullSwing = 26;
    private const float SwingsPerSecond = 7;
    private const float Damping = 12;

    private int lastGap;
    private float sinceRelease = 1;

    protected override void OnEnable() => lastGap = (int)Pegs();

    protected override void OnLateUpdate()
    {
        float pegs = Pegs();
        if ((int)pegs != lastGap)
            (lastGap, sinceRelease) = ((int)pegs, pegs % 1 * Time.Delta);
        else
            sinceRelease += Time.Delta;

        float toRelease = (1 - pegs % 1) * pegSpacing;
        float push = 1 - toRelease / (Approach + Release);
        float spring = MathF.Exp(-Damping * sinceRelease) * MathF.Cos(MathF.Tau * SwingsPerSecond * sinceRelease);
        Object.LocalRotation = Rotations.Euler(0, 0, FullSwing * MathF.Round(MathF.Max(push, spring), 2));
    }

    /// <summary>How many pegs of this turn have let go of the pointer, and how far the next has come.</summary>
    private float Pegs() => (360 - disc.LocalRotation.Roll() + pegSpacing / 2 - Release) % 360 / pegSpacing;
}
