/*
 * Credits a key to the key counter, then runs the base collection and raises the stack manager's
 * own tally.
 */
namespace Plumora.Core;

/// <summary>A chest key on a ring.</summary>
public sealed class KeyCollectible : StackCollectible
{
    public override void Collect(Vector3 position, SceneObject obj, StackManager stackManager)
    {
        Instance.Get<KeyCounter>().CollectKey(position);
        base.Collect(position, obj, stackManager);
        stackManager.CollectedKey++;
    }
}
