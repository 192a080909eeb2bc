namespace Plumora.Content.Sounds.Synthesis;

/// <summary>A bass note and three voices above it, lowest first.</summary>
internal sealed record Chord(string Root, string Voices)
{
    private const float Fifth = 1.4983f;

    /// <summary>
    /// What a step of an accompaniment figure plays: R, F and O are the bass's root, fifth and octave, 1 to 3 a single
    /// voice an octave up, and * all the voices.
    /// </summary>
    public float[] Pitches(string step) =>
        step switch
        {
            "R" => [Note.Hertz(Root)],
            "F" => [Note.Hertz(Root) * Fifth],
            "O" => [Note.Hertz(Root) * 2],
            "1" or "2" or "3" => [Note.Row(Voices)[step[0] - '1'] * 2],
            "*" => Note.Row(Voices),
            _ => throw new FormatException($"'{step}' is no part of a chord."),
        };
}
