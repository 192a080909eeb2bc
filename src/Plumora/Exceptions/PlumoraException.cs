namespace Plumora.Exceptions;

/// <summary>A failure of the game's own rules.</summary>
public class PlumoraException : Exception
{
    public PlumoraException() { }

    public PlumoraException(string message)
        : base(message) { }

    public PlumoraException(string message, Exception inner)
        : base(message, inner) { }
}
