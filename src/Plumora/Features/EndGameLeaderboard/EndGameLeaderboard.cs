/*
 * Builds a list of invented rows with the player's real name and flag in one of them, then
 * animates the player's arrival. Show leaves that row at zero height and starts ScrollUp, which
 * scrolls the list and, after a delay, sends a separate card to the row through FlyCardTo. OpenRow
 * then swaps the card for the row and reveals the next button, which leads to NextScreen and the
 * stored callback. The players of these animations are kept in fields so that a new Show or a
 * disable can stop them midway.
 */
namespace Plumora.Features.EndGameLeaderboard;

/// <summary>A ranking made up on the spot, which the player's card climbs between some levels.</summary>
public sealed class EndGameLeaderboard : GameUI
{
    private const float ScrollDuration = 2;
    private const float FlightDelay = 1;
    private const float FlightDuration = 1.5f;
    private const float OpeningDuration = 0.3f;

    private SequencePlayer? ScrollSequence;
    private SequencePlayer? PlayerSlotSequence;
    private SequencePlayer? PlayerSlotSqueezeSequence;
    private DelayPlayer? PlayerSlotDelay;
    private Action? OnNextCallback;

    public required EndGameLeaderboardSettings Settings { get; init; }

    public required SceneObject Menu { get; init; }

    public required SceneObject LeaderboardList { get; init; }

    public required Template<LeaderboardRow> LeaderboardSlot { get; init; }

    public required LeaderboardRow PlayerLeaderboardSlot { get; init; }

    public required ScrollView LeaderboardScrollRect { get; init; }

    public required SceneObject NextBtn { get; init; }

    public required Sprite NormalPositionBG { get; init; }

    public required Sprite PlayerPositionBG { get; init; }

    public required Color NormalSlotColor { get; init; }

    public required Color PlayerSlotColor { get; init; }

    /// <summary>The player's row, counted from 1.</summary>
    public int PlayerPosition { get; private set; }

    public void Show(Action onNext)
    {
        // Stored first, as the plain Show does not touch it; calling that one directly reuses the
        // last callback.
        OnNextCallback = onNext;
        Show();
    }

    public override void Show()
    {
        // Comes before the list is cleared, because running animations still hold rows of the old
        // list.
        StopAnimations();
        Menu.Active = Active = true;
        LeaderboardList.ClearChild();

        // At least one row is needed: the player must have a place, and Math.Clamp throws when its
        // upper bound is below its lower.
        int rowCount = Math.Max(1, Settings.MaxLeaderboardShowed);
        var names = GetRandomNames(rowCount);
        // Settings that reach past the list are pulled back in: a draw of 12 with 10 rows gives
        // row 10.
        PlayerPosition = Math.Clamp(
            Rng.Range(Settings.RandomPlayerPosition.X, Settings.RandomPlayerPosition.Y),
            1,
            rowCount
        );
        // Turns row numbers into ranks: with an offset of 120, row 3 shows rank 123. The list can
        // thus show a slice from far down a ranking.
        int offset = Rng.Range(Settings.RandomPositionOffset.X, Settings.RandomPositionOffset.Y);
        var player = Instance.Get<SettingsData>();
        var (playerName, playerFlag) = (player.UserName ?? "", Settings.FlagAt(player.FlagIdx));

        var rows = new LeaderboardRow[rowCount];
        for (int i = 0; i < rowCount; i++)
        {
            bool isPlayer = i + 1 == PlayerPosition;
            var row = rows[i] = LeaderboardSlot.Instantiate(LeaderboardList);
            row.Show(
                offset.Plus(i + 1),
                isPlayer ? playerName : names[i],
                isPlayer ? playerFlag : Rng.Pick(Settings.Flags)
            );
            row.Background.Color = isPlayer ? PlayerSlotColor : NormalSlotColor;
            row.Badge.Sprite = isPlayer ? PlayerPositionBG : NormalPositionBG;
        }
        var playerRow = rows[PlayerPosition - 1];
        // The row keeps its place in the list but takes no height until the card lands on it.
        playerRow.Height = 0;

        // The new rows must be laid out before the scroll position is set, or it would apply to
        // the old content.
        Layout.UpdateNow();
        LeaderboardScrollRect.VerticalPosition = 0;
        PlayerLeaderboardSlot.Object.Active = true;
        // The previous flight left the card at a row, so it goes back to its starting point.
        PlayerLeaderboardSlot.Rect.AnchoredPosition = Vector2.Zero;
        PlayerLeaderboardSlot.Show(offset.Plus(PlayerPosition), playerName, playerFlag);

        ScrollUp(playerRow, rowCount);
        Object.RestartTweens();
        NextBtn.Active = false;
    }

