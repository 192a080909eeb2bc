/*
 * Checks building on the islands: how pieces are spent and land, what a finished island pays, and
 * how the camera and a building's motion behave. Most tests start a game with prepared records,
 * open an island, and hold the build button through BuildUntil, which leaves the pointer down
 * until PointerUp. A piece leaves the player's stock when it is sent and counts as landed only
 * after its flight, so many tests step IslandMoves.FlightSeconds before they compare. Kill and
 * Restart then show what was really stored.
 */
using Plumora.Content.Catalog;
using Plumora.Features.Island;
using Plumora.Features.Tier;
using Plumora.Platform;
using Plumora.UI;

namespace Plumora.Tests.Islands;

public sealed class BuildingTests
{
    private static int Pieces => Instance.Get<StackPieceData>().Amount;

    private static int Stars => Instance.Get<TierData>().StarCount;

    /// <summary>
    /// Counts pieces that have arrived on the main islands. Those still in the air are missing both
    /// here and from Pieces.
    /// </summary>
    private static int Landed =>
        Instance.Get<IslandData>().Islands.SelectMany(island => island.Buildings).Sum(building => building.StackCount);

    [Fact]
    public void AnIslandBuiltToCompletionPaysEverythingAndUnlocksTheNextForGood()
    {
        using var game = OnTheBeach(pieces: 1000);
        var popup = game.Find<TierIncreaseUI>();

        // Silver comes half way, and Gold together with the island's own reward.
        for (int tier = 0; tier < 2; tier++)
        {
            game.BuildUntil(() => popup.Menu.Active);
            // BuildUntil returns with the button still held, so the pointer is lifted before the
            // popup is used.
            game.PointerUp();
            game.ClaimTier();
        }
        game.StepSeconds(1);
        Assert.Contains("New skin: Beach Ball!", game.VisibleTexts());
        game.Click("Island reward/Take");
        Assert.DoesNotContain("Hold to build", game.VisibleTexts());
        game.LeaveBuildView();
        Assert.Contains("View Island", game.VisibleTexts());

        Assert.Equal(["Silver", "Gold", "Beach"], game.Services.GameServices.SubmittedAchievements.Select(a => $"{a}"));
        Assert.Equal(4, game.Sounds.Count(sound => sound == "Island_Building_Completed"));
        Assert.Single(game.Sounds, "Island_Completed");
        Assert.Equal("BeachBall", Assert.Single(game.Analytics.Named("island_reward_claimed"))["reward_skin"]);

        // A kill commits nothing, so what is found after the restart had been stored while the
        // game was still running.
        game.Kill();
        game.Restart();
        game.OpenPage(Pages.Islands);

        Assert.Equal((1000 - CostOf(0), 5000, 5 + 50 + 100), (Pieces, Stars, (int)Coin.Amount));
        Assert.Contains("BeachBall", Instance.Get<SkinData>().OwnedSkins);
        // The finished island stays open to visits, the second has been unlocked, and the third is
        // still locked.
        Assert.Equal(
            [(true, false, true), (true, false, false), (false, true, false)],
            game.FindAll<IslandSlot>()
                .Take(3)
                .Select(slot => (slot.Button.Interactable, slot.LockMark.Active, slot.CompletedMark.Active))
        );
    }

    /// <summary>
    /// Each island starts one piece short of its cost, so a single landing finishes it. The other
    /// 49 of the 50 pieces stay with the player. One coin comes on top of the reward, hence 151 for
    /// a reward of 150 and 1 for a reward in tickets.
    /// </summary>
    [Theory]
    [InlineData(1, "You earned 150 coins!", 151, 0)]
    [InlineData(3, "You earned 3 tickets!", 1, 3)]
    public void AnIslandPaysItsCoinsOrTickets(int index, string message, int coins, int tickets)
    {
        using var game = GameHarness.Start(
            new() { Records = [new StackPieceData { Amount = 50 }, IslandMoves.Built(index, CostOf(index) - 1)] }
        );
        game.OpenPage(Pages.Islands);
        game.VisitIsland(index);

        game.BuildUntil(() => game.VisibleTexts().Contains(message));

        Assert.Equal((49, coins, tickets), (Pieces, (int)Coin.Amount, Instance.Get<TicketData>().Amount));
    }

