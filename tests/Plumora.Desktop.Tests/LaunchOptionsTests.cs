/*
 * Pins down how command-line arguments become a LaunchOptions value, compared as a whole, and
 * which words a LaunchException carries when they cannot.
 */
namespace Plumora.Desktop.Tests;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void ReadsEveryOption() =>
        Assert.Equal(
            new LaunchOptions
            {
                DataDirectory = "my saves",
                Seed = -3,
                ShowHelp = true,
                ShowVersion = true,
            },
            LaunchOptions.Parse(["--seed", "-3", "--help", "--data-dir", "my saves", "--version"])
        );

    /// <summary>
    /// A following option such as --help does not count as a value, although -3 does for the seed.
    /// 4294967296 is 2^32, too big for 32 bits, and must be refused rather than wrapped to 0.
    /// </summary>
    [Theory]
    [InlineData("Unknown option 'play'", "play")]
    [InlineData("--seed needs a value", "--seed")]
    [InlineData("--data-dir needs a value", "--data-dir", "")]
    [InlineData("--data-dir needs a value", "--data-dir", "--help")]
    [InlineData("not '1.5'", "--seed", "1.5")]
    [InlineData("not '4294967296'", "--seed", "4294967296")]
    public void SaysWhatIsWrong(string reason, params string[] arguments) =>
        Assert.Contains(reason, Assert.Throws<LaunchException>(() => LaunchOptions.Parse(arguments)).Message);
}
