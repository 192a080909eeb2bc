/*
 * Checks which of the ball's two visuals and two boosts are switched on for the stored skins, and
 * how the boost sounds. Play stores skins, level and settings before the start, because the choice
 * is made when play begins. The expected visual, effect and mesh are worked out from the catalogue
 * and compared by reference with what the ball carries.
 */
namespace Plumora.Tests.Skins;

public sealed class SkinControllerTests
{
    private const int FlyLevel = 2;

    /// <summary>
    /// The last two rows hold keys that the catalogue lacks. Skin and boost fall back separately,
    /// so Gem stays on while only the unknown boost becomes the default.
    /// </summary>
    [Theory]
    [InlineData("Donut", "Storm", "Donut", "Storm")]
    [InlineData("Tabby", "Bubbles", "Tabby", "Bubbles")]
    [InlineData("Retired", "Vanished", "Default", "Default")]
    [InlineData("Gem", "Vanished", "Gem", "Default")]
    public void TheBallWearsTheStoredSkinsOrTheDefaultsForKeysTheCatalogueLacks(
        string skin,
        string boost,
        string worn,
        string trailing
    )
    {
        using var game = Play(new SkinData { CurrentSkin = skin, CurrentBoost = boost });
        var (ball, catalog) = (game.Find<Ball>(), game.Catalog.Skins.References);
        var (wornSkin, wornBoost) = (catalog.SkinOrDefault(worn), catalog.BoostOrDefault(trailing));
        var controller = ball.Object.Get<BallSkinController>();

        BallVisual visual =
            wornSkin.SkinType == BallSkinType.Shape ? controller.ShapeVisual : controller.CharacterVisual;
        BallBoost effect = wornBoost.SkinType == BoostSkinType.Basic ? controller.BasicBoost : controller.CircularBoost;
        Assert.Same(visual, ball.Visual);
        Assert.Same(ball, visual.Ball);
        // Comparing the whole filtered list proves that the other visual is switched off, not just
        // that this one is on.
        Assert.Equal([visual], Visuals(controller).Where(each => each.Object.Active));
        Assert.Same(effect, ball.Boost);
        Assert.Equal([effect], Boosts(controller).Where(each => each.Object.Active));
        Assert.Same(wornBoost.Visual.Prototype.Effect, ball.Boost.BoostParticle?.Effect);
        Assert.Contains(WornMesh(wornSkin), ball.Object.FindAll<MeshRenderer>().Select(part => part.Mesh));

        // The bounce, a boost and a clear all go through the visual's ball.
        game.StepSeconds(1);
        game.Do(ball.StartBoost);
        game.WinLevel();
        Assert.False(ball.Boosting);
    }

    [Fact]
    public void ANewChoiceShowsFromTheNextStartAndTheNewVisualTakesUpTheMode()
    {
        using var game = Play(new SkinData(), FlyLevel);
        var ball = game.Find<Ball>();
        var controller = ball.Object.Get<BallSkinController>();
        Assert.True(controller.CharacterVisual.FlyModeJetpack.Active);

        // Changing the record during play must leave the ball as it is; the new skins appear only
        // after returning to the lobby and starting again.
        game.Do(() =>
        {
            var data = Instance.Get<SkinData>();
            (data.CurrentSkin, data.CurrentBoost) = ("Gem", "Storm");
        });
        game.StepSeconds(0.5f);
        Assert.Equal((controller.CharacterVisual, controller.BasicBoost), (ball.Visual, ball.Boost));

        game.Click("Back to lobby");
        game.StartPlay();

        Assert.Equal((controller.ShapeVisual, controller.CircularBoost), (ball.Visual, ball.Boost));
        // The jetpack must be visible through all its parents, so its own flag alone would not
        // prove that the new visual took up the flying mode.
        Assert.True(controller.ShapeVisual.FlyModeJetpack.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBoostIsHeardOnlyWhileSoundIsOnAndItsLoopFadesInAfterHalfTheIgnition(bool sound)
    {
        using var game = Play(new SkinData(), settings: new SettingsData { Sound = sound });
        var ball = game.Find<Ball>();
        var heard = new List<(string Clip, float At)>();
        float now = 0;
        // Adds up frame times, so that each sound's start can be dated in game time.
        game.Stepped.Add(() => now += GameHarness.FrameTime);
        game.Runtime.Mixer.Started.Add(
            (_, clip) =>
            {
                if (clip.Name.StartsWith("Boost", StringComparison.Ordinal))
                    heard.Add((clip.Name, now));
            }
        );

        game.Do(ball.StartBoost);
        game.StepSeconds(2);

        var loop = ball.Boost.BoostLoopSound;
        if (!sound)
        {
            Assert.Empty(heard);
            return;
        }
        Assert.Equal(["Boost_Ignite", "Boost_Loop"], heard.Select(start => start.Clip));
        // The loop is due halfway through the ignition clip. Starts are dated in whole frames, so
        // the check allows one frame early and two late.
        float half = ball.Boost.BoostIgniteSound.Clip!.Length / 2;
        Assert.InRange(heard[1].At - heard[0].At, half - GameHarness.FrameTime, half + 2 * GameHarness.FrameTime);
        Assert.InRange(loop.Volume, 0.5f, 1);

        game.Do(ball.EndBoost);
        game.StepSeconds(0.6f);
        // The loop fades out after the boost ends and must be fully silent within 0.6 seconds.
        Assert.Equal(0, loop.Volume);
    }

    /// <summary>
    /// A shape has its mesh in a renderer below the prototype. A character has it in the one child
    /// whose name contains "body"; Single throws if there is none or more than one, and the result
    /// is null if that child has no skinned renderer.
    /// </summary>
    private static Mesh? WornMesh(BallSkin skin) =>
        skin.SkinType == BallSkinType.Shape
            ? skin.Visual.Prototype.GetBelow<MeshRenderer>().Mesh
            : skin
                .Visual.Prototype.Children.Single(part =>
                    part.Name.Contains("body", StringComparison.OrdinalIgnoreCase)
                )
                .Find<SkinnedMeshRenderer>()
                ?.Mesh;

    private static BallVisual[] Visuals(BallSkinController controller) =>
        [controller.ShapeVisual, controller.CharacterVisual];

    private static BallBoost[] Boosts(BallSkinController controller) =>
        [controller.BasicBoost, controller.CircularBoost];

    /// <summary>
    /// Without settings given, a fresh record with default values is stored.
    /// </summary>
    private static GameHarness Play(SkinData skins, int level = 0, SettingsData? settings = null)
    {
        var game = GameHarness.Start(
            new() { Records = [skins, new LevelData { Level = level }, .. (BaseData[])[settings ?? new()]] }
        );
        game.StartPlay();
        return game;
    }
}
