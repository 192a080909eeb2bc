namespace Plumora.Content.World.Skins;

/// <summary>The pictures on the ball's particles. Most are white, to be tinted.</summary>
internal static class Motes
{
    public static Sprite Bubble { get; } = Artwork.Load("Motes/bubble");
    public static Sprite Dot { get; } = Artwork.Load("Motes/dot");
    public static Sprite Flame { get; } = Artwork.Load("Motes/flame");
    public static Sprite Flower { get; } = Artwork.Load("Motes/flower");

    public static Sprite Puff { get; } = Artwork.Load("Motes/puff");
    public static Sprite Rainbow { get; } = Artwork.Load("Motes/rainbow");
    public static Sprite Ring { get; } = Artwork.Load("Motes/ring");
    public static Sprite Star { get; } = Artwork.Load("Motes/star");
    public static Sprite Twinkle { get; } = Artwork.Load("Motes/twinkle");
    public static Sprite Zap { get; } = Artwork.Load("Motes/zap");

    /// <summary>A size that pops up at birth and dwindles to nothing.</summary>
    public static Curve Dwindle { get; } = new((0, 0.6f), (0.15f, 1), (1, 0));

    /// <summary>A size that keeps growing, fast at first.</summary>
    public static Curve Swell { get; } = new((0, 0.25f), (0.3f, 0.75f), (1, 1));

    /// <summary>One object with a system for each effect, later ones drawn over earlier ones. Gives the first.</summary>
    public static ParticleSystem Emitter(string name, params ParticleEffect[] effects) =>
        new SceneObject(name).With([.. effects.Select(effect => new ParticleSystem(effect))]).Get<ParticleSystem>();
}
