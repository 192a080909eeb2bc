namespace Plumora.UI;

/// <summary>Shows the campaign level.</summary>
public sealed class LevelCounter : RecordLabel<LevelData>
{
    /// <summary>Every "{0}" in it stands for the level. It is translated where the default table has it as a key.</summary>
    public string Format { get; init; } = "Level {0}";

    public void UpdateLevel() => Text.Text = (Locales.Lookup(Format) ?? Format).Replace("{0}", Data.Level.Digits());

    protected override void Refresh() => UpdateLevel();

    protected override void OnEnable()
    {
        base.OnEnable();
        Locales.Changed.Add(UpdateLevel);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Locales.Changed.Remove(UpdateLevel);
    }
}
