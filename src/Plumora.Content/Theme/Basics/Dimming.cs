namespace Plumora.Content.Theme;

/// <summary>
/// The behaviour of every <see cref="Dimmer"/>: of those that are open, only the one drawn last darkens, and each of
/// the others hides the dialog that it dims for, its own later siblings, until it is the last again.
/// </summary>
internal sealed class Dimming(Image image) : Component
{
    private const float FadeSeconds = 0.2f;
    private const float RevealSeconds = 0.15f;

    private static readonly RunLocal<List<Dimming>> Open = new(() => []);

    // A dialog that closes as another opens hands its dark layer on, rather than letting the screen flash.
    private static readonly RunLocal<(long Frame, float Level)> Departed = new();

    private readonly List<Group> covers = [];
    private Canvas? canvas;
    private float level;
    private float revealed = 1;
    private bool onTop;
    private bool covered;

    /// <summary>How dark the dimmer on top is, from 0 to 1, where it lies beneath a canvas; else 0.</summary>
    public static float Beneath(Canvas canvas)
    {
        foreach (var dimming in Open.Value)
        {
            if (dimming.onTop)
                return DrawOrderOf(dimming.canvas) < DrawOrderOf(canvas) ? dimming.level : 0;
        }
        return 0;
    }

    protected override void OnCreate()
    {
        canvas = Object.FindAbove<Canvas>();
        var siblings = Object.Parent?.Children ?? [];
        for (int i = Object.SiblingIndex + 1; i < siblings.Count; i++)
        {
            if (siblings[i] is UIRect dimmedFor)
                covers.Add(dimmedFor.Attach(new Group()));
        }
    }

    protected override void OnEnable()
    {
        level = LevelShown();
        (revealed, covered) = (1, false);
        Open.Value.Add(this);
        Restack();
    }

    protected override void OnDisable()
    {
        if (onTop)
            Departed.Value = (Time.Frame, level);
        Open.Value.Remove(this);
        onTop = false;
        Cover(1);
        Restack();
    }

    protected override void OnAnimate()
    {
        if (level >= 1 && revealed >= 1)
            return;

        level = MathF.Min(level + Time.Delta / FadeSeconds, 1);
        if (onTop)
            revealed = MathF.Min(revealed + Time.Delta / RevealSeconds, 1);
        Show();
    }

    /// <summary>The dark layer on the screen now, which a dimmer that opens takes up as it is.</summary>
    private static float LevelShown()
    {
        foreach (var dimming in Open.Value)
        {
            if (dimming.onTop)
                return dimming.level;
        }
        var (frame, departed) = Departed.Value;
        return frame >= Time.Frame - 1 ? departed : 0;
    }

    private static void Restack()
    {
        var open = Open.Value;
        Dimming? top = null;
        foreach (var dimming in open)
        {
            if (top is null || IsDrawnAfter(dimming.Object, top.Object))
                top = dimming;
        }

        foreach (var dimming in open)
        {
            bool wasOnTop = dimming.onTop;
            dimming.onTop = dimming == top;
            if (!dimming.onTop)
                dimming.covered = true;
            else if (!wasOnTop && dimming.covered)
                dimming.revealed = 0;
            dimming.Show();
        }
    }

    private void Show()
    {
        image.Color = Palette.Dimmer.WithAlpha(onTop ? Palette.Dimmer.A * level : 0);
        Cover(onTop ? revealed : 0);
    }

    private void Cover(float alpha)
    {
        foreach (var cover in covers)
            cover.Alpha = alpha;
    }

    /// <summary>Whether one object is drawn over another: on a later canvas, or later on the same one.</summary>
    private static bool IsDrawnAfter(SceneObject a, SceneObject b)
    {
        var (canvasA, canvasB) = (a.FindAbove<Canvas>(), b.FindAbove<Canvas>());
        if (canvasA != canvasB)
            return DrawOrderOf(canvasA) > DrawOrderOf(canvasB);

        var (depthA, depthB) = (DepthOf(a), DepthOf(b));
        for (; depthA > depthB; depthA--)
        {
            if ((a = a.Parent!) == b)
                return true;
        }
        for (; depthB > depthA; depthB--)
        {
            if ((b = b.Parent!) == a)
                return false;
        }
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex > b.SiblingIndex;
    }

    private static int DrawOrderOf(Canvas? canvas) => canvas is null ? -1 : Running<View>.All.IndexOf(canvas);

    private static int DepthOf(SceneObject node)
    {
        int depth = 0;
        for (var above = node.Parent; above is not null; above = above.Parent)
            depth++;
        return depth;
    }
}
