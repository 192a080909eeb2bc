namespace Plumora.Core;

/// <summary>A way of staging a level: its camera, the ball's animation and the finish line.</summary>
public sealed class StackMode
{
    public const string Dig = "Dig";

    /// <summary>The name of the mode in which the ball wears its jetpack.</summary>
    public const string Fly = "Fly";

    public string Name { get; init; } = Dig;

    public string AnimTrigger { get; init; } = Dig;

    public Vector3 CameraRotation { get; init; }

    public Vector3 CameraOffset { get; init; }

    public required Template<SceneObject> FinishLine { get; init; }
}
