/*
 * Rebuilds the ladder on each Show, then fills the player's card, hangs the marker on the row of
 * the current tier and scrolls to it. The order matters: the marker is placed by child index,
 * which is right only once RebuildRows has run. Close also runs on page changes.
 */
namespace Plumora.Features.Tier;

/// <summary>The ladder of tiers, with the player's card and a marker on their row.</summary>
public sealed class TierUI : Component
{
    /// <summary>
    /// The fixed child and the marker, which stay when the rows are cleared.
    /// </summary>
    private const int PermanentChildren = 2;

    private readonly Firebase.Event firebaseEvent = new();

    public required SceneObject Menu { get; init; }

    /// <summary>Its content holds the rows, then one fixed child, and at first the marker.</summary>
    public required ScrollView TierView { get; init; }

    public required Template<TierSlot> TierSlot { get; init; }

    public required TierSlot PlayerSlot { get; init; }

    public required UIRect PlayerPositionSlot { get; init; }

    private UIRect TierList => TierView.Content;

    private TierManager TierManager => field ??= Instance.Get<TierManager>();

    private ExtraNavbar ExtraNavbar => field ??= Instance.Get<ExtraNavbar>();

    public void Show()
    {
        Menu.Active = true;
        ExtraNavbar.Close();
        firebaseEvent.CUSTOM_EVENT("tier_menu_opened");
        RebuildRows();

        var tier = TierManager.CurrentTier;
        int rank = TierManager.CurrentTearIdx;
        PlayerSlot.Show(tier, NumberFormatter.FormatNumber(TierManager.Data.StarCount));
        // Child index equals tier index here, because the rows stand lowest tier first, as
        // Settings.Tiers does.
        TierList.GetChild(rank).Add(PlayerPositionSlot).AnchoredPosition = Vector2.Zero;
        // 1 shows the first row and 0 the last: with five tiers, rank 1 gives 1 - 1/4 = 0.75. The
        // maximum avoids dividing by zero when there is a single tier.
        TierView.VerticalPosition = 1 - rank / MathF.Max(TierManager.Settings.Tiers.Count - 1, 1);
        firebaseEvent.VIEW_ITEM(tier.Key, "tier", tier.Key, "stars", tier.MinPoint);
    }

    public void Close() => Close(showExtraNavbar: true);

    public void Close(bool showExtraNavbar)
    {
        Menu.Active = false;
        firebaseEvent.CUSTOM_EVENT("tier_menu_closed");
        if (showExtraNavbar)
            ExtraNavbar.Show();
    }

    protected override void OnCreate() => Instance.Get<Navbar>().OnPageChanged.Add(_ => Close());

    private void RebuildRows()
    {
        // The marker leaves its old row first, or it would be destroyed with it.
        TierList.Add(PlayerPositionSlot);
        TierList.ClearChild(0, TierList.ChildCount - PermanentChildren);
        // Each row is inserted at the front, so going from the highest tier down leaves the lowest
        // first and the two permanent children last.
        foreach (var tier in TierManager.Settings.Tiers.OrderByDescending(tier => tier.MinPoint))
        {
            var row = TierSlot.Instantiate(TierList);
            row.Object.SiblingIndex = 0;
            row.Show(tier, NumberFormatter.FormatNumber(tier.MinPoint) + "+");
        }
    }
}
