namespace Plumora;

/// <summary>The components that others look up while they are being created go first.</summary>
public static class ExecutionOrders
{
    public const int Advertising = -999999;
    public const int Foundations = -99999;
    public const int Lobby = -999;
}
