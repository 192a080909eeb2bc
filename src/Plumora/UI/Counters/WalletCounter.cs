using System.Globalization;

namespace Plumora.UI;

/// <summary>Keeps the label on its object up with a wallet, for as long as it is enabled.</summary>
public abstract class WalletCounter<TData> : Component
    where TData : WalletData
{
    public void UpdateAmount(ulong amount) => Object.Get<Label>().Text = amount.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        Wallet<TData>.OnChanged.Add(UpdateAmount);
        UpdateAmount(Instance.Get<TData>().Amount);
    }

    protected override void OnDisable() => Wallet<TData>.OnChanged.Remove(UpdateAmount);
}
