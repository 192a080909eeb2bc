/*
 * Credits a coin to the counter and to the missions, without an automatic save for the event,
 * before the base collection runs and the stack manager's own tally rises.
 */
using Plumora.Features.Mission;

namespace Plumora.Core;

/// <summary>A coin on a ring.</summary>
public sealed class CoinCollectible : StackCollectible
{
    public override void Collect(Vector3 position, SceneObject obj, StackManager stackManager)
    {
        CoinCounter.CollectCoin(position);
        MissionManager.RegisterEvent(MissionTriggers.CoinCollect, autoSave: false);
        base.Collect(position, obj, stackManager);
        stackManager.CollectedCoin++;
    }
}