    [Fact]
    public void TheLastIslandPaysOnceAndUnlocksNothingAfterIt()
    {
        var islands = new GameCatalog().Islands.Islands;
        int last = islands.Count - 1;
        using var game = GameHarness.Start(
            new() { Records = [new StackPieceData { Amount = 1 }, IslandMoves.Built(last, CostOf(last) - 1)] }
        );
        game.OpenPage(Pages.Islands);
        game.VisitIsland(last);

        game.BuildUntil(() => game.VisibleTexts().Contains("You earned 1500 coins!"));
        // One more flight's time gives a second reward the chance to show itself before the count
        // is taken.
        game.StepSeconds(IslandMoves.FlightSeconds);
        Assert.Single(game.Analytics.Named("island_reward_claimed"));
        game.Kill();
        game.Restart();

        var progress = Instance.Get<IslandData>().Islands;
        // The stored keys match the catalog's one for one, so finishing the last island added no
        // entry beyond it.
        Assert.Equal(islands.Select(island => island.Key), progress.Select(entry => entry.IslandKey));
        Assert.All(islands, island => Assert.True(progress.HasCompleted(island)));
        Assert.Equal(1 + 1500, (int)Coin.Amount);
    }

    [Fact]
    public void ASkinPrizeAlreadyOwnedIsNotAddedAgainButIsStillShownAndReported()
    {
        // The prize is owned before the island is finished. One piece then completes it, and the
        // skin must still appear only once in the list.
        var skins = new SkinData { OwnedSkins = [Skin.DefaultKey, "BeachBall"] };
        using var game = GameHarness.Start(
            new() { Records = [new StackPieceData { Amount = 1 }, skins, IslandMoves.Built(0, CostOf(0) - 1)] }
        );
        game.OpenPage(Pages.Islands);
        game.VisitIsland(0);

        game.BuildUntil(() => game.VisibleTexts().Contains("New skin: Beach Ball!"));

        Assert.Single(Instance.Get<SkinData>().OwnedSkins, "BeachBall");
        Assert.Equal("BeachBall", Assert.Single(game.Analytics.Named("island_reward_claimed"))["reward_skin"]);
        Assert.Contains(AchievementName.Beach, game.Services.GameServices.SubmittedAchievements);
    }

    /// <summary>
    /// Two seconds at thirty a second make 60 pieces, give or take one for the frame on which the
    /// hold starts or ends. With 3 pieces the stock runs out first, and with none no build sound is
    /// heard.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 3, 3)]
    [InlineData(100, 59, 61)]
    public void AHoldSendsThirtyPiecesASecondWhileThereAreAny(int pieces, int least, int most)
    {
        using var game = OnTheBeach(pieces);

        game.Hold(game.Find<HoldButton>().Object, seconds: 2);
        game.StepSeconds(IslandMoves.FlightSeconds);

        Assert.InRange(Landed, least, most);
        // No piece is lost or made: what has left the stock has landed once the flights are over.
        Assert.Equal(pieces, Pieces + Landed);
        Assert.Equal(pieces > 0, game.Sounds.Contains("Island_Build"));
        var buildings = game.Find<Island>().Buildings;
        // Pieces fill the first building before the next, so its progress is the landed total over
        // its target, capped at 1 when the hold overfills it.
        Assert.Equal(
            Math.Min(Landed, buildings[0].Target) / (float)buildings[0].Target,
            buildings[0].Mesh.GetFloat(Building.ProgressProperty)
        );
        Assert.DoesNotContain(buildings, building => building.Motion.IsPlaying);
    }

