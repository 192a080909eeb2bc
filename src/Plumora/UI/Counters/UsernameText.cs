/*
 * Rewrites the name label on enabling and saving, blank without a name.
 */
namespace Plumora.UI;

/// <summary>Shows the player's name.</summary>
public sealed class UsernameText : RecordLabel<SettingsData>
{
    public void SyncName() => Text.Text = Data.UserName ?? "";

    protected override void Refresh() => SyncName();
}
