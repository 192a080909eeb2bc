/*
 * Keeps each value as a Vector4 under its name, so floats and colours share one set of keys and
 * the last write to a name wins.
 */
namespace Engine.Rendering;

/// <summary>Named shader values.</summary>
public class PropertyBlock
{
    private readonly Dictionary<string, Vector4> values = [];

    /// <summary>
    /// Fills all four components, so 0.5 read back as a colour is (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    public void SetFloat(string name, float value) => values[name] = new Vector4(value);

    public void SetColor(string name, Color value) => values[name] = new Vector4(value.R, value.G, value.B, value.A);

    public float? GetFloat(string name) => values.TryGetValue(name, out var value) ? value.X : null;

    public Color? GetColor(string name) => values.TryGetValue(name, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : null;

    public void CopyFrom(PropertyBlock other)
    {
        values.Clear();
        foreach (var (name, value) in other.values)
            values[name] = value;
    }
}
