namespace Plumora.Platform;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The application as the online services know it.</summary>
public sealed record OnlineApp(string Name);

/// <summary>The ground that push messaging and remote configuration stand on.</summary>
public interface IOnlineServices
{
    OnlineApp DefaultApp { get; }

    /// <summary>Completes on a later frame.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}
