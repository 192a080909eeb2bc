/*
 * Checks the header's counters against the stored amounts, in the lobby layout and in the in-game
 * layout. Every test starts from the same four records, so expected texts and totals are those
 * amounts plus what the test grants. Changes reach the labels through grants, a raised OnDirty or
 * a saved record, while picked-up coins also send an icon through the particle controller.
 */
namespace Plumora.Tests.Shell;

public sealed class HeaderTests : IDisposable
{
    private readonly GameHarness game = GameHarness.Start(
        new()
        {
            Records =
            [
                new CoinData { Amount = 1280 },
                new StackPieceData { Amount = 146 },
                new TicketData { Amount = 3 },
                new DiamondData { Amount = 40 },
            ],
        }
    );

    private Header Header => game.Find<Header>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryGrantShowsAtOnceAndHiddenCountersCatchUp()
    {
        game.StepSeconds(0.5f);
        Assert.Equal(["1280", "146", "3", "40"], Header.Object.VisibleTexts());

        // The in-game layout leaves only coins and pieces visible, yet all kinds are granted
        // below. The hidden ticket and diamond counters must read 3 + 5 = 8 and 40 + 5 = 45 once
        // they return.
        Header.ToggleInGameLayout(true);
        game.StepSeconds(0.5f);
        foreach (var kind in Enum.GetValues<RewardKind>())
            kind.Grant(5);
        // No time is stepped after the grants, so the visible counters have to change within the
        // call itself.
        Assert.Equal(["1285", "151"], Header.Object.VisibleTexts());

        Header.ToggleInGameLayout(false);
        game.StepSeconds(0.5f);
        Assert.Equal(["1285", "151", "8", "45"], Header.Object.VisibleTexts());
    }

    [Fact]
    public void APieceBrokenInPlayShowsBeforeItIsSaved()
    {
        var pieces = Instance.Get<StackPieceData>();

        pieces.Amount++;
        // Raising OnDirty without a Save is what tells the counter; the record on disk is not
        // involved.
        pieces.OnDirty.Raise();
        game.StepSeconds(0.5f);

        Assert.Contains("147", Header.Object.VisibleTexts());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEventCounterHasRoomOfItsOwnAndNothingCatchesThePointer(bool inGame)
    {
        game.Click("SideBar/Event");
        Header.ToggleInGameLayout(inGame);
        game.StepSeconds(0.5f);

        // A counter is taken to be the parent of a label, which finds them without a list of
        // names.
        var counters = Header.Object.FindAll<Label>().Select(label => label.Object.Parent).OfType<UIRect>().ToList();
        Assert.Contains(counters, counter => counter.Name == "Event currency");
        List<UIRect> hits = [];
        foreach (var counter in counters)
        {
            Raycaster.Cast(counter.ScreenCenter(), hits);
            Assert.DoesNotContain(hits, hit => hit.FindAbove<Header>() is not null);
            Assert.True(Screen.Area.Contains(counter.ScreenArea));
            // The one match allowed is the counter itself. Shrinking its area by 1 lets neighbours
            // touch along an edge without counting as an overlap.
            Assert.Single(counters, other => !other.ScreenArea.Intersect(counter.ScreenArea.Grown(-1)).IsEmpty);
        }
    }

    [Fact]
    public void APickedUpCoinIsSavedAndFliesToTheCounterInEitherLayout()
    {
        var flights = game.Find<ParticleCollectController>().InFlight;
        foreach (bool inGame in (bool[])[true, false])
        {
            Header.ToggleInGameLayout(inGame);
            game.StepSeconds(0.5f);

            CoinCounter.CollectCoin(new Vector3(500, 700, 0));

            var icon = Header.Object.GetBelow<CoinCounter>().IconRect;
            // A single coin flies straight: its path holds just the pick-up point and the
            // counter's icon, without the swing of a burst.
            Assert.Equal([new Vector3(500, 700, 0), icon.Position], Assert.Single(flights).Positions);
            game.StepUntil(() => flights.Count == 0, limit: 0.85f);
        }

        game.Kill();
        game.Restart();
        // One coin per layout gives 1280 + 2, read after a kill so that only what was saved can
        // count.
        Assert.Equal(1282ul, (ulong)Coin.Amount);
    }

    [Fact]
    public void ACoinIsStillGrantedWithNoCounterToFlyTo()
    {
        // With every counter disabled there is no target for the flight, but the coin must still
        // be added.
        game.FindAll<CoinCounter>().ForEach(counter => counter.Enabled = false);

        CoinCounter.CollectCoin(Vector3.Zero);

        Assert.Equal(1281ul, (ulong)Coin.Amount);
        Assert.Empty(game.Find<ParticleCollectController>().InFlight);
    }

    [Fact]
    public void TheLevelFollowsItsRecordAndTheLanguage()
    {
        var label = game.Objects("Lobby/Level").Single().Get<Label>();

        Instance.Get<LevelData>().Level = 7;
        Instance.Get<LevelData>().Save();
        Assert.Equal("Level 7", label.Text);

        Locales.Selected = Locales.Available.Single(locale => locale.Code == "es");
        Assert.Equal("Nivel 7", label.Text);
    }
}
