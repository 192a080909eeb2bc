/*
 * Checks how Restarts.Check judges an event season that first appears in the second run. A season
 * the game makes because the remote configuration names it must pass, while one with currency in
 * it, or one the configuration did not name, must be reported. The case's text steers both the
 * Arrange hook, which counts the runs, and Meddle, which alters the event data after each step of
 * the second run.
 */
using Plumora.Features.Event;
using Plumora.Features.Island;
using Plumora.Testing.Soak;
using Plumora.Tests.Online;

namespace Plumora.Tests.Robustness;

/// <summary>What the soak's restarts take for lost or invented progress.</summary>
public sealed class RestartCheckTests
{
    /// <summary>
    /// Must match the season named in the example configuration, or the case without a complaint
    /// finds no such season.
    /// </summary>
    private const string Season = "Halloween";

    /// <summary>
    /// The first text is compared word for word in the test and in Meddle, so a change of wording
    /// has to be made there too.
    /// </summary>
    public static TheoryData<string, string?> Cases =>
        new()
        {
            { "the season as the game first makes it", null },
            { "the season with currency in it", "'Event' differs after a restart" },
            { "a season that nothing named", "'Event' differs after a restart" },
        };

    /// <summary>The remote configuration names a season for the first time in the second run.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void ASeasonNewlyNamedByTheRemoteConfigurationIsNoInventedProgress(string meddle, string? complaint)
    {
        int runs = 0;
        bool named = meddle != "a season that nothing named";
        using var game = GameHarness.Start(
            new()
            {
                StopAtSplash = true,
                Arrange = game =>
                {
                    if (++runs > 1 && named)
                        game.Services.RemoteConfig.Serve(ExampleConfig.Text);
                },
            }
        );
        game.Stepped.Add(() =>
        {
            if (runs > 1 && Instance.Has<EventManager>())
                Meddle(Instance.Get<EventData>(), meddle);
        });
        game.StepToLobby();
        // The season must be missing from the first run, or the second would have nothing new to
        // judge.
        Assert.DoesNotContain(Instance.Get<EventData>().Events, entry => entry.Key == Season);

        Verdict.Expect(complaint, () => Restarts.Check(game, kill: false, whileClosed: () => { }));
        // Without this, the case with no complaint would pass even if no season had appeared.
        Assert.Contains(Instance.Get<EventData>().Events, entry => entry.Key == Season);
    }

    /// <summary>
    /// Runs after every step, so it has to bear repeating: the currency is set, not added to, and a
    /// season is added only when there is none.
    /// </summary>
    private static void Meddle(EventData events, string meddle)
    {
        var season = events.Events.Find(entry => entry.Key == Season);
        if (meddle == "the season with currency in it" && season is not null)
            season.CurrencyCount = 3;
        if (meddle == "a season that nothing named" && season is null)
        {
            var first = new IslandDataInfo { IslandKey = "PumpkinPatch", Buildings = [new()] };
            events.Events.Add(new EventInfoData { Key = Season, Islands = [first] });
        }
    }
}
