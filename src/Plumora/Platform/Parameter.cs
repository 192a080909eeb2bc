namespace Plumora.Platform;

/// <summary>A named value of an analytics event. Written as a pair: <c>("stage", 3)</c>.</summary>
public readonly record struct Parameter
{
    private Parameter(string name, object value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</summary>
    public object Value { get; }

    public static implicit operator Parameter((string Name, string Value) text) => new(text.Name, text.Value);

    public static implicit operator Parameter((string Name, int Value) integer) =>
        new(integer.Name, (long)integer.Value);

    public static implicit operator Parameter((string Name, double Value) real) => new(real.Name, real.Value);

    /// <summary>Flags have no kind of their own: they travel as 1 and 0.</summary>
    public static implicit operator Parameter((string Name, bool Value) flag) => new(flag.Name, flag.Value ? 1L : 0L);
}