    [Fact]
    public void EveryPieceOfAHoldFliesAsItIsSentAndTheBuildSoundGoesOnUntilTheLast()
    {
        // Beyond the last tier, so that no rise in tier stops the hold.
        using var game = OnTheBeach(pieces: 150, new TierData { StarCount = 100_000 });
        var buildings = game.Find<Island>().Buildings;
        var flights = game.Find<ParticleCollectController>().InFlight;
        var piece = game.Find<IslandUI>().IslandHandler.CurrencyIcon;
        // A flight stays in the list for many frames; the set counts it once.
        var flown = new HashSet<ParticleCollectInfo>();
        var (frame, lastSound, longestQuiet, sounds) = (0, 0, 0, 0);
        game.Stepped.Add(() =>
        {
            frame++;
            // The right-hand side is worked out before the assignment, so the gap is measured from
            // the previous sound. As lastSound starts at 0, the wait before the first sound counts
            // as well.
            if (game.Sounds.Count(sound => sound == "Island_Build") > sounds)
                (sounds, longestQuiet, lastSound) = (sounds + 1, Math.Max(longestQuiet, frame - lastSound), frame);
            flown.UnionWith(flights.Where(flight => flight.Particle.Get<Image>().Sprite == piece));
            // Checked after each frame: TempStack counts pieces sent, so a piece sent without a
            // flight of its own fails at once.
            Assert.Equal(buildings.Sum(building => building.TempStack), flown.Count);
        });

        game.BuildUntil(() => Pieces == 0);
        int held = frame;
        game.PointerUp();
        game.StepSeconds(IslandMoves.FlightSeconds);

        Assert.Equal((150, 150), (Landed, flown.Count));
        // 150 pieces at thirty a second take 5 seconds.
        Assert.InRange(held * GameHarness.FrameTime, 4.9f, 5.1f);
        Assert.InRange(longestQuiet * GameHarness.FrameTime, 0, 0.07f);
        // The last sound may come at most 4 frames before the stock runs out, so the sound does
        // not stop early.
        Assert.InRange(held - lastSound, 0, 4);
    }

    [Fact]
    public void AHoldThatEndsPausesTheBuildingsMotionWhereItIs()
    {
        using var game = OnTheBeach(pieces: 100);
        var building = game.Find<Island>().Buildings[0];

        game.Hold(game.Find<HoldButton>().Object, seconds: 2.3f);
        Pose pose = new(building.Object);
        // Keeps the pose of the last frame in which the motion still played. If stopping snapped
        // the building back to its rest pose, the comparison below would fail.
        game.StepUntil(() =>
        {
            if (!building.Motion.IsPlaying)
                return true;
            pose = new(building.Object);
            return false;
        });

        Assert.Equal(pose, new Pose(building.Object));
        game.StepSeconds(1);
        Assert.Equal(pose, new Pose(building.Object));
    }

    /// <summary>
    /// A record struct compares by value, so two poses are equal only if position, rotation and
    /// scale match exactly.
    /// </summary>
    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public Pose(SceneObject obj)
            : this(obj.LocalPosition, obj.LocalRotation, obj.LocalScale) { }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PiecesInTheAirLandWithAllThatFollowsWhenTheViewClosesOrTheGameQuits(bool quit)
    {
        int cost = CostOf(0);
        using var game = OnTheBeach(pieces: 4, IslandMoves.Built(0, cost - 4), new TierData { StarCount = 4000 });
        game.BuildUntil(() => Pieces == 0);
        // The four pieces have been sent but none has landed, so the island still lacks all of
        // them when the view closes or the game quits.
        Assert.Equal(cost - 4, Landed);

        // Closing the view must land the pieces by itself, and the kill then shows that the result
        // was stored. In the other case the restart is a normal quit, with no popup claimed, yet
        // the totals must be the same.
        if (!quit)
        {
            game.PointerUp();
            game.LeaveBuildView();
            Assert.Contains("100/100", game.VisibleTexts());
            game.ClaimTier();
            game.Click("Island reward/Take");
            game.Click("Pages/Back");
            game.Kill();
        }
        game.Restart();

        Assert.Equal((cost, 5000, 1 + 100), (Landed, Stars, (int)Coin.Amount));
        Assert.Contains("BeachBall", Instance.Get<SkinData>().OwnedSkins);
        Assert.Equal(2, Instance.Get<IslandData>().Islands.Count);
    }

