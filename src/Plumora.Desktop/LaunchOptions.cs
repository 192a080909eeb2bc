/*
 * Turns the command line into an immutable record. Parse takes the words off a queue one at a
 * time, and each known option yields a copy of the record with one property changed. An option
 * that needs a value takes the following word off the same queue. Bad input ends in a
 * LaunchException, so a caller gets a complete record or none.
 */
using System.Globalization;

namespace Plumora.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const string Usage = """
        Plumora: hold to smash a ball down a spinning tower, and keep off the black pieces.

        Options:
          --data-dir DIR  keep the save and the logs in DIR instead of the per-user data folder
          --seed N        start the random generator from the whole number N
          --version       print the version
          --help          print this text

        Environment:
          PLUMORA_PRIVACY_URL, PLUMORA_DISCORD_URL
                          the web addresses behind the two links in the settings
        """;

    /// <summary>Null for the platform's per-user data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>
    /// Null when the option is absent; Program then draws a random seed.
    /// </summary>
    public int? Seed { get; init; }

    public bool ShowHelp { get; init; }

    public bool ShowVersion { get; init; }

    /// <exception cref="LaunchException">An option is unknown, or its value is missing or wrong.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            // A repeated option overrides the earlier one: "--seed 1 --seed 2" ends with 2.
            options = option switch
            {
                "--data-dir" => options with { DataDirectory = ValueOf(option, rest) },
                "--seed" => options with { Seed = ParseSeed(ValueOf(option, rest)) },
                "--help" => options with { ShowHelp = true },
                "--version" => options with { ShowVersion = true },
                _ => throw new LaunchException($"Unknown option '{option}'. Try --help."),
            };
        }
        return options;
    }

    /// <summary>
    /// Removes the value from the queue, so the loop in Parse never takes it for an option. A word
    /// that starts with two dashes is refused, so "--data-dir --seed 5" fails instead of naming a
    /// directory "--seed", while "-5" passes as a value.
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new LaunchException($"The option {option} needs a value. Try --help.");

    /// <summary>
    /// Negative numbers are accepted; 2147483648 is one too large for an int and is refused.
    /// </summary>
    private static int ParseSeed(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int seed)
            ? seed
            : throw new LaunchException($"The seed must be a 32-bit whole number, not '{text}'.");
}