    public override void Hide() => Menu.Active = Active = false;

    public void NextScreen()
    {
        // The callback runs while the board is still open; it is hidden afterwards.
        OnNextCallback?.Invoke();
        Hide();
    }

    protected override void OnCreate() => Instance.Set(this);

    protected override void OnDisable() => StopAnimations();

    /// <summary>Distinct names for as long as there are any; then they come round again.</summary>
    private List<string> GetRandomNames(int count)
    {
        // An empty name stands in when none are configured, which keeps the pool from being empty
        // and the remainder below from dividing by zero. Three names over five rows give indexes
        // 0, 1, 2, 0, 1.
        var pool = Rng.Shuffled(Settings.Names.Distinct().DefaultIfEmpty(""));
        return [.. Enumerable.Range(0, count).Select(i => pool[i % pool.Count])];
    }

    private void ScrollUp(LeaderboardRow playerRow, int rowCount)
    {
        float start = LeaderboardScrollRect.VerticalPosition;
        // Row 1 gives 1, the top of the list; row 3 of 10 gives 0.8 and row 10 gives 0.1.
        float target = 1 - (PlayerPosition - 1f) / rowCount;
        ScrollSequence = Sequence.Start(
            ScrollDuration,
            Easing.QuadOut,
            t =>
            {
                // The card's flight reads the rows' positions, which the scroll moves.
                Layout.UpdateNow();
                LeaderboardScrollRect.VerticalPosition = float.Lerp(start, target, t.Clamp01());
            }
        );
        // The flight starts one second into the two-second scroll and ends half a second after it.
        PlayerSlotDelay = Delay.Wait(FlightDelay, () => FlyCardTo(playerRow));
    }

    private void FlyCardTo(LeaderboardRow playerRow)
    {
        var card = PlayerLeaderboardSlot.Object;
        var start = card.Position;
        // The row's position is read afresh at each step, since the list is still scrolling during
        // the first part of the flight. A target taken once at the start would miss the row.
        PlayerSlotSequence = Sequence.Start(
            FlightDuration,
            Easing.SineInOut,
            t => card.Position = Vector3.Lerp(start, playerRow.Object.Position, t.Clamp01()),
            () => OpenRow(playerRow)
        );
    }

    private void OpenRow(LeaderboardRow playerRow)
    {
        PlayerLeaderboardSlot.Object.Active = false;
        // BackOut runs past 1 before it settles, and the value is not clamped, so the row briefly
        // grows beyond the template's height. The button appears only after that.
        PlayerSlotSqueezeSequence = Sequence.Start(
            OpeningDuration,
            Easing.BackOut,
            t => playerRow.Height = LeaderboardSlot.Prototype.Height * t,
            () =>
            {
                NextBtn.Active = true;
                NextBtn.RestartTweens();
            }
        );
    }

    private void StopAnimations()
    {
        ScrollSequence?.Stop();
        PlayerSlotSequence?.Stop();
        PlayerSlotSqueezeSequence?.Stop();
        // The delay has to be stopped too, or it would later start a flight towards a row that has
        // been removed.
        PlayerSlotDelay?.Stop();
    }
}
