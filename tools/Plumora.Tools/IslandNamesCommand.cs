using Plumora.Features.Island;

namespace Plumora.Tools;

/// <summary>
/// Prints the keys of the "Islands" table for translators: every island's key, then every building's name, one a
/// line, or those of the islands named. The game's own listings write them, so this prints what they log.
/// </summary>
internal sealed class IslandNamesCommand : ICommand
{
    public string Name => "island-names";

    public string Usage => "[ISLAND-KEY...]";

    public bool Run(Arguments arguments)
    {
        var keys = arguments.TakeRest();
        using var game = GameHarness.Start();
        var manager = game.Find<IslandManager>();
        var named = keys.ConvertAll(key =>
            manager.Islands.FirstOrDefault(island => island.Key == key)
            ?? throw new UsageException(
                $"No island has the key '{key}'. There are: {string.Join(", ", manager.Islands.Select(island => island.Key))}."
            )
        );

        int before = game.Log.Messages.Count;
        if (named.Count == 0)
            manager.PrintIslandNames();
        named.ForEach(island => island.PrintName());
        foreach (string listing in game.Log.Messages[before..])
            Console.WriteLine(listing);
        return true;
    }
}
