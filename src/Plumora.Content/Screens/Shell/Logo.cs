namespace Plumora.Content.Screens.Shell;

/// <summary>The game's name. Its letters pop up one after another, and a wave runs through them now and then.</summary>
public sealed class Logo : UIRect
{
    public const float Height = 220;

    private const string Word = "Plumora";
    private const float LetterGap = -30;
    private const float WaveSeconds = 4;
    private const float HopShare = 0.1f;
    private const float HopHeight = 22;

    /// <param name="stagger">Seconds between one letter and the next.</param>
    public Logo(float stagger = 0.04f)
        : base(nameof(Logo)) =>
        Add(new Row(LetterGap) { Children = [.. Word.Select((letter, i) => Letter(letter, i * stagger))] });

    private static UIRect Letter(char letter, float delay) =>
        new(letter.ToString())
        {
            Place = Place.Sized(Lettering.Logo.Style.WidthOf(letter.ToString()), Height),
            Components = [Motion.PopIn(delay)],
            Children = [new Text(Lettering.Logo) { Value = letter.ToString(), Components = [Hop(delay)] }],
        };

    private static TweenAnimation Hop(float delay) =>
        Tweens
            .Move(
                Vector2.Zero,
                new Vector2(0, HopHeight),
                WaveSeconds,
                t => MathF.Sin(MathF.Min(t / HopShare, 1) * MathF.PI)
            )
            .Repeat()
            .After(WaveSeconds / 2 + 2 * delay);
}
