namespace Engine.UI;

/// <summary>A window on taller content, moved by dragging or by the wheel. It masks, and catches the pointer, by itself.</summary>
public sealed class ScrollView : UIComponent, IDragHandler
{
    private const float WheelNotch = 180;
    private const float StretchResistance = 0.35f;
    private const float RestDistance = 0.5f;

    // Rates of exponential decay, per second.
    private const float CoastRate = 3.5f;
    private const float WheelRate = 18;
    private const float SpringRate = 14;
    private const float SpeedSmoothingRate = 25;

    // How far the content's top is above the view's; beyond 0 to Range while it is stretched.
    private float offset;
    private float settledRange;
    private float? requestedPosition;
    private float glide;
    private float glideRate;
    private bool held;
    private float speed;
    private float draggedThisFrame;

    /// <summary>A child of the view. The view sets its height on the screen and nothing else.</summary>
    public required UIRect Content { get; init; }

    /// <summary>1 shows the top of the content, 0 the bottom.</summary>
    public float VerticalPosition
    {
        get => requestedPosition ?? (CanScroll ? (1 - offset / Range).Clamp01() : 1);
        set
        {
            // The content may be about to change its height, so the request stands until the next layout.
            requestedPosition = value.Clamp01();
            glide = 0;
            if (ObjectOrNull is not null)
                MoveTo((1 - value.Clamp01()) * Range);
            InvalidateLayout();
        }
    }

    bool IDragHandler.AcceptsDrag => CanScroll;

    internal bool CanScroll => Range > RestDistance;

    internal override bool CatchesPointer => true;

    private float Range => MathF.Max(Content.Size.Y - Rect.Size.Y, 0);

    private float Stretch => offset - Math.Clamp(offset, 0, Range);

    void IDragHandler.OnGrab() => (held, glide, speed, draggedThisFrame) = (true, 0, 0, 0);

    void IDragHandler.OnDrag(Vector2 from, Vector2 to)
    {
        float distance = Rect.ScreenToLocal(to).Y - Rect.ScreenToLocal(from).Y;
        draggedThisFrame += distance;

        float pulled = offset - Stretch + Stretch / StretchResistance + distance;
        float inside = Math.Clamp(pulled, 0, Range);
        MoveTo(inside + (pulled - inside) * StretchResistance);
    }

    void IDragHandler.OnDrop() => (held, glide, glideRate) = (false, speed / CoastRate, CoastRate);

    internal void Roll(float notches)
    {
        glide = Math.Clamp((glideRate == WheelRate ? glide : 0) - notches * WheelNotch, -Range, Range);
        glideRate = WheelRate;
    }

    /// <summary>Puts the content back in its place after a layout.</summary>
    internal void Settle()
    {
        if (requestedPosition is { } position)
            offset = (1 - position) * Range;
        else if (Range != settledRange)
            offset -= Stretch;

        (requestedPosition, settledRange) = (null, Range);
        MoveTo(offset);
    }

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable() => (held, glide, speed) = (false, 0, 0);

    protected override void OnUpdate()
    {
        if (held && Time.UnscaledDelta > 0)
        {
            speed = float.Lerp(speed, draggedThisFrame / Time.UnscaledDelta, Decay(SpeedSmoothingRate));
            draggedThisFrame = 0;
        }
        else if (Stretch != 0)
        {
            glide = 0;
            MoveTo(
                MathF.Abs(Stretch) < RestDistance ? Math.Clamp(offset, 0, Range) : offset - Stretch * Decay(SpringRate)
            );
        }
        else if (glide != 0)
        {
            float step = MathF.Abs(glide) < RestDistance ? glide : glide * Decay(glideRate);
            float next = Math.Clamp(offset + step, 0, Range);
            glide = next == offset + step ? glide - step : 0;
            MoveTo(next);
        }
    }

    private static float Decay(float rate) => 1 - MathF.Exp(-rate * Time.UnscaledDelta);

    private void MoveTo(float value)
    {
        offset = value;
        Content.LocalPosition = Content.LocalPosition with { Y = Rect.Area.Max.Y + offset - Content.Area.Max.Y };
    }
}
