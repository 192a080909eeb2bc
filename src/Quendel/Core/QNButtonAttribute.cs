/// <summary>Marks a method that tooling may offer as a button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class QNButtonAttribute(string label, bool playModeOnly) : Attribute
{
    public QNButtonAttribute(string label)
        : this(label, playModeOnly: false) { }

    public string Label { get; } = label;

    public bool PlayModeOnly { get; } = playModeOnly;
}
