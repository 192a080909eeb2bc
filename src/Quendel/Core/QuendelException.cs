/*
 * Signals calls made in the wrong state; ThrowIfNotPlaying is the shared guard that callers run
 * before they touch state belonging to a run.
 */
namespace Quendel.Exceptions;

/// <summary>A misuse of the framework.</summary>
public class QuendelException : Exception
{
    public QuendelException() { }

    public QuendelException(string message)
        : base(message) { }

    public QuendelException(string message, Exception inner)
        : base(message, inner) { }

    internal static void ThrowIfNotPlaying(string message)
    {
        if (!Runtime.IsPlaying)
            throw new QuendelException(message);
    }
}
