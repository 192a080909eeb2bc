/*
 * Writes the music for play as 32 bars of chord and melody, and arranges them for a band with
 * drums. Two verses, a chorus and a bridge take eight bars each, and the ranges below name them
 * for the parts. Arrange adds melody, accompaniment and bass through one Band, then passes it to
 * PlayDrums. Chords, Hook, Tune and Clip must stay in this order, as each static initializer uses
 * the ones above it.
 */
using Plumora.Content.Sounds.Synthesis;
using static Plumora.Content.Sounds.Instruments;

namespace Plumora.Content.Sounds;

/// <summary>The driving loop: four to the floor in A minor, which shares its notes with the jingles in C.</summary>
internal static class PlayTheme
{
    private const float Tempo = 140;
    private const float Peak = 0.24f;

    private static readonly Chord Am = new("A2", "A3 C4 E4");
    private static readonly Chord C = new("C3", "G3 C4 E4");
    private static readonly Chord Dm = new("D2", "A3 D4 F4");
    /// <summary>
    /// Has G sharp where Em has G, and is used just in the last bar, where it leads back to A
    /// minor.
    /// </summary>
    private static readonly Chord E = new("E2", "G#3 B3 E4");
    private static readonly Chord Em = new("E2", "G3 B3 E4");
    private static readonly Chord F = new("F2", "A3 C4 F4");
    private static readonly Chord G = new("G2", "G3 B3 D4");

    /// <summary>
    /// Six bars, so that each verse adds its own two-bar ending to make eight.
    /// </summary>
    private static readonly Bar[] Hook =
    [
        new(Am, "A4 . A4 C5 E5 - D5 C5"),
        new(F, ". C5 . A4 C5 - D5 -"),
        new(C, "E5 . E5 G5 E5 - D5 C5"),
        new(G, "D5 - - B4 G4 - . ."),
        new(Am, "A4 . A4 C5 E5 - D5 C5"),
        new(F, ". C5 . A4 C5 - F5 -"),
    ];

    private static readonly Bar[] Tune =
    [
        // Two verses; the second climbs into the chorus.
        .. Hook,
        new(C, "E5 - G5 - E5 D5 C5 -"),
        new(G, "D5 - - - . . . ."),
        .. Hook,
        new(Dm, "D5 . D5 E5 F5 - D5 -"),
        new(G, "G4 A4 B4 C5 D5 - G5 -"),
        // The chorus leans on a three-three-two rhythm.
        new(F, "A5 - - A5 - - G5 F5"),
        new(G, "G5 - - D5 - - . ."),
        new(Em, "G5 - - G5 - - E5 D5"),
        new(Am, "E5 - - C5 - - A4 -"),
        new(F, "A5 - - A5 - - G5 A5"),
        new(G, "B5 - - G5 - - D5 -"),
        new(C, "C6 - - G5 - - E5 G5"),
        new(G, "D5 - - - G5 - . ."),
        // The bridge draws breath, and its major dominant pulls back to the top.
        new(Dm, "F5 - - - D5 - A4 -"),
        new(Am, "C5 - - - E5 - - -"),
        new(F, "A5 - - - F5 - C5 -"),
        new(G, "D5 - - - - - . ."),
        new(Dm, "F5 - - - D5 - A5 -"),
        new(Am, "E5 - - - C5 - E5 -"),
        new(F, "F5 - - E5 C5 - A4 -"),
        new(E, "B4 - - - G#4 - B4 -"),
    ];

    /// <summary>
    /// Bars of Tune, counted from zero. PlayDrums reads Start.Value of Chorus and Bridge, which
    /// drops the from-end flag, so those starts must count from the front.
    /// </summary>
    private static readonly Range Verses = ..16;
    private static readonly Range SecondVerse = 8..16;
    private static readonly Range Chorus = 16..24;
    private static readonly Range Bridge = 24..;

    /// <summary>
    /// 32 bars at 140 beats a minute last about 54.9 s.
    /// </summary>
    public static AudioClip Clip { get; } = Sheet.Loop("Play_Music", Band.Seconds(Tune, Tempo), Peak, Arrange);

    private static void Arrange(Sheet sheet)
    {
        var band = new Band(sheet, Tune, Tempo);
        band.Melody(..Bridge.Start, Lead, 0.6f);
        band.Melody(Chorus, Bell, 0.16f, octave: 1);
        band.Melody(Bridge, Vibes, 0.65f);
        // Three quarters of a beat, about 0.32 s, or one and a half of the melody's eighth-note
        // steps.
        sheet.Echo(band.BeatSeconds * 0.75f, 0.22f);

        // Sixteen steps make each a quarter of a beat. The chords land on beats 0.5, 1.5, 2.5 and
        // 3.25, so Band plays them all at its offbeat level, 0.15 * 0.8 = 0.12.
        band.Accompany(Verses, Brass, 0.15f, ". . * . . . * . . . * . . * . .");
        // Starts on steps 0, 3 and 6 of eight, the same three-three-two as the chorus melody.
        band.Accompany(Chorus, Brass, 0.14f, "* - . * - . * .");
        band.Accompany(Chorus.Start.., Pad, 0.09f, "*");
        band.Accompany(SecondVerse.Start.., Marimba, 0.13f, "1 2 3 2 1 2 3 2 1 2 3 2 1 3 2 3");
        sheet.Reverb(1.1f, 0.4f);

        band.Accompany(Verses, Bass, 0.42f, "R . R - R . R - R . R - R . O -");
        band.Accompany(Chorus, Bass, 0.42f, "R . O - R . O - R . O - R . F -");
        band.Accompany(Bridge, Bass, 0.4f, "R - - R - - R .");
        PlayDrums(band);
    }

    private static void PlayDrums(Band band)
    {
        float[] kick = Wave.Glide(190, 48, 0.15f);
        // Four steps to the bar put a stroke on each beat; the bridge thins this to beats 0 and 2
        // with a light stroke at 1.5.
        band.Drum(..Bridge.Start, kick, 0.85f, "X X X X");
        band.Drum(Bridge, kick, 0.7f, "X . . x X . . .");

        float[] snare = Wave.Noise(2600, 1700, 0.14f);
        band.Drum(..Bridge.Start, snare, 0.65f, ". X . X");
        band.Drum(..Bridge.Start, Wave.Glide(280, 180, 0.08f), 0.25f, ". X . X");
        // A fill in bar 15, the last of the verses, on top of the usual snare. Its rest on step 12
        // leaves beat 3 to the full stroke of the pattern above.
        band.Drum((Chorus.Start.Value - 1)..Chorus.Start, snare, 0.5f, ". . . . . . . . x . x x . x X X");
        // The last bar quickens from eighths to sixteenths and ends in full strokes, leading into
        // the loop's first bar.
        band.Drum(^1.., snare, 0.55f, "x . x . x . x . x x x x X X X X");

        float[] hat = Wave.Noise(8500, 8000, 0.045f, seed: 1);
        band.Drum(Verses, hat, 0.26f, "x X x X x X x X");
        band.Drum(Chorus.Start.., hat, 0.24f, "x . X x x . X x x . X x x . X x");

        float[] cymbal = Wave.Noise(7000, 5000, 1.2f, seed: 2);
        // One stroke opens the verses, the chorus and the bridge: bars 0, 16 and 24.
        foreach (int bar in (int[])[0, Chorus.Start.Value, Bridge.Start.Value])
            band.Drum(bar..(bar + 1), cymbal, 0.25f, "X");
    }
}
