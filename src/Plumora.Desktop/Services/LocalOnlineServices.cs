namespace Plumora.Desktop.Services;

/// <summary>The services all live in this process, so they are always in reach and depend on nothing.</summary>
public sealed class LocalOnlineServices : IOnlineServices, INetwork
{
    public OnlineApp DefaultApp { get; } = new("Plumora");

    public bool IsReachable => true;

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        await Task.Yield();
        return DependencyStatus.Available;
    }
}
