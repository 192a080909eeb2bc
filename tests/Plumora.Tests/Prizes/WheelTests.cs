/*
 * Plays the prize wheel in a running game and checks the stored purse, the buttons and the
 * analytics. Most tests begin with Start, which stores tickets and may replace the rewards, then
 * open the wheel, click a spin button and wait for the end or step part of the way. The tests of
 * interruption use Restart, alone or after Kill, on the same harness, so that stored data passes
 * from one run to the next. Rewards have to be replaced before the wheel is opened, because an
 * open wheel keeps the offer it shows.
 */
using System.Globalization;
using Plumora.Features.SpinningWheel;

namespace Plumora.Tests.Prizes;

public sealed class WheelTests
{
    /// <summary>
    /// As the only reward it leaves the draw one outcome, so a test can expect an exact purse.
    /// </summary>
    private static readonly SpinningWheelReward Coins = new("Coin", SpinningWheelRewardType.Coin, 70);

    [Fact]
    public void EverySpinPaysTheSlotUnderThePointer()
    {
        using var game = Start(tickets: 100);
        var wheel = game.OpenWheel();
        var pointer = game.Objects("PrizeWheel/Pointer").Single();
        HashSet<int> won = [];
        for (int spin = 0; spin < 16; spin++)
        {
            // Fifteen paid spins at two tickets cost 30 of the 100, so the tickets last whatever
            // is won.
            bool free = spin == 0;
            var before = game.StoredPurse();
            game.Click(free ? wheel.FreeSpinBtn : wheel.SpinButton.Object);
            game.AwaitSpin();

            // The slot is worked out from where the icons came to rest, not asked of the wheel, so
            // a wheel that stops at one prize and pays another is caught.
            int slot = wheel
                .Slots.Index()
                .MinBy(s => Vector3.Distance(s.Item.Icon.Object.Position, pointer.Position))
                .Index;
            var prize = game.Catalog.Prizes.Wheel.Rewards[slot];
            Assert.Equal(prize.Amount.Digits(), wheel.Slots[slot].Amount.Text);
            // The price and the prize both count from the purse before the click: a paid spin that
            // wins 5 tickets ends 3 up.
            Assert.Equal(
                before.Plus(RewardKind.Ticket, free ? 0 : -2).Plus(prize.Kind, prize.Amount),
                game.StoredPurse()
            );
            won.Add(slot);
        }
        // A wheel stuck on one or two slots would pass every check above.
        Assert.True(won.Count >= 4);
    }

    [Fact]
    public void ATicketSpinIsChargedOnceAndHoldsTheScreenUntilItPays()
    {
        using var game = Start(tickets: 3, Coins);
        var wheel = game.OpenWheel();
        game.Analytics.Clear();
        game.Click(wheel.SpinButton);
        // These calls go past the buttons, so the spin under way must itself turn them down. A
        // second charge would show in the purse, where 3 tickets less one price of 2 leave 1.
        game.Do(wheel.Spin);
        game.Do(wheel.FreeSpin);
        Assert.Empty(game.ClickableButtons());
        game.AwaitSpin();

        Assert.Equal(new Purse(Coins: 70, Tickets: 1), game.StoredPurse());
        Assert.Equal(["spend_virtual_currency", "earn_virtual_currency", "select_item"], game.Analytics.Names);
        // The one ticket left is below the price of two.
        Assert.False(wheel.SpinButton.Interactable);
        // Closing the wheel and changing page shows that the hold on the screen ends with the
        // payout.
        game.Click("Wheel/Close");
        game.OpenPage(Pages.Missions);
    }

    /// <summary>
    /// A rate of -1 must give the same wait of one day as a rate of 1.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheFreeSpinReturnsADayAfterItsAd(int rate)
    {
        // Arrange runs at each start, so the restarts in IsFreeAt get the same rate.
        using var game = GameHarness.Start(
            new()
            {
                Culture = new CultureInfo("en-US"),
                Arrange = game => game.Catalog.Prizes.Wheel.FreeRewardRate = rate,
            }
        );
        game.Click(game.OpenWheel().FreeSpinBtn);
        // Taken before the wait, as the day is counted from about the click; the checks leave a
        // minute on either side.
        var spunAt = game.Now;
        game.AwaitSpin();
        // The date was stored under one culture and is read under another, which fails if its text
        // follows the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");

        Assert.False(IsFreeAt(spunAt.AddDays(1).AddMinutes(-1)));
        Assert.True(IsFreeAt(spunAt.AddDays(1).AddMinutes(1)));

        // Restarts at the given time, so the answer comes from the stored date and not from the
        // running wheel's memory.
        bool IsFreeAt(DateTime time)
        {
            game.Now = time;
            game.Restart();
            return game.OpenWheel().FreeSpinBtn.Active;
        }
    }

