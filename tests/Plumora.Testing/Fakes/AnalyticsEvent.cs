namespace Plumora.Testing.Fakes;

public sealed record AnalyticsEvent(string Name, IReadOnlyList<Parameter> Parameters)
{
    /// <summary>The value of the first parameter of that name: a text, a long or a double.</summary>
    public object this[string name] => Parameters.First(parameter => parameter.Name == name).Value;

    /// <summary>The whole event on one line: <c>post_score(level=3, character=Guest, score=1000)</c>.</summary>
    public override string ToString() =>
        $"{Name}({string.Join(", ", Parameters.Select(pair => FormattableString.Invariant($"{pair.Name}={pair.Value}")))})";
}
