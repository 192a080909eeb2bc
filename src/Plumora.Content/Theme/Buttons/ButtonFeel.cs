namespace Plumora.Content.Theme;

/// <summary>Makes a button answer the pointer, with a motion and a click.</summary>
/// <param name="pose">Gets 0 at rest, 1 under the pointer and -1 when pressed, and the values between on the way.</param>
public sealed class ButtonFeel(Button button, Action<float> pose) : Component
{
    private const float StepsPerSecond = 14;

    private float lift;

    /// <summary>Greyed while the button is not interactable.</summary>
    public Group? Greys { get; init; }

    /// <summary>Swells objects under the pointer, and squeezes them when pressed.</summary>
    public static ButtonFeel Swelling(Button button, params SceneObject[] targets) =>
        new(
            button,
            lift =>
            {
                foreach (var target in targets)
                    target.LocalScale = new Vector3(1 + lift * (lift > 0 ? 0.025f : 0.05f));
            }
        );

    // Until the main scene has loaded there is no sound manager.
    protected override void OnCreate() =>
        button.Feedback = static () => SoundManager.Main?.PlaySound("Click", volume: 1, pitch: 1);

    protected override void OnEnable()
    {
        pose(lift = 0);
        Greys?.Greyed = !button.Interactable;
    }

    protected override void OnLateUpdate()
    {
        Greys?.Greyed = !button.Interactable;
        float goal =
            button.IsPressed ? -1
            : button.IsHovered ? 1
            : 0;
        if (lift == goal)
            return;

        // A press shows at once: it may be over within a frame or two.
        float step = StepsPerSecond * Time.UnscaledDelta;
        pose(lift = goal < 0 ? goal : Math.Clamp(goal, lift - step, lift + step));
    }
}
