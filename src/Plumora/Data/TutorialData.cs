namespace Plumora.Data;

/// <summary>Which tutorials have been played to their end.</summary>
public sealed class TutorialData : BaseData
{
    public bool MainTutorial;
    public bool LoseTutorial;
    public bool WinTutorial;
    public bool IslandTutorial;

    public override string Key => "Tutorial";

    public override string Name => "Tutorial";
}
