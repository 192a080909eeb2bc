namespace Plumora.Features.Mission;

/// <summary>How far the player is with one current mission.</summary>
public sealed class MissionProgress
{
    public string? Key;
    public int Progress;

    /// <summary>Not stored: the manager links it from <see cref="Key"/> at start.</summary>
    public Mission Mission
    {
        get => field ?? throw new InvalidOperationException($"The mission '{Key}' is not linked yet.");
        set;
    }

    public bool IsComplete => Progress >= Mission.TriggerAmount;
}