    [Fact]
    public void NothingSpinsWhileTheAdIsPendingAndASkippedAdCostsNothing()
    {
        using var game = Start(tickets: 2, Coins);
        var video = game.Services.Advertising.RewardedVideo;
        var wheel = game.OpenWheel();
        (video.Held, video.Fails) = (true, true);
        game.Click(wheel.FreeSpinBtn);
        // The first ad is still held here, so neither this click nor the ticket spin may start
        // anything; one call to the video is expected.
        game.Click(wheel.FreeSpinBtn);
        game.Click(wheel.SpinButton);
        video.Held = false;
        game.StepSeconds(1);
        Assert.Equal((1, false), (video.Calls, wheel.IsSpinning));

        video.Fails = false;
        game.Click(wheel.FreeSpinBtn);
        game.AwaitSpin();
        // The failed ad did not use up the free spin, and both tickets are still there.
        Assert.Equal(new Purse(Coins: 70, Tickets: 2), game.StoredPurse());
    }

    /// <summary>
    /// 100 coins fly as 30 icons and 5 tickets as 3. The spin uses up both tickets, so only the
    /// ticket prize, 5 against a price of 2, turns the button on again.
    /// </summary>
    [Theory]
    [InlineData(SpinningWheelRewardType.Coin, 100, 30, false)]
    [InlineData(SpinningWheelRewardType.Ticket, 5, 3, true)]
    public void APrizeFliesNoMoreIconsThanItsCapAndTicketsWonPayForTheNextSpin(
        SpinningWheelRewardType type,
        int amount,
        int icons,
        bool canSpinAgain
    )
    {
        using var game = Start(tickets: 2, new SpinningWheelReward("Coin", type, amount));
        var wheel = game.OpenWheel();
        game.Click(wheel.SpinButton);
        Assert.False(wheel.SpinButton.Interactable);

        game.StepUntil(() => !wheel.IsSpinning);
        Assert.Equal(icons, game.CountIconsFlown());
        Assert.Equal(canSpinAgain, wheel.SpinButton.Interactable);
    }

