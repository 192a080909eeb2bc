/*
 * Lists the shots of the lobby, the settings and the advertisements. Settled runs a script
 * straight from the start of the game, then steps 1.2 seconds so that panels come to rest.
 */
using Plumora.Desktop.Services;
using Plumora.Features.Tier;
using Plumora.Sauce;

namespace Plumora.Tools.Shots;

internal sealed class ShellShots : IShotList
{
    /// <summary>
    /// ReplaceServices swaps just the advertising for the desktop's local one, which the ad shots
    /// need in order to have something to show; the other fakes stay as they are.
    /// </summary>
    private static readonly GameOptions Regular = new()
    {
        Records =
        [
            new CoinData { Amount = 1280 },
            new StackPieceData { Amount = 146 },
            new TicketData { Amount = 3 },
            new DiamondData { Amount = 40 },
            new LevelData { Level = 12 },
            new TierData { StarCount = 4000 },
        ],
        ReplaceServices = fakes => fakes with { Advertising = new LocalAdvertising() },
    };

    public IEnumerable<Shot> Shots =>
        [
            Settled("lobby", _ => { }),
            Settled("settings", OpenSettings),
            Settled(
                "settings-language",
                game =>
                {
                    // The dropdown lies inside the settings panel, so that panel has to be open
                    // before its path can be clicked.
                    OpenSettings(game);
                    game.Click("Settings/Dropdown");
                }
            ),
            Settled("ad-banner", game => game.Click("Lobby/Play")),
            Settled("ad-interstitial", _ => Ads.ShowInterstitialAds()),
            Settled("ad-rewarded", _ => Ads.ShowRewardedAds(onRewarded: null)),
        ];

    private static void OpenSettings(GameHarness game) => game.Click("SideBar/Settings");

    private static Shot Settled(string name, Action<GameHarness> script) =>
        new(
            name,
            game =>
            {
                script(game);
                game.StepSeconds(1.2f);
            },
            Regular
        );
}
