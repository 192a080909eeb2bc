namespace Engine.UI;

/// <summary>
/// A row or a column. Along an axis where a child's place gives a size, it keeps that size. Where its place stretches,
/// it fills the line's breadth; along the line it takes what its label or layout needs, or without either, a share
/// of what is left. A <see cref="LayoutElement"/> overrides both, for the width.
/// </summary>
public abstract class LinearLayout : LayoutGroup
{
    private readonly int along;
    private readonly List<Demand> demands = [];

    private protected LinearLayout(bool vertical) => along = vertical ? 1 : 0;

    public float Spacing
    {
        get;
        set => SetForLayout(ref field, value);
    }

    private bool IsVertical => along == 1;

    private protected override float MeasureWidth(List<UIRect> children)
    {
        demands.Clear();
        foreach (var child in children)
            demands.Add(Demand.Width(child));
        return IsVertical ? Largest() : Total();
    }

    private protected override float MeasureHeight(List<UIRect> children, float width)
    {
        Gather(children, width);
        if (IsVertical)
            return Total();

        Share(width);
        for (int i = 0; i < children.Count; i++)
            demands[i] = Demand.Height(children[i], demands[i].Size);
        return Largest();
    }

    private protected override void Arrange(List<UIRect> children, Rect room)
    {
        Gather(children, room.Width);
        Share(room.Size[along]);

        var fraction = ChildAlignment.Fraction();
        float start = room.Min[along] + (room.Size[along] - Total()) * fraction[along];
        float cursor = IsVertical ? start + Total() : start;
        for (int i = 0; i < children.Count; i++)
        {
            float length = demands[i].Size;
            var size = IsVertical
                ? new Vector2(Demand.Width(children[i]).Across(room.Width), length)
                : new Vector2(length, Demand.Height(children[i], length).Across(room.Height));
            var corner = room.Min + (room.Size - size) * fraction;
            corner[along] = IsVertical ? cursor - length : cursor;
            children[i].Cell = new Rect(corner, size);
            cursor += IsVertical ? -length - Spacing : length + Spacing;
        }
    }

    /// <summary>Notes what each child asks for along the line.</summary>
    private void Gather(List<UIRect> children, float width)
    {
        demands.Clear();
        foreach (var child in children)
        {
            var wide = Demand.Width(child);
            demands.Add(IsVertical ? Demand.Height(child, wide.Across(width)) : wide);
        }
    }

    /// <summary>Hands out what is left of the length by weight, or takes what is missing from those that yield.</summary>
    private void Share(float length)
    {
        float spare = length - Total();
        float claims = 0;
        foreach (var demand in demands)
            claims += Claim(demand);

        for (int i = 0; claims > 0 && i < demands.Count; i++)
            demands[i] = demands[i] with { Size = MathF.Max(demands[i].Size + spare * Claim(demands[i]) / claims, 0) };

        float Claim(Demand demand) =>
            spare >= 0 ? demand.Weight
            : demand.Yields ? demand.Size
            : 0;
    }

    private float Total()
    {
        float total = Gaps(demands.Count, Spacing);
        foreach (var demand in demands)
            total += demand.Size;
        return total;
    }

    private float Largest()
    {
        float largest = 0;
        foreach (var demand in demands)
            largest = MathF.Max(largest, demand.Size);
        return largest;
    }
}

/// <summary>A column, from the top down.</summary>
public sealed class VerticalLayout() : LinearLayout(vertical: true);

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(vertical: false);