    [Fact]
    public void QuittingDuringASpinPaysItsPrize()
    {
        using var game = Start(tickets: 2, Coins);
        game.Click(game.OpenWheel().SpinButton);
        game.StepSeconds(1);
        // Without a Kill before it, Restart plays the part of quitting, and the prize must be paid
        // though the wheel had turned for only a second.
        game.Restart();

        Assert.Equal(new Purse(Coins: 70), game.StoredPurse());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 7.5f)]
    [InlineData(true, 4)]
    public void ASpinCutShortByAKillPaysOnceAtTheNextStart(bool free, float seconds)
    {
        // The prize is one that the next run's own wheel does not offer.
        using var game = Start(tickets: 2, Coins with { Amount = 7013 });
        var wheel = game.OpenWheel();
        game.Click(free ? wheel.FreeSpinBtn : wheel.SpinButton.Object);
        // The free spin has to wait for its ad, so the seconds are counted from the moment the
        // wheel turns.
        game.StepUntil(() => wheel.IsSpinning);
        game.StepSeconds(seconds);
        Assert.True(wheel.IsSpinning);
        // The price is already stored while the prize is not: a ticket spin leaves 2 - 2 = 0
        // tickets, a free one leaves 2.
        var paidFor = new Purse(Tickets: free ? 2 : 0);
        Assert.Equal(paidFor, game.StoredPurse());

        game.Kill();
        game.Restart();
        var won = paidFor with { Coins = 7013 };
        Assert.Equal(won, game.StoredPurse());
        Assert.Equal("7013", game.Find<CoinCounter>().Object.Get<Label>().Text);
        Assert.Equal(
            [
                "earn_virtual_currency(value=7013, virtual_currency_name=coin)",
                "select_item(item_name=Coin, item_category=spinning_wheel_reward, item_id=Coin, "
                    + "currency=virtual_currency, price=7013)",
            ],
            game.Analytics.Where(sent => sent.Name is "earn_virtual_currency" or "select_item")
                .Select(sent => $"{sent}")
        );
        // The kill must not hand back a used free spin, and a ticket spin must not use it up.
        Assert.Equal(!free, game.OpenWheel().FreeSpinBtn.Active);

        // A second kill shows that the pending prize was cleared from the store when paid;
        // otherwise there would be 14026 coins.
        game.Kill();
        game.Restart();
        Assert.Equal(won, game.StoredPurse());
    }

    [Fact]
    public void AFinishedSpinIsNotPaidAgainAfterAKill()
    {
        using var game = Start(tickets: 2, Coins);
        game.Click(game.OpenWheel().SpinButton);
        game.AwaitSpin();
        game.Kill();
        game.Restart();

        // A prize still pending after the payout would make this 140.
        Assert.Equal(new Purse(Coins: 70), game.StoredPurse());
    }

    /// <summary>
    /// A record without a prize pays nothing and gives no warning. Type 2 with amount 5 pays five
    /// tickets, while type 9 or amount -5 is dropped with a warning.
    /// </summary>
    [Theory]
    [InlineData("""{"LastFreeSpin":""}""", 0, false)]
    [InlineData("""{"PendingPrizeType":2,"PendingPrizeAmount":5}""", 5, false)]
    [InlineData("""{"PendingPrizeType":9,"PendingPrizeAmount":5}""", 0, true)]
    [InlineData("""{"PendingPrizeType":2,"PendingPrizeAmount":-5}""", 0, true)]
    public void AStoredPrizeIsPaidOnceUnlessNoWheelCouldDrawIt(string stored, int tickets, bool dropped)
    {
        using var game = GameHarness.Start(new() { Stored = { ["SpinningWheel"] = stored } });

        Assert.Equal(new Purse(Tickets: tickets), game.StoredPurse());
        Assert.Equal(dropped, game.Log.Warnings.Any(line => line.Contains("spinning wheel")));
        game.Restart();
        Assert.Equal(new Purse(Tickets: tickets), game.StoredPurse());
    }

    [Fact]
    public void TheOfferThatIsShownHoldsWhenTheSettingsAreReplaced()
    {
        using var game = Start(tickets: 9, Coins);
        var settings = game.Catalog.Prizes.Wheel;
        var wheel = game.OpenWheel();
        (settings.Rewards[0], settings.SpinTicketCount) = (Coins with { Amount = 5 }, 7);
        game.Click(wheel.SpinButton);
        game.Do(wheel.Close);
        game.OpenWheel();
        game.AwaitSpin();
        // The settings changed while the wheel was open, and it was closed and reopened in
        // mid-spin, yet the old offer holds: 9 - 2 = 7 tickets and 70 coins.
        Assert.Equal(new Purse(Coins: 70, Tickets: 7), game.StoredPurse());

        game.Click("Wheel/Close");
        game.Click(game.OpenWheel().SpinButton);
        game.AwaitSpin();
        // Opened anew with no spin running, the wheel takes the new offer: 7 - 7 = 0 tickets and
        // 70 + 5 coins.
        Assert.Equal(new Purse(Coins: 75), game.StoredPurse());
    }

    [Fact]
    public void SlotsWinByWeightAndRewardsBeyondTheWheelNeverDo()
    {
        // Zero and negative weights never win, and the last reward lies beyond the wheel's slots.
        // That leaves slots 1 and 3, whose weights together exceed an int, so a sum kept in one
        // would overflow.
        int[] weights = [0, int.MaxValue, -5, int.MaxValue / 3, 0, 0, 0, 0, int.MaxValue];
        using var game = Start(0, [.. weights.Select(weight => Coins with { IconKey = "Unknown", PickRate = weight })]);
        var wheel = game.OpenWheel();
        var wins = new int[weights.Length];
        wheel.OnPrizePaid.Add(slot => wins[slot]++);

        // So fast that a spin is over within a frame or two.
        Time.Scale = 1000;
        for (int spin = 0; spin < 200; spin++)
        {
            game.Do(() => wheel.Spin(decreaseTicket: false));
            game.StepUntil(() => !wheel.IsSpinning);
        }

        Assert.Equal(200, wins[1] + wins[3]);
        // The weights stand at 3 to 1, so about 150 of 200 wins are expected; the range allows
        // some three standard deviations either way.
        Assert.InRange(wins[1], 130, 170);
    }

    [Fact]
    public void AWheelWithNothingToWinTakesNoPayment()
    {
        using var game = Start(tickets: 2, Coins with { PickRate = 0 });
        var wheel = game.OpenWheel();
        // Called directly, since neither spin button can be clicked when no reward has any weight.
        game.Do(wheel.Spin);

        Assert.Equal("Close", Assert.Single(game.ClickableButtons()).Object.Name);
        Assert.Equal(new Purse(Tickets: 2), game.StoredPurse());
    }

    /// <summary>
    /// Without rewards the catalog's own stay in place.
    /// </summary>
    private static GameHarness Start(int tickets, params SpinningWheelReward[] rewards)
    {
        var game = GameHarness.Start(new() { Records = [new TicketData { Amount = tickets }] });
        if (rewards.Length > 0)
        {
            game.Catalog.Prizes.Wheel.Rewards.Clear();
            game.Catalog.Prizes.Wheel.Rewards.AddRange(rewards);
        }
        return game;
    }
}
