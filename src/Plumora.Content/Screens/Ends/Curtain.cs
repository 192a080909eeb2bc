namespace Plumora.Content.Screens.Ends;

/// <summary>A sky that fades in over the level. Unlike a dimmer it ends up opaque, which spares drawing the tower.</summary>
internal sealed class Curtain : UIRect
{
    /// <param name="raysY">How far above the middle of the screen its rays meet.</param>
    public Curtain(Sprite sky, float raysY)
        : base(nameof(Curtain))
    {
        Attach(Motion.FadeIn());
        Add(new Backdrop(sky) { Blocks = true, Children = [new SunRays(raysY), new Clouds(opacity: 0.08f)] });
    }
}
