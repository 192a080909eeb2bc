namespace Plumora.Data;

/// <summary>Progress through the campaign.</summary>
public sealed class LevelData : BaseData
{
    /// <summary>The number of levels won, and so the index of the next one.</summary>
    public int Level;

    public override string Key => "Level";

    public override string Name => "Level";
}
