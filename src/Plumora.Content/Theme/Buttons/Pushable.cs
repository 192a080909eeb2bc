namespace Plumora.Content.Theme;

/// <summary>A blank slab button: its face lifts under the pointer, sinks onto its lip and greys when disabled.</summary>
public class Pushable : UIRect
{
    private const float HoverLift = 4;
    private const float PressDepth = 10;

    private readonly float radius;
    private readonly Surface lip;
    private readonly UIRect body;

    public Pushable(Color tone, float radius = Metrics.Radius)
        : base(nameof(Button))
    {
        this.radius = radius;
        lip = new Surface(Surfaces.Lip(tone, radius)) { Place = Place.Inset(0, 0, 0, Metrics.Lip) };
        Face = new Surface(Surfaces.Face(tone, radius)) { Place = Place.Inset(0, Metrics.Lip, 0, 0) };

        // The motions are the body's, so that the target stands still and the root is free for a screen's own.
        body = Add(new UIRect("Body") { Children = [lip, Face] });
        Attach(new ButtonFeel(Attach(Button), Lift) { Greys = body.Attach(new Group()) });
    }

    public Button Button { get; } = new();

    /// <summary>The part that moves.</summary>
    public Surface Face { get; }

    /// <summary>More children for the <see cref="Face"/>.</summary>
    public IReadOnlyList<SceneObject> Content
    {
        init => Face.AddAll(value);
    }

    /// <summary>Marks the main action of a screen. It holds its breath while disabled.</summary>
    public bool Breathes
    {
        init
        {
            if (!value)
                return;

            var breath = body.Attach(Motion.Breathe(0.04f));
            var ease = breath.Ease;
            breath.Ease = t => Button.Interactable ? ease?.Invoke(t) ?? t : 0;
        }
    }

    public void SetTone(Color tone) =>
        (lip.Image.Sprite, Face.Image.Sprite) = (Surfaces.Lip(tone, radius), Surfaces.Face(tone, radius));

    private void Lift(float lift) =>
        Face.AnchoredPosition = new Vector2(0, Metrics.Lip / 2 + lift * (lift > 0 ? HoverLift : PressDepth));
}
