/*
 * Compares what the tool's island-names command prints with the names read from a running game.
 * The game is closed before the tool starts, and Run gives back the exit code and the output.
 */
using Plumora.Features.Island;

namespace Plumora.Desktop.Tests;

/// <summary>The tool's listing for translators, as the game itself logs it.</summary>
public sealed class IslandNamesTests
{
    [Fact]
    public void TheToolPrintsEveryIslandKeyThenEveryBuildingNameOrThoseOfTheIslandsNamed()
    {
        string[] all,
            second;
        using (var game = GameHarness.Start())
        {
            var islands = game.Find<IslandManager>().Islands;
            all = [.. islands.Select(island => island.Key), .. islands.SelectMany(Buildings)];
            second = [islands[1].Key, .. Buildings(islands[1])];
        }

        Assert.Equal((0, string.Join('\n', all)), Run("island-names"));
        // The first entry of this list is the island's key, which doubles as the argument.
        Assert.Equal((0, string.Join('\n', second)), Run("island-names", second[0]));
        Assert.Equal(2, Run("island-names", "Atlantis").ExitCode);

        static IEnumerable<string> Buildings(IslandSettings island) =>
            island.Prefab.Prototype.Buildings.Select(building => building.Name);
    }

    private static (int ExitCode, string Output) Run(params string[] arguments)
    {
        string tool = Path.Combine(AppContext.BaseDirectory, "Plumora.Tools.dll");
        using var process = Processes.Start(new("dotnet", [tool, .. arguments]));
        // Reading errors alongside the output keeps a full pipe from blocking the tool.
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        _ = errors.Result;
        // Line endings are made alike on all platforms, and the final one is dropped to match the
        // joined names.
        return (process.ExitCode, output.ReplaceLineEndings("\n").TrimEnd('\n'));
    }
}
