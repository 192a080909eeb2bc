using Plumora.Features.Mission;

namespace Plumora.Core;

/// <summary>
/// A letter on a ring. It shows the letter that was next when it appeared, and credits the one that is next when it is
/// hit. While no word can take a letter it shows the "?" tile, credits nothing and counts for no mission.
/// </summary>
public sealed class LetterCollectible : StackCollectible
{
    public required LetterSettings LetterSettings { get; init; }

    private static CollectiblesData Data => Instance.Get<CollectiblesData>();

    public override Template<SceneObject> GetPrefab() => LetterSettings.Find(Data.NextLetter)?.Prefab ?? Prefab;

    public override void Collect(Vector3 position, SceneObject obj, StackManager stackManager)
    {
        bool credited = Instance.Get<LetterCounter>().CollectLetter(position);
        base.Collect(position, obj, stackManager);
        if (!credited)
            return;
        stackManager.CollectedLetter += Data.LastLetter;
        MissionManager.RegisterEvent(MissionTriggers.LetterCollect);
    }
}
