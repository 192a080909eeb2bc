namespace Plumora.Content.Sounds.Synthesis;

/// <summary>Equal-tempered pitches by name.</summary>
internal static class Note
{
    private const string Octave = "C D EF G A B";
    private const float ConcertA = 440;
    private const int ConcertASemitone = 57;

    /// <summary>The frequency of a note such as "A4" or "G#5".</summary>
    public static float Hertz(string name)
    {
        if (name is not ([>= 'A' and <= 'G', >= '0' and <= '9'] or [>= 'A' and <= 'G', '#', >= '0' and <= '9']))
            throw new FormatException($"'{name}' is not a note.");

        int semitone = Octave.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + Octave.Length * (name[^1] - '0');
        return ConcertA * MathF.Pow(2, (semitone - ConcertASemitone) / (float)Octave.Length);
    }

    /// <summary>The frequencies of names set apart by spaces.</summary>
    public static float[] Row(string names) => [.. names.Split(' ').Select(Hertz)];
}
