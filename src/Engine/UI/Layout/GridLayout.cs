/*
 * Fills rows from the top with equal cells, as many to a row as the width holds. Measuring the
 * height and arranging derive the column count alike, so both agree on the rows.
 */
namespace Engine.UI;

/// <summary>Equal cells in rows, from the top left. Each row is aligned by itself, so a short last row can be centred.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>
    /// Keeps a quotient just short of a whole number from losing a column when it is truncated.
    /// </summary>
    private const float RoundingSlack = 0.01f;

    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; init; }

    private protected override float MeasureWidth(List<UIRect> children) => RowWidth(children.Count);

    private protected override float MeasureHeight(List<UIRect> children, float width)
    {
        int columns = ColumnsIn(width);
        // Rounds up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows.
        int rows = (children.Count + columns - 1) / columns;
        return rows * CellSize.Y + Gaps(rows, Spacing.Y);
    }

    private protected override void Arrange(List<UIRect> children, Rect room)
    {
        int columns = ColumnsIn(room.Width);
        var fraction = ChildAlignment.Fraction();
        var pitch = CellSize + Spacing;
        float height = MeasureHeight(children, room.Width);
        float top = room.Y + (room.Height - height) * fraction.Y + height;
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            float left =
                room.X + (room.Width - RowWidth(Math.Min(columns, children.Count - row * columns))) * fraction.X;
            children[i].Cell = new Rect(
                new Vector2(left + column * pitch.X, top - row * pitch.Y - CellSize.Y),
                CellSize
            );
        }
    }

    private float RowWidth(int cells) => cells * CellSize.X + Gaps(cells, Spacing.X);

    /// <summary>
    /// Adds one spacing because the last column has no gap after it: width 320, cells of 100 and
    /// spacing 10 give 330 / 110 = 3. At least 1, as callers divide by it.
    /// </summary>
    private int ColumnsIn(float width) =>
        Math.Max((int)((width + Spacing.X + RoundingSlack) / (CellSize.X + Spacing.X)), 1);
}
