namespace Plumora.Content.World.Tower;

/// <summary>The two stagings of a level. Both keep the top ring above the middle, to show what is coming.</summary>
public static class StackModes
{
    public static StackMode Dig { get; } =
        new()
        {
            CameraRotation = new Vector3(23, 0, 0),
            CameraOffset = new Vector3(0, 5.1f, -14.6f),
            FinishLine = FinishLines.Quarry,
        };

    /// <summary>Seen from higher up and a little aside, as in a dive.</summary>
    public static StackMode Fly { get; } =
        new()
        {
            Name = StackMode.Fly,
            AnimTrigger = StackMode.Fly,
            CameraRotation = new Vector3(34, -10, 0),
            CameraOffset = new Vector3(2.35f, 7.7f, -13.3f),
            FinishLine = FinishLines.CloudPad,
        };
}
