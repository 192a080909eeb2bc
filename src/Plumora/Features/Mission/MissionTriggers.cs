/*
 * Names the keys that tie a mission's TriggerKey to the events passed to
 * MissionManager.RegisterEvent, where they are compared as exact strings, so a changed value must
 * change in the mission definitions too.
 */
namespace Plumora.Features.Mission;

/// <summary>The game events that missions count.</summary>
public static class MissionTriggers
{
    public const string StackDestroy = "Stack_Destroy";
    public const string CoinCollect = "Coin_Collect";
    public const string LetterCollect = "Letter_Collect";
    public const string KeyCollect = "Key_Collect";
    public const string Dead = "Dead";
    public const string Boost = "Boost";
    public const string Win = "Win";
    public const string LevelPlay = "Level_Play";
    public const string WordCompleted = "Word_Completed";
    public const string BuildingCompleted = "Building_Completed";
    public const string IslandCompleted = "Island_Completed";
}
