/*
 * Runs the game with the local advertising service and checks its banner, its full-screen card and
 * the tips that they show. Requests go through Package, and the tests then step the game's frames
 * and look at the objects under "Ads", which Ad finds by name. A rewarded card answers through a
 * callback, collected in a list so that a missing or a second answer shows.
 */
using Plumora.Content.Screens.Advertising;
using Plumora.Desktop.Services;

namespace Plumora.Desktop.Tests.Services;

public sealed class LocalAdvertisingTests : IDisposable
{
    private readonly List<bool> answers = [];

    private readonly GameHarness game = GameHarness.Start(
        new() { ReplaceServices = fakes => fakes with { Advertising = new LocalAdvertising() } }
    );

    /// <summary>
    /// Looked up on each use and not kept in a field, so a test that restarts the game goes on with
    /// the service that is current then.
    /// </summary>
    private static IAdvertising Package => PlatformServices.Current.Advertising;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARewardedCardShieldsTheGameAndPaysAfterThreeSeconds()
    {
        Package.ShowRewardedVideo(answers.Add);

        // At 2.9 s the card has 0.1 s to go and still shows 1, so the countdown rounds up. The 0.2
        // s further down carry it past 3 s.
        game.StepSeconds(2.9f);
        Assert.Empty(answers);
        // Single also proves the shielding: no other button of the game can be clicked while the
        // card is up.
        Assert.EndsWith("Ads/Card/Close", $"{Assert.Single(game.ClickableButtons()).Object}");
        Assert.Contains("1", Ad("Card").VisibleTexts());

        game.StepSeconds(0.2f);
        Assert.Equal([true], answers);
        Assert.False(Ad("Card").Active);
    }

    [Fact]
    public void ClosingEarlyFailsOnceAndASecondRequestIsTurnedDown()
    {
        List<bool> second = [];
        Package.ShowRewardedVideo(answers.Add);
        Package.ShowRewardedVideo(second.Add);
        Package.ShowInterstitial();
        // The refusal is not given inside the call. It arrives only as later frames run.
        Assert.Empty(second);

        game.Click("Ads/Close");
        // Four seconds outlast the countdown of three, so a card that went on counting after it
        // was closed would add a second answer.
        game.StepSeconds(4);

        Assert.Equal([false], answers);
        Assert.Equal([false], second);
    }

    [Fact]
    public void AnInterstitialStaysUntilItIsClosed()
    {
        // A rewarded card goes first, so that a countdown or callback left over from it would show
        // up in the interstitial.
        Package.ShowRewardedVideo(answers.Add);
        game.Click("Ads/Close");

        Package.ShowInterstitial();
        game.StepSeconds(5);
        Assert.False(Ad("Countdown").Active);
        game.Click("Ads/Close");

        Assert.False(Ad("Card").Active);
        Assert.Equal([false], answers);
    }

    [Fact]
    public void RemovedAdsStayAwayInLaterRunsButForRewardedOnes()
    {
        Package.ShowBanner();
        Assert.True(Ad("Banner").Active);
        game.Do(Package.RemoveAds);
        Assert.False(Ad("Banner").Active);

        // The removal has to come back from what was stored, as the run in which it was made is
        // gone.
        game.Kill();
        game.Restart();
        Package.ShowBanner();
        Package.ShowInterstitial();
        Assert.DoesNotContain(game.VisibleTexts(), text => text == "Ad");

        Package.ShowRewardedVideo(answers.Add);
        game.StepSeconds(3.1f);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void TheBannerCoversNoControlFromPlayToTheLastReward()
    {
        // Enough keys and a completed word make the chest and gift box menus part of the chain
        // after a win, so that the banner can be checked there too.
        var held = Instance.Get<CollectiblesData>();
        (held.KeyCount, held.CollectedWord) = (CollectiblesData.KeysForChests, held.TargetWord);

        game.StartPlay();
        AssertBannerIsClear();
        game.LeaveEndScreen(Checked(game.ReachLoseScreen()), toLobby: true);
        Assert.False(Ad("Banner").Active);

        (held.KeyCount, held.CollectedWord) = (CollectiblesData.KeysForChests, held.TargetWord);
        game.StartPlay();
        game.Click(Checked(game.ReachWinScreen()).ContinueButton);
        foreach (var menu in (ChainMenu[])[ChainMenu.Chests, ChainMenu.Giftboxes])
        {
            game.FollowChain(until: menu);
            Assert.Equal(menu, game.ShownChainMenu());
            AssertBannerIsClear();
        }

        EndMenu Checked(EndMenu menu)
        {
            AssertBannerIsClear();
            return menu;
        }
    }

    [Fact]
    public void ACardShowsEveryTipOnceBeforeAnyComesAgainAndNeverTheSameTwiceInARow()
    {
        var card = (AdCard)Ad("Card");
        List<Tip?> shown = [];
        for (int i = 0; i < 3 * Tip.All.Count; i++)
        {
            // The banner is shown before every card, and even so the first Tip.All.Count cards
            // must all differ. Both kinds of card take turns, so they have to share one sequence
            // of tips.
            Package.ShowBanner();
            if (i % 2 == 0)
                Package.ShowInterstitial();
            else
                Package.ShowRewardedVideo(answers.Add);
            shown.Add(card.Tip);
            game.Click("Ads/Close");
        }

        Assert.Equal(Tip.All.Count, shown.Take(Tip.All.Count).Distinct().Count());
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void ANewRoundOfTipsNeverBeginsWithTheLastOne(int count)
    {
        var deck = new TipDeck(Tip.All.Take(count).ToList());

        // With two tips, a plain shuffle would repeat the last one at about half of the 59 borders
        // between rounds, so this many rounds make a lucky pass practically impossible.
        var dealt = Enumerable.Range(0, 60 * count).Select(_ => deck.Next()).ToList();

        Assert.All(dealt.Chunk(count), round => Assert.Equal(count, round.Distinct().Count()));
        Assert.All(dealt.Zip(dealt.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void EveryTipFitsTheBannerAndTheCardInEveryLanguage()
    {
        foreach (var locale in Locales.Available)
        {
            Locales.Selected = locale;
            foreach (var tip in Tip.All)
            {
                ((AdBanner)Ad("Banner")).Show(tip);
                ((AdCard)Ad("Card")).Show(tip);
                // The labels take a frame to be laid out with the new text before their overflow
                // is read.
                game.Step();

                Assert.NotNull(locale.Find(tip.Key, Locales.DefaultTable));
                Assert.All(
                    game.Objects("Ads").Single().FindAll<Label>(),
                    label => Assert.False(label.Overflows, label.Text)
                );
            }
        }
    }

    private void AssertBannerIsClear()
    {
        // Gives moving menus a second to settle, since the areas are compared where they stand at
        // that moment.
        game.StepSeconds(1);
        var banner = (UIRect)Ad("Banner");
        Assert.True(banner.IsVisible());
        Assert.All(
            game.FindAll<Button>().Where(button => button.Rect.IsVisible()),
            button => Assert.True(button.Rect.ScreenArea.Intersect(banner.ScreenArea).IsEmpty, $"{button.Object}")
        );
    }

    /// <summary>
    /// Single makes a missing or doubled object fail here and not in a later assertion.
    /// </summary>
    private SceneObject Ad(string name) => game.Objects($"Ads/{name}").Single();
}
