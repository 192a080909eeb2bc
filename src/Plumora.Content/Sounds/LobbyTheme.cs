/*
 * Writes the lobby music as bars of chord and melody, and arranges them for several instruments.
 * Tune holds 24 bars, two verses of eight and a middle of eight, and the ranges below pick the
 * bars in which each part plays. Arrange lets a Band turn the bars into timed notes on the sheet.
 * Static fields initialize from top to bottom, so the chords, Hook, Tune and Clip must keep that
 * order.
 */
using Plumora.Content.Sounds.Synthesis;
using static Plumora.Content.Sounds.Instruments;

namespace Plumora.Content.Sounds;

/// <summary>The calm loop: a lightly swung stroll in C major.</summary>
internal static class LobbyTheme
{
    private const float Tempo = 100;
    /// <summary>
    /// A step halfway through a beat sounds at 0.58 of it instead of 0.5, about 0.05 s late at this
    /// tempo; steps on the beat don't move.
    /// </summary>
    private const float Swing = 0.08f;
    private const float Peak = 0.2f;

    private static readonly Chord C = new("C2", "G3 C4 E4");
    private static readonly Chord Dm7 = new("D2", "A3 C4 F4");
    private static readonly Chord Em7 = new("E2", "G3 B3 D4");
    private static readonly Chord Fmaj7 = new("F2", "A3 C4 E4");
    private static readonly Chord G = new("G2", "G3 B3 D4");
    private static readonly Chord Am7 = new("A2", "G3 C4 E4");

    private static readonly Bar[] Hook =
    [
        new(C, "E5 - G5 - . E5 D5 C5"),
        new(Am7, "E5 - - - A4 - . ."),
        new(Fmaj7, "A4 - C5 - . G5 E5 C5"),
        new(G, "D5 - - - - - . ."),
    ];

    private static readonly Bar[] Tune =
    [
        // The verse asks...
        .. Hook,
        new(C, "E5 - G5 - . E5 D5 C5"),
        new(Am7, "A5 - - G5 E5 - . ."),
        new(Dm7, "F5 - E5 D5 A4 - C5 -"),
        new(G, "D5 - - - B4 - . ."),
        // ...and answers.
        .. Hook,
        new(Am7, "E5 - G5 - . E5 G5 A5"),
        new(Fmaj7, "C6 - - A5 G5 - E5 -"),
        new(G, "D5 - E5 D5 B4 - D5 -"),
        new(C, "C5 - - - - - . ."),
        // The middle eight steps down in sequence, and ends on the dominant to lead back round.
        new(Fmaj7, "A5 - - G5 A5 - C6 -"),
        new(G, "B5 - G5 - D5 - . ."),
        new(Em7, "G5 - - E5 G5 - B5 -"),
        new(Am7, "A5 - E5 - C5 - . ."),
        new(Dm7, "F5 - - E5 F5 - A5 -"),
        new(Em7, "G5 - E5 - B4 - D5 -"),
        new(Fmaj7, "C5 - E5 - A5 - G5 E5"),
        new(G, "D5 - - - - - . ."),
    ];

    /// <summary>
    /// The ranges count bars of Tune from zero and must be changed with it: adding a bar to a verse
    /// shifts the middle.
    /// </summary>
    private static readonly Range Verses = ..16;
    private static readonly Range Answer = 8..16;
    private static readonly Range Middle = 16..;

    /// <summary>
    /// 24 bars of four beats at 100 a minute last 57.6 s.
    /// </summary>
    public static AudioClip Clip { get; } = Sheet.Loop("Lobby_Music", Band.Seconds(Tune, Tempo), Peak, Arrange);

    private static void Arrange(Sheet sheet)
    {
        var band = new Band(sheet, Tune, Tempo, Swing);
        band.Melody(.., Vibes, 0.8f);
        // Doubles the second verse an octave up, quietly, over the vibes.
        band.Melody(Answer, Bell, 0.12f, octave: 1);
        sheet.Echo(band.BeatSeconds, 0.18f);

        // A figure of one step fills the bar, so each chord is held for four beats, 2.4 s.
        band.Accompany(.., Pad, 0.1f, "*");
        band.Accompany(Verses, Keys, 0.19f, ". . * - . * - .");
        band.Accompany(Middle, Marimba, 0.26f, ". 1 2 3 . 1 3 2");
        sheet.Reverb(1.6f, 0.5f);

        band.Accompany(Verses, Bass, 0.42f, "R - - . F - . R");
        band.Accompany(Middle, Bass, 0.42f, "R - - R F - O -");
        // The full strokes fall on the second and fourth beats; the light ones sound at 0.045.
        band.Drum(.., Wave.Noise(6000, 7000, 0.08f, attack: 0.015f), 0.1f, "x x X x x x X x");
        band.Drum(Answer.Start.., WoodBlock.Play(Note.Hertz("G5"), 0.03f), 0.16f, ". . X . . . X x");
    }
}