    [Fact]
    public void AKilledHoldKeepsEveryLandingAndHandsBackThePiecesInTheAir()
    {
        using var game = OnTheBeach(pieces: 100);
        game.BuildUntil(() => Landed == 7);
        // More than 7 pieces have been sent, so some are in the air. With 5 in flight the stock
        // would read 88, and the restart has to bring it back to 93.
        Assert.True(Pieces < 93);

        game.Kill();
        game.Restart();

        Assert.Equal((93, 7), (Pieces, Landed));
        game.OpenPage(Pages.Islands);
        game.VisitIsland(0);
        // A second round from 93 pieces shows that those handed back are not handed back again:
        // three more landings leave 90.
        game.BuildUntil(() => Landed == 10);
        game.Kill();
        game.Restart();
        Assert.Equal((90, 10), (Pieces, Landed));
    }

    [Fact]
    public void ADragTurnsTheIslandUnlessItStartsOnAButton()
    {
        using var game = OnTheBeach(pieces: 0);
        var pivot = game.Find<IslandCameraPivot>();
        var sweep = new Vector2(300, 0);

        var button = game.Reach(game.Find<HoldButton>().Object);
        game.Drag(button, button + sweep);
        // Two seconds let any turn that follows the drag play out before the angle is read.
        game.StepSeconds(2);
        Assert.Equal(0, Yaw(), tolerance: 0.5f);

        game.Drag(Screen.Center, Screen.Center + sweep);
        game.StepSeconds(2);
        // The turn is the drag's width in screen units times the pivot's speed, in degrees.
        Assert.Equal(sweep.X * pivot.RotationSpeed, Yaw(), tolerance: 0.5f);

        float Yaw()
        {
            // The angle about the vertical axis, 0 when looking along positive Z. It wraps at 180
            // degrees, so the sweep must turn the island by less than that.
            var ahead = Vectors.Forward.Rotated(pivot.Object.Rotation);
            return float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z));
        }
    }

    [Fact]
    public void AQuickTapLooksAtABuildingUntilBuildingResumes()
    {
        using var game = OnTheBeach(pieces: 1);
        var buildings = game.Find<Island>().Buildings;
        game.Click("BuildMenu/Close");
        AssertLooksAt(Vector3.Zero);
        // Taken once the camera has settled, since a screen point matches the building only from
        // that view.
        var lighthouse = game.Find<IslandManager>().Cam.WorldToScreen(buildings[^1].Mesh.Bounds.Center).XY();

        // A press of 0.3 seconds is too long for a tap and leaves the camera where it was.
        game.Hold(lighthouse, seconds: 0.3f);
        AssertLooksAt(Vector3.Zero);

        game.Click(lighthouse);
        AssertLooksAt(buildings[^1].Object.Position);

        game.BuildUntil(() => Pieces == 0);
        // Building goes on at the first unfinished building, not the one tapped, and the camera
        // follows it.
        AssertLooksAt(buildings[0].Object.Position);

        void AssertLooksAt(Vector3 point)
        {
            // Gives the camera time to finish its glide before its pivot is measured.
            game.StepSeconds(IslandMoves.FlightSeconds);
            Assert.InRange(Vector3.Distance(point, game.Find<IslandCameraPivot>().Object.Position), 0, 0.001f);
        }
    }

    private static int CostOf(int island) => new GameCatalog().Islands.Islands[island].Cost();

    /// <summary>
    /// Opens the first island's build view with the given stock. Further records set up other
    /// progress, such as stars or an island that is partly built.
    /// </summary>
    private static GameHarness OnTheBeach(int pieces, params Quendel.Data.BaseData[] records)
    {
        var game = GameHarness.Start(new() { Records = [new StackPieceData { Amount = pieces }, .. records] });
        game.OpenPage(Pages.Islands);
        game.VisitIsland(0);
        return game;
    }
}
