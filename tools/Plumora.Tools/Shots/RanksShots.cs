/*
 * Lists the shots of the ranks page with many scores, one score, a download still held, a failed
 * one and a player without a rank. The scores or the download's behaviour are set before the page
 * opens, since opening it asks for them.
 */
using Plumora.Features.Tier;

namespace Plumora.Tools.Shots;

internal sealed class RanksShots : IShotList
{
    private static readonly GameOptions Builder = new() { Records = [new TierData { StarCount = 1000 }] };

    public IEnumerable<Shot> Shots =>
        [
            Opened("ranks", game => game.ServeScores(100, playerRank: 6)),
            Opened("ranks-alone", game => game.ServeScores(1, playerRank: 1)),
            Opened("ranks-loading", game => game.Services.GameServices.Download.Held = true),
            Opened("ranks-error", game => game.Services.GameServices.Download.Fails = true),
            new(
                "ranks-unranked",
                game =>
                {
                    // No player rank is passed, unlike in "ranks". The list is moved only after
                    // OpenRanks has returned the page.
                    game.ServeScores(100);
                    game.OpenRanks().SlotScroll.VerticalPosition = 0;
                    game.Step();
                },
                Builder
            ),
        ];

    private static Shot Opened(string name, Action<GameHarness> arrange) =>
        new(
            name,
            game =>
            {
                arrange(game);
                game.OpenRanks();
            },
            Builder
        );
}
