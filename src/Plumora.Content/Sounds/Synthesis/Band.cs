namespace Plumora.Content.Sounds.Synthesis;

/// <summary>
/// Plays a tune onto a track, one part at a time. A part is written as steps that share a bar equally: "-" holds the
/// step before, "." rests, and anything else sounds.
/// </summary>
/// <param name="swing">The share of a beat by which its second half comes late.</param>
internal sealed class Band(Sheet sheet, Bar[] tune, float tempo, float swing = 0)
{
    private const int BeatsPerBar = 4;
    private const float OffbeatLevel = 0.8f;
    private const float GhostLevel = 0.45f;

    // A tune repeats few distinct notes many times over.
    private readonly Dictionary<(Instrument, float Hertz, int Samples), Tone> notes = [];

    public float BeatSeconds { get; } = 60 / tempo;

    public static float Seconds(Bar[] tune, float tempo) => tune.Length * BeatsPerBar * 60 / tempo;

    public void Melody(Range bars, Instrument instrument, float level, int octave = 0)
    {
        foreach (var step in Steps(bars, bar => bar.Melody))
            Sound(step, instrument, float.ScaleB(Note.Hertz(step.Text), octave), level);
    }

    /// <summary>Repeats a one-bar figure, in the steps of <see cref="Chord.Pitches"/>, over each bar's chord.</summary>
    public void Accompany(Range bars, Instrument instrument, float level, string figure)
    {
        foreach (var step in Steps(bars, _ => figure))
        {
            foreach (float hertz in step.Chord.Pitches(step.Text))
                Sound(step, instrument, hertz, level);
        }
    }

    /// <summary>Repeats a one-bar pattern in which X is a full stroke and x a light one.</summary>
    public void Drum(Range bars, float[] drum, float level, string pattern)
    {
        foreach (var step in Steps(bars, _ => pattern))
            sheet.Add(step.At, drum, step.Text == "X" ? level : level * GhostLevel);
    }

    private void Sound(Step step, Instrument instrument, float hertz, float level)
    {
        var key = (instrument, hertz, Wave.SampleCount(step.Hold));
        if (!notes.TryGetValue(key, out var tone))
            notes[key] = tone = instrument.Tone(hertz, step.Hold);

        sheet.Add(step.At, tone, step.OnBeat ? level : level * OffbeatLevel);
    }

    private IEnumerable<Step> Steps(Range bars, Func<Bar, string> part)
    {
        var (first, count) = bars.GetOffsetAndLength(tune.Length);
        for (int bar = first; bar < first + count; bar++)
        {
            string[] steps = part(tune[bar]).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            float stepBeats = (float)BeatsPerBar / steps.Length;
            for (int i = 0; i < steps.Length; i++)
            {
                if (steps[i] is "-" or ".")
                    continue;

                int held = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
                float start = Swung(i * stepBeats);
                float hold = (Swung((i + held) * stepBeats) - start) * BeatSeconds;
                float at = (bar * BeatsPerBar + start) * BeatSeconds;
                yield return new Step(steps[i], tune[bar].Chord, at, hold, float.IsInteger(start));
            }
        }
    }

    private float Swung(float beat) => beat + swing * Math.Abs(float.SinPi(beat));

    private readonly record struct Step(string Text, Chord Chord, float At, float Hold, bool OnBeat);
}
