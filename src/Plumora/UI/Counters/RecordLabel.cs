namespace Plumora.UI;

/// <summary>Keeps the label on its object up with a record, for as long as it is enabled.</summary>
public abstract class RecordLabel<TData> : Component
    where TData : BaseData
{
    protected Label Text => field ??= Object.Get<Label>();

    protected TData Data => field ??= Instance.Get<TData>();

    protected abstract void Refresh();

    protected override void OnEnable()
    {
        Data.ListenOnSaved(Refresh);
        Refresh();
    }

    protected override void OnDisable() => Data.UnlistenOnSaved(Refresh);
}
