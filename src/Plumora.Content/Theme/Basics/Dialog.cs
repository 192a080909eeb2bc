namespace Plumora.Content.Theme;

/// <summary>A panel that pops up over a dimmer whenever the dialog is switched on, with a title and a close button.</summary>
public sealed class Dialog : UIRect
{
    private const float UsualWidth = 920;
    private const float RibbonMargin = 130;

    public Dialog(float height, float width = UsualWidth)
        : base(nameof(Dialog))
    {
        Body = new UIRect(nameof(Body))
        {
            Place = Place.Inset(
                Metrics.Padding,
                Metrics.Padding + Metrics.Lip,
                Metrics.Padding,
                Ribbon.Height / 2 + Metrics.Gap
            ),
        };
        Title = new Ribbon { Place = Ribbon.Over(width - 2 * RibbonMargin) };
        Close = new CloseButton { Place = Place.TopRight(-22, -44, CloseButton.Side, CloseButton.Side + Metrics.Lip) };
        Dimmer = Add(new Dimmer());
        Panel = Add(
            new Panel
            {
                Place = Place.Sized(width, height),
                Components = [Motion.PopIn()],
                Children = [Body, Title, Close],
            }
        );
    }

    public Dimmer Dimmer { get; }

    public Panel Panel { get; }

    public Ribbon Title { get; }

    /// <summary>The room inside the panel, below the title: 80 narrower and 158 lower than the panel.</summary>
    public UIRect Body { get; }

    public CloseButton Close { get; }

    public string TitleKey
    {
        init => Title.Label.Key = value;
    }

    public bool Closable
    {
        init => Close.Active = value;
    }

    /// <summary>The children of the <see cref="Body"/>.</summary>
    public IReadOnlyList<SceneObject> Content
    {
        init => Body.AddAll(value);
    }
}
