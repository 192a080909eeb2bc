/*
 * Reports the network as reachable until a test sets otherwise.
 */
namespace Plumora.Testing.Fakes;

public sealed class FakeNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;
}
