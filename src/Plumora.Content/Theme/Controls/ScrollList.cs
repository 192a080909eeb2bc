namespace Plumora.Content.Theme;

/// <summary>A column or a grid that scrolls when it is taller than the rectangle.</summary>
public sealed class ScrollList : UIRect
{
    // Room for the rows to swell under the pointer, and to clear the edges at both ends.
    private static readonly Edges Padding = new(12);

    /// <summary>A column. Rows fill its width with <c>Place.TopStrip(0, height)</c>.</summary>
    public ScrollList(float spacing = Metrics.Gap)
        : this(new VerticalLayout { Spacing = spacing }) { }

    /// <summary>A grid of as many columns as fit.</summary>
    public ScrollList(Vector2 cellSize, float spacing = Metrics.Gap)
        : this(new GridLayout { CellSize = cellSize, Spacing = new Vector2(spacing) }) { }

    private ScrollList(LayoutGroup layout)
        : base(nameof(ScrollList))
    {
        (layout.Padding, layout.ChildAlignment) = (Padding, Alignment.UpperCenter);
        Items = Add(
            new UIRect(nameof(Items)) { Place = Place.TopStrip(0, 0), Components = [layout, new FitToContent()] }
        );
        View = Attach(new ScrollView { Content = Items });
        Add(new UIRect("Thumb") { Place = Place.RightStrip(0, 8, margin: 20), Components = [new ScrollThumb(View)] });
    }

    public ScrollView View { get; }

    private LayoutGroup Arrangement => Items.Get<LayoutGroup>();

    /// <summary>The parent of the rows or cells.</summary>
    public UIRect Items { get; }

    /// <summary>The children of <see cref="Items"/>.</summary>
    public IReadOnlyList<SceneObject> Content
    {
        init => Items.AddAll(value);
    }

    /// <summary>Room after the last row, for a list that runs on beneath a bar.</summary>
    public float EndClearance
    {
        init => Arrangement.Padding = Arrangement.Padding with { Bottom = value };
    }

    /// <summary>Room before the first row, for a list that starts beneath something that overhangs it.</summary>
    public float StartClearance
    {
        init => Arrangement.Padding = Arrangement.Padding with { Top = value };
    }

    /// <summary>Scrolls a row to <paramref name="gap"/> below the top, or as near as the list's end allows.</summary>
    public void BringToTop(UIRect row, float gap = 0)
    {
        Layout.UpdateNow();
        float depth = Items.Area.Max.Y - row.LocalPosition.Y - row.Area.Max.Y;
        View.VerticalPosition = 1 - (depth - gap) / MathF.Max(Items.Size.Y - Size.Y, 1);
    }

    /// <summary>Shows that there is more, and how far along the view is.</summary>
    private sealed class ScrollThumb(ScrollView view) : Graphic
    {
        private const float Shortest = 60;

        protected override void Draw(Painter painter)
        {
            if (view.Content.Size.Y <= view.Rect.Size.Y + 1)
                return;

            var track = Rect.Area;
            float length = MathF.Max(track.Height * view.Rect.Size.Y / view.Content.Size.Y, Shortest);
            var thumb = track with { Y = track.Y + (track.Height - length) * view.VerticalPosition, Height = length };
            painter.FillRounded(thumb, track.Width / 2, Palette.Ink.WithAlpha(0.3f));
        }
    }
}
