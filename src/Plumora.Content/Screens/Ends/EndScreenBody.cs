namespace Plumora.Content.Screens.Ends;

/// <summary>What the win and lose screens both show: one column, which closes up when there are no takings.</summary>
internal sealed class EndScreenBody : UIRect
{
    public const float Width = 920;
    public const float OfferHeight = 272;

    private const float EmblemSide = 320;

    /// <param name="offer">Stands between the takings and the buttons.</param>
    /// <param name="carryOn">The main action.</param>
    public EndScreenBody(UIRect emblem, Ribbon title, UIRect offer, SlabButton carryOn)
        : base("Menu")
    {
        Active = false;
        emblem.Place = Place.Sized(EmblemSide, EmblemSide);
        Lobby = new SlabButton(Palette.Plum, ButtonSize.Medium) { Key = "End_Lobby" };
        Add(new Curtain(Skies.Night, raysY: 490));
        Add(
            new Column(spacing: 30)
            {
                Place = Place.Inset(0, Metrics.BannerHeight + Metrics.Gap, 0, Metrics.HeaderHeight),
                Children =
                [
                    emblem.With(Motion.PopIn(0.1f)),
                    new UIRect("Head")
                    {
                        // The ribbon comes last, to be drawn over the panel, and stays when the panel is off.
                        Components = [new VerticalLayout { Spacing = -Ribbon.Height, ReverseArrangement = true }],
                        Children = [Takings.With(Motion.PopIn()), title.With(Motion.PopIn())],
                    },
                    offer.With(Motion.PopIn(0.2f)),
                    carryOn.With(Motion.PopIn(0.3f)),
                    Lobby.With(Motion.PopIn(0.4f)),
                ],
            }
        );
    }

    public TakingsPanel Takings { get; } = new();

    public SlabButton Lobby { get; }
}
