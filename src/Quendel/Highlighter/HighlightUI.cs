using Quendel.Math;

namespace Quendel.UI.Highlighter;

/// <summary>The overlay that tutorials play on, one chain at a time. Its own object must stay active.</summary>
public class HighlightUI : Component
{
    private static readonly Vector2 CenterPivot = new(0.5f);

    private Highlighter? highlightSequence;
    private SequencePlayer? lerpPlayer;

    /// <summary>All that is visible: a child of the overlay's object.</summary>
    public required SceneObject Menu { get; init; }

    /// <summary>The cut-out that is placed over the target.</summary>
    public required UIRect Highlighter { get; init; }

    public required Image HighlighterImage { get; init; }

    /// <summary>The button over the cut-out.</summary>
    public required Button HighlightButton { get; init; }

    public required Button ContinueButton { get; init; }

    public required Label MessageText { get; init; }

    public required VerticalLayout MessageGroup { get; init; }

    /// <summary>The seconds that the cut-out takes to move; at 0 it jumps.</summary>
    public float LerpDuration { get; set; } = 1;

    public Easing LerpEase { get; set; } = Easing.CubicInOut;

    /// <summary>How much larger than its target the cut-out is.</summary>
    public float Padding { get; set; } = 10;

    /// <summary>Decorations that a step may hide when it ends.</summary>
    public List<SceneObject> HideableVisuals { get; init; } = [];

    /// <summary>The part of the screen where the cut-out is, or is heading.</summary>
    public Rect Destination { get; private set; }

    /// <summary>A click on the cut-out counts only once it has arrived.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Gives the overlay to a chain and shows it, unless it has an owner.</summary>
    internal bool Use(Highlighter sequence)
    {
        if (highlightSequence is not null)
            return false;

        Object.MoveToFront();
        highlightSequence = sequence;
        ShowVisuals();
        Enable();
        return true;
    }

    internal bool UnUse(Highlighter sequence)
    {
        if (highlightSequence != sequence)
            return false;

        highlightSequence = null;
        Disable();
        return true;
    }

    internal void Enable() => Menu.Active = true;

    internal void Disable() => Menu.Active = false;

    internal void ShowVisuals() => HideableVisuals.SetActive(true);

    internal void HideVisuals() => HideableVisuals.SetActive(false);

    /// <summary>Moves the cut-out over the target, from wherever it is. An earlier move never reports ready.</summary>
    internal void SetHighlight(UIRect target, HighlightShape shape, float roundedSize, Action onLerpReady)
    {
        lerpPlayer?.Stop();

        // A target that was switched on in this frame has not been laid out yet.
        Layout.UpdateNow();

        // With the same pivot, the same position lines the two rectangles up.
        Highlighter.Pivot = target.Pivot.WithZ().IsNear(CenterPivot.WithZ()) ? CenterPivot : target.Pivot;
        var size = SizeAround(Vector2.Round(target.Size), shape);
        var startPosition = Highlighter.Position;
        var startSize = Highlighter.SizeDelta;
        float startRounding = HighlighterImage.PixelsPerUnitMultiplier;
        lerpPlayer = Sequence.Start(LerpDuration, LerpEase, progress => Move(progress.Clamp01()), onLerpReady);

        void Move(float t)
        {
            (Destination, IsMoving) = (new Rect(target.Position.XY() - size * Highlighter.Pivot, size), t < 1);
            Highlighter.SizeDelta = Vector2.Lerp(startSize, size, t);
            Highlighter.Position = Vector3.Lerp(startPosition, target.Position, t);
            HighlighterImage.PixelsPerUnitMultiplier = float.Lerp(startRounding, roundedSize, t);
        }
    }

    internal void SetMessagePosition(HighlightMessagePosition position) =>
        (MessageGroup.ChildAlignment, MessageGroup.ReverseArrangement) = position switch
        {
            HighlightMessagePosition.Top => (Alignment.UpperCenter, true),
            HighlightMessagePosition.Middle => (Alignment.MiddleCenter, false),
            HighlightMessagePosition.Bottom => (Alignment.LowerCenter, false),
            _ => (MessageGroup.ChildAlignment, MessageGroup.ReverseArrangement),
        };

    protected override void OnCreate() => Instance.Set<HighlightUI>(this);

    protected override void OnDestroy() => lerpPlayer?.Stop();

    private Vector2 SizeAround(Vector2 target, HighlightShape shape) =>
        shape switch
        {
            HighlightShape.Square => new Vector2(float.Max(target.X, target.Y) + Padding),
            HighlightShape.MatchRatio => target + new Vector2(Padding),
            _ => Highlighter.SizeDelta,
        };
}
