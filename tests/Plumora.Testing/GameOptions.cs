using System.Globalization;
using System.Text.Json.Nodes;
using Quendel.Data;

namespace Plumora.Testing;

/// <summary>How a <see cref="GameHarness"/> starts. By default: a new player, past the tutorials, in the lobby.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The local date and time at the start. The default is noon on a Wednesday.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 11, 12, 0, 0);

    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>A database to play on, new or not. Without one the store is in memory.</summary>
    public string? SaveFile { get; init; }

    /// <summary>Records that are in the store before the first run.</summary>
    public IReadOnlyList<BaseData> Records { get; init; } = [];

    /// <summary>As <see cref="Records"/>, but texts by key, which need not be valid.</summary>
    public Dictionary<string, string> Stored { get; init; } = [];

    /// <summary>Marks every tutorial as seen, unless the store has a tutorial record of its own.</summary>
    public bool SkipTutorials { get; init; } = true;

    /// <summary>The code of the language that the player has chosen.</summary>
    public string? Language { get; init; }

    /// <summary>Hands over before the first frame instead of stepping on to the lobby.</summary>
    public bool StopAtSplash { get; init; }

    /// <summary>Runs before each run starts: the place to instruct the fake services or to change the catalogue.</summary>
    public Action<GameHarness>? Arrange { get; init; }

    /// <summary>Puts other services, such as the real local ones, in the place of fakes. Asked for each run.</summary>
    public Func<PlatformServices, PlatformServices> ReplaceServices { get; init; } = fakes => fakes;

    internal void Fill(IPreferenceStore store)
    {
        foreach (var record in Records)
            store.Set(record.Key, StoredJson.Write(record));
        foreach (var (key, text) in Stored)
            store.Set(key, text);

        if (SkipTutorials && store.Get("Tutorial") is null)
            store.Set(
                "Tutorial",
                """{"MainTutorial":true,"LoseTutorial":true,"WinTutorial":true,"IslandTutorial":true}"""
            );

        if (Language is not null)
        {
            var settings = JsonNode.Parse(store.Get("Settings") ?? "{}") ?? new JsonObject();
            settings["Language"] = Language;
            store.Set("Settings", settings.ToJsonString());
        }
        store.Commit();
    }
}
