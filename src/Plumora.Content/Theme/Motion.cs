namespace Plumora.Content.Theme;

/// <summary>The motions of the interface. Tweens go in an object's components and play whenever it is switched on.</summary>
public static class Motion
{
    private const float PopSeconds = 0.25f;
    private const float SlideSeconds = 0.35f;

    /// <summary>Grows from nothing, with a slight overshoot.</summary>
    public static TweenAnimation PopIn(float delay = 0) => Tweens.Scale(0, 1, PopSeconds, Ease.BackOut).After(delay);

    /// <summary>Arrives from an offset. Not for the child of a layout, which has no say in where it stands.</summary>
    public static TweenAnimation SlideIn(float fromX, float fromY, float delay = 0) =>
        Tweens.Move(new Vector2(fromX, fromY), Vector2.Zero, SlideSeconds, Ease.CubicOut).After(delay);

    public static TweenAnimation FadeIn(float delay = 0) =>
        new(PopSeconds, static (node, t) => GroupOn(node).Alpha = t) { Delay = delay };

    public static TweenAnimation Breathe(float swell = 0.05f) =>
        Tweens.Scale(1, 1 + swell, 0.7f, Ease.SineInOut).PingPong();

    /// <summary>Floats up and down. Not for the child of a layout.</summary>
    public static TweenAnimation Bob(float height = 16) =>
        Tweens.Move(Vector2.Zero, new Vector2(0, height), 1.1f, Ease.SineInOut).PingPong();

    public static TweenAnimation Spin(float secondsPerTurn) => Tweens.Rotate(0, -360, secondsPerTurn).Repeat();

    /// <summary>Rings like a bell, rests, and rings again.</summary>
    public static TweenAnimation Wobble(float degrees = 14) =>
        Tweens.Rotate(0, degrees, 2, static t => MathF.Sin(t * 6 * MathF.Tau) * MathF.Max(1 - 2 * t, 0)).Repeat();

    /// <summary>Attaches an animator that keeps the bar away, by an offset, unless its bool "Showed" is true.</summary>
    /// <remarks>The trigger "Reshow" brings it in afresh.</remarks>
    public static Animator SlideOnShowed(this UIRect bar, float awayX, float awayY, bool shown = false) =>
        bar.Attach(Animators.Toggle("Showed", Slide(bar, awayX, awayY), shown, "Reshow", SlideSeconds, Ease.CubicOut));

    /// <summary>Attaches an animator that brings the bar from an offset on "Show", and takes it back on "Hide".</summary>
    public static Animator SlideOnTriggers(this UIRect bar, float awayX, float awayY) =>
        bar.Attach(Animators.ShowHide("Show", "Hide", Slide(bar, awayX, awayY), SlideSeconds, Ease.CubicOut));

    /// <summary>Attaches an animator that pops the object up where it stands while its bool "Showed" is true.</summary>
    public static Animator PopOnShowed(this UIRect rect) =>
        rect.Attach(
            Animators.Toggle("Showed", t => rect.LocalScale = new Vector3(t), seconds: PopSeconds, ease: Ease.BackOut)
        );

    private static Action<float> Slide(UIRect bar, float awayX, float awayY)
    {
        var group = GroupOn(bar);
        Vector2? home = null;
        float before = 0;
        return shown =>
        {
            bar.AnchoredPosition = (home ??= bar.AnchoredPosition) + new Vector2(awayX, awayY) * (1 - shown);

            // Whatever still reaches onto the screen from a bar that is away is not seen, and one that is leaving is not pressed.
            group.Alpha = (4 * shown).Clamp01();
            group.BlocksRaycasts = shown > 0 && shown >= before;
            before = shown;
        };
    }

    private static Group GroupOn(SceneObject node) => node.Find<Group>() ?? node.Attach(new Group());
}
