/*
 * Answers the dependency check through a FakeOperation, whose success or failure becomes Available
 * or Unavailable when the reply runs.
 */
namespace Plumora.Testing.Fakes;

public sealed class FakeOnlineServices : IOnlineServices
{
    public FakeOperation DependencyCheck { get; } = new();

    public OnlineApp DefaultApp { get; } = new("Plumora");

    Task<DependencyStatus> IOnlineServices.CheckAndFixDependenciesAsync() =>
        DependencyCheck.AskAsync(succeeded => succeeded ? DependencyStatus.Available : DependencyStatus.Unavailable);
}
