/*
 * Lights one slot for each key held and, on a pick-up, saves the key before its icon flies to the
 * slot.
 */
using Plumora.Features.Mission;

namespace Plumora.UI;

/// <summary>Shows the keys held towards the chests.</summary>
public sealed class KeyCounter : CollectibleRow
{
    public required IReadOnlyList<UIRect> Keys { get; init; }

    public required Sprite KeyIcon { get; init; }

    public int KeyCount => Data.KeyCount;

    protected override IReadOnlyList<UIRect> Slots => Keys;

    public override void UpdateAmount() => Light(KeyCount);

    /// <summary>Grants a key picked up at a point on the screen.</summary>
    public void CollectKey(Vector3 position)
    {
        SlideIn();
        // Capped at the number the chests need, so a further key is not stored.
        Data.KeyCount = Math.Min(KeyCount.Plus(1), CollectiblesData.KeysForChests);
        Data.Save();
        FlyToNewest(
            position,
            KeyIcon,
            KeyCount,
            size: 1,
            () => Light(KeyCount < CollectiblesData.KeysForChests ? KeyCount : Keys.Count)
        );
        MissionManager.RegisterEvent(MissionTriggers.KeyCollect);
    }

    protected override void OnCreate()
    {
        // Only the first counter created registers itself; later ones still follow the record.
        if (!Instance.Has<KeyCounter>())
            Instance.Set(this);
        base.OnCreate();
    }
}
