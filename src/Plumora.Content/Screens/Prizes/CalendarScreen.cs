/*
 * Builds the daily login dialog and connects it to its controller. The constructor makes one slot
 * for each day of the cycle, sets the slots in a dialog above a footer, and passes both to
 * DailyLogin, which works on them by reference. The controller sits on the canvas, and the dialog
 * beneath it starts inactive. The shell's daily button calls Show, and the dialog's close button
 * calls Hide.
 */
using Plumora.Content.Screens.Shell;
using Plumora.Features.DailyLogin;

namespace Plumora.Content.Screens.Prizes;

/// <summary>The daily calendar: six days in two rows, and the seventh across the whole dialog.</summary>
public sealed class CalendarScreen
{
    private const int Columns = 3;
    private const float Width = 960;
    private const float Gap = 18;
    private const float BodyWidth = Width - 2 * Metrics.Padding;
    /// <summary>
    /// Three tiles and the two gaps between them fill the body exactly: 3 * DayWidth + 2 * 18 =
    /// BodyWidth. A tile as wide as the body therefore ends flush with the third column.
    /// </summary>
    private const float DayWidth = (BodyWidth - (Columns - 1) * Gap) / Columns;
    private const float DayHeight = 330;

    public CalendarScreen(ShellParts shell, DailyLoginRewardSettings settings)
    {
        // A slot's position in this array is its day index, counted from 0. The array is filled
        // once, so the dialog shows the same slots that the controller changes.
        DaySlot[] days = [.. Enumerable.Range(0, DailyLogin.DaysPerCycle).Select(Day)];
        // The countdown and the prompt both take this strip, so they would overlap if they were
        // shown together.
        var footer = Place.BottomStrip(0, TimeLeft.Height);
        var dialog = new Dialog(height: 1300, Width)
        {
            Active = false,
            TitleKey = "DailyRewards_Title",
            Content =
            [
                .. days.Select(day => day.Object),
                new TimeLeft("DailyRewards_Next") { Place = footer }.As(out var countdown),
                new Text(Lettering.Body) { Key = "DailyRewards_Prompt", Place = footer }.As(out var prompt),
                new Column
                {
                    Children =
                    [
                        new Picture(Icons.Gift) { Place = Place.Sized(280, 280) },
                        new Text(Lettering.Body) { Key = "DailyRewards_Empty" },
                    ],
                }.As(out var empty),
            ],
        };

        var calendar = new DailyLogin
        {
            Menu = dialog,
            Slots = days,
            CountdownText = countdown.Label,
            CountdownLine = countdown,
            ClaimPrompt = prompt,
            EmptyNote = empty,
            RewardSettings = settings,
            Navbar = shell.Navbar,
            ExtraNavbar = shell.ExtraNavbar,
            Targets = shell.RewardTargets,
            LockedIconColor = Color.White.WithAlpha(0.8f),
            UnlockedIconColor = Color.White,
        };
        Root = new CanvasRect("Calendar", Depths.Dialogs) { Components = [calendar], Children = [dialog] };

        shell.Side.Daily.Button.OnClick.Add(calendar.Show);
        dialog.Close.Button.OnClick.Add(calendar.Hide);
    }

    public CanvasRect Root { get; }

    private static DaySlot Day(int index)
    {
        // Index 4 gives row 1, column 1: its tile starts DayWidth + 18 across and 348 down. Index
        // 6 gives row 2, column 0, and as the last day it takes the whole width of the body.
        var (row, column) = Math.DivRem(index, Columns);
        bool isLast = index == DailyLogin.DaysPerCycle - 1;
        // The tiles pop in one after another, each 0.04 later than the one before: 0.08 for the
        // first day, 0.32 for the seventh.
        var tile = new DayTile(isLast)
        {
            Name = $"Day {index + 1}",
            Place = Place.TopLeft(
                column * (DayWidth + Gap),
                row * (DayHeight + Gap),
                isLast ? BodyWidth : DayWidth,
                DayHeight
            ),
            Components = [Motion.PopIn(delay: 0.08f + 0.04f * index)],
        };
        return tile.View;
    }
}
