namespace Plumora.Testing;

/// <summary>The game failed, or a player could not have done what a script asked for.</summary>
public sealed class HarnessException(string message, Exception? cause = null) : Exception(message, cause);
