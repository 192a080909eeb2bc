namespace Plumora.Exceptions;

/// <summary>A sound was asked for that the sound table lacks.</summary>
public class PlumoraSoundException : Exception
{
    public PlumoraSoundException() { }

    public PlumoraSoundException(string message)
        : base(message) { }

    public PlumoraSoundException(string message, Exception inner)
        : base(message, inner) { }
}
