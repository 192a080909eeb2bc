namespace Plumora.Content.Screens.Ends;

/// <summary>The way on from each menu that follows an end screen, always at the same place above the banner.</summary>
internal sealed class ContinueButton : UIRect
{
    public ContinueButton(string key)
        : base(nameof(ContinueButton))
    {
        var size = ButtonSize.Large;
        Place = Place.Bottom(0, Metrics.BannerHeight + Metrics.Gap, size.Width, size.Height);
        Attach(Motion.PopIn());
        Button = Add(new SlabButton(Palette.Green, size) { Key = key, Breathes = true }).Button;
    }

    public Button Button { get; }
}
