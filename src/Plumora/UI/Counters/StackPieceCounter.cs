/*
 * Refreshes the label on each save, as its base does, and also on OnDirty, because play adds
 * pieces without saving each one.
 */
namespace Plumora.UI;

/// <summary>Shows the stack pieces, those not yet saved included.</summary>
public sealed class StackPieceCounter : RecordLabel<StackPieceData>
{
    public void UpdateAmount() => Text.SetNumber(Data.Amount);

    protected override void Refresh() => UpdateAmount();

    protected override void OnEnable()
    {
        base.OnEnable();
        Data.OnDirty.Add(UpdateAmount);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Data.OnDirty.Remove(UpdateAmount);
    }
}
