namespace Plumora.Features.DailyLogin;

/// <summary>One day of the calendar.</summary>
public sealed class DaySlot : Component
{
    public required Button Button { get; init; }

    public required Image Icon { get; init; }

    public required Label Day { get; init; }

    public required Label Amount { get; init; }

    public required SceneObject LockMark { get; init; }

    /// <summary>Shown while the day waits to be claimed.</summary>
    public required IReadOnlyList<SceneObject> ReadyMarks { get; init; }

    public required IReadOnlyList<SceneObject> ClaimedMarks { get; init; }
}
