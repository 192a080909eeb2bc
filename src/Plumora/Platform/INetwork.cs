namespace Plumora.Platform;

public interface INetwork
{
    /// <summary>Whether the services can be reached.</summary>
    bool IsReachable { get; }
}
