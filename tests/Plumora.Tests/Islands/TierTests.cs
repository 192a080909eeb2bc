/*
 * Covers the tier ladder and its rewards, along with the number format and the key matching they
 * rely on. The payout tests raise the star count through TierManager.OnBuildingCompleted, which
 * adds 1000 stars a building, then compare the coins after a claim, a newer tier or a restart.
 */
using System.Globalization;
using Plumora.Features.Tier;
using Plumora.Platform;

namespace Plumora.Tests.Islands;

public sealed class TierTests
{
    /// <summary>
    /// The unit is picked before rounding, so 999,999 stays in thousands and reads 1000K. The
    /// expected texts use a point, which is swapped for the separator of the current culture.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(int.MaxValue, "2.15B")]
    public void LargeCountsAreWrittenShort(int number, string text) =>
        Assert.Equal(
            text.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator),
            NumberFormatter.FormatNumber(number)
        );

    /// <summary>
    /// A space inside the key does not prevent a match, and a key that fits nothing gives null.
    /// </summary>
    [Theory]
    [InlineData("Elite Gold", AchievementName.Gold)]
    [InlineData("Dino Farm", AchievementName.Dino)]
    [InlineData("Sky scraper", AchievementName.Skyscraper)]
    [InlineData("beach", null)]
    public void AKeyMatchesTheEarliestAchievementThatItContains(string key, AchievementName? name) =>
        Assert.Equal(name, Achievements.Match(key));

    [Fact]
    public void ATierIsPaidOnceHoweverItIsClaimedOrReplaced()
    {
        using var game = GameHarness.Start(new() { Records = [new TierData { StarCount = 1000 }] });
        var manager = game.Find<TierManager>();
        var popup = game.Find<TierIncreaseUI>();

        // From 1000 to 2000 stars: a tier is reached, but its 50 coins wait for the claim.
        Complete(buildings: 1);
        game.StepSeconds(1);
        Assert.Equal(0, (int)Coin.Amount);

        // At 5000 stars the next tier replaces the unclaimed one, which is paid out at that
        // moment.
        Complete(buildings: 3);
        Assert.Equal(50, (int)Coin.Amount);

        game.ClaimTier();
        // Calls the claim again directly, past the popup's button, and must add nothing to the
        // 100.
        game.Do(popup.ClaimReward);
        Assert.Equal(50 + 100, (int)Coin.Amount);

        Complete(buildings: 5);
        // The third reward is still unclaimed here, so the restart has to pay its 150.
        game.Restart();
        Assert.Equal(50 + 100 + 150, (int)Coin.Amount);

        void Complete(int buildings)
        {
            for (int i = 0; i < buildings; i++)
                game.Do(manager.OnBuildingCompleted);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATierRewardIsPaidOnceWhenTheGameIsKilledBeforeOrAfterItsClaim(bool claimed)
    {
        using var game = GameHarness.Start(new() { Records = [new TierData { StarCount = 1000 }] });
        game.Do(game.Find<TierManager>().OnBuildingCompleted);
        if (claimed)
            game.ClaimTier();
        else
            game.StepUntil(() => game.Find<TierIncreaseUI>().RewardUI.Active);

        // The second round shows that paying on relaunch is itself remembered.
        for (int run = 0; run < 2; run++)
        {
            game.Kill();
            game.Restart();
            Assert.Equal((2000, 50), (Instance.Get<TierData>().StarCount, (int)Coin.Amount));
        }
        Assert.False(game.Find<TierIncreaseUI>().Menu.Active);
    }

    [Fact]
    public void OnlyTheLastOfTwoTiersCrossedTogetherPays()
    {
        using var game = GameHarness.Start();
        // Both thresholds now lie within the 1000 stars of a single building. The lower tier's 50
        // coins and its achievement must be skipped.
        var tiers = game.Catalog.Tiers.Settings.Tiers;
        (tiers[1], tiers[2]) = (tiers[1] with { MinPoint = 500 }, tiers[2] with { MinPoint = 1000 });

        game.Do(game.Find<TierManager>().OnBuildingCompleted);
        game.ClaimTier();

        Assert.Equal(100, (int)Coin.Amount);
        Assert.Equal([AchievementName.Gold], game.Services.GameServices.SubmittedAchievements);
    }

    [Fact]
    public void ABuildingsCoinIsGrantedWithNoCounterInSight()
    {
        using var game = GameHarness.Start();
        game.OpenPage(Pages.Islands);
        // Establishes the premise: without this, a counter in the scene could be what grants the
        // coin.
        Assert.Empty(game.FindAll<TierCounter>());

        game.Do(() => TierCounter.CollectStar(Vector3.Zero));

        Assert.Equal(1, (int)Coin.Amount);
    }

    /// <summary>
    /// A negative count falls to the lowest row, 5000 meets its threshold exactly, and a count far
    /// beyond the last threshold stays on the top row.
    /// </summary>
    [Theory]
    [InlineData(-7, "Bronze", "0+")]
    [InlineData(5000, "Gold", "5K+")]
    [InlineData(900_000, "Vantrel", "56K+")]
    public void TheLadderMarksThePlayersRowHoweverOftenItIsOpened(int stars, string tier, string threshold)
    {
        using var game = GameHarness.Start(new() { Records = [new TierData { StarCount = stars }] });
        var ladder = game.Find<TierUI>();

        game.Click("SideBar/Tier");
        game.Click("Tier ladder/Close");
        // Opened a second time so that rows added twice, or a marker left behind, would show up
        // below.
        game.Click("SideBar/Tier");
        game.StepSeconds(0.5f);

        Assert.Equal(
            game.Catalog.Tiers.Settings.Tiers.Select(info => info.Key),
            ladder.TierView.Content.FindAll<TierSlot>().Select(row => row.Name.Text)
        );
        Assert.Equal([tier, threshold, "You"], ladder.PlayerPositionSlot.Parent?.VisibleTexts());
        Assert.Equal([tier, NumberFormatter.FormatNumber(stars)], ladder.PlayerSlot.Object.VisibleTexts());
        Assert.Equal(tier, game.Analytics.Named("view_item")[^1]["item_name"]);
    }
}
