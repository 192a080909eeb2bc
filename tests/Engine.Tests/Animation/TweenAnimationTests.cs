/*
 * Checks tweens through the transforms they drive, and a curve through the values it returns.
 */
namespace Engine.Tests.Animation;

public sealed class TweenAnimationTests : EngineTest
{
    /// <summary>
    /// One pass of the scale from 1 to 3 ends at 3; a second pass runs back to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    public void ItHoldsItsStartThroughTheDelayAndEndsExactlyOnce(int passes, float end)
    {
        int completed = 0;
        var node = new SceneObject("Tweened").With(
            Tweens.Scale(1, 3, 0.2f).PingPong(passes).After(0.5f).Then(() => completed++)
        );
        // A scale that the tween must replace as soon as it is added, although its delay has not
        // run out.
        node.LocalScale = Vector3.Zero;
        Scene.Add(node);
        Assert.Equal(1, node.LocalScale.X);

        StepSeconds(0.45f);
        Assert.Equal(1, node.LocalScale.X);

        StepSeconds(2);
        Assert.Equal((end, 1), (node.LocalScale.X, completed));
    }

    [Fact]
    public void APausedMoveStaysPutAndRestartsFromItsHome()
    {
        var child = new SceneObject("Child") { LocalPosition = new Vector3(5, 0, 0) };
        var root = new SceneObject("Root") { Children = [child.With(Tweens.Move(Vectors.Up, Vector3.Zero, 1))] };
        Scene.Add(root);

        StepSeconds(0.5f);
        child.Get<TweenAnimation>().Pause();
        StepSeconds(1);
        // The move is an offset from the home at (5, 0, 0), shrinking from 1 to 0 in a second, so
        // half a second leaves 0.5.
        Assert.Equal(0.5f, child.LocalPosition.Y, 0.02f);

        root.RestartTweens();
        Assert.Equal(new Vector3(5, 1, 0), child.LocalPosition);
    }

    /// <summary>
    /// Times outside the keys hold the end values, 0 and 0.5. Between the keys at 0.1 and 0.8 the
    /// curve must stay within their values, 1 and 1.1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.1f, 1, 1)]
    [InlineData(0.4f, 1, 1.1f)]
    [InlineData(0.9f, 0.5f, 1.1f)]
    [InlineData(2, 0.5f, 0.5f)]
    public void ACurvePassesThroughItsKeysWithoutOvershooting(float time, float least, float most) =>
        Assert.InRange(new Curve((0, 0), (0.1f, 1), (0.8f, 1.1f), (1, 0.5f)).Evaluate(time), least, most);
}
