namespace Engine.Animation;

/// <summary>Makes, tunes and steers tween animations: <c>Tweens.Scale(1, 1.1f, 0.6f).PingPong().After(0.2f)</c>.</summary>
public static class Tweens
{
    public static TweenAnimation Scale(float from, float to, float seconds, Func<float, float>? ease = null) =>
        Scale(new Vector3(from), new Vector3(to), seconds, ease);

    public static TweenAnimation Scale(Vector3 from, Vector3 to, float seconds, Func<float, float>? ease = null) =>
        new(seconds, (node, t) => node.LocalScale = Vector3.Lerp(from, to, t)) { Ease = ease };

    /// <summary>Between two offsets from wherever the object was placed.</summary>
    public static TweenAnimation Move(Vector3 from, Vector3 to, float seconds, Func<float, float>? ease = null)
    {
        Vector3? home = null;
        return new TweenAnimation(seconds, Place) { Ease = ease };

        void Place(SceneObject node, float t) =>
            node.LocalPosition = (home ??= node.LocalPosition) + Vector3.Lerp(from, to, t);
    }

    /// <inheritdoc cref="Move(Vector3, Vector3, float, Func{float, float}?)"/>
    public static TweenAnimation Move(Vector2 from, Vector2 to, float seconds, Func<float, float>? ease = null) =>
        Move(from.WithZ(), to.WithZ(), seconds, ease);

    /// <summary>Between two sets of Euler angles.</summary>
    public static TweenAnimation Rotate(Vector3 from, Vector3 to, float seconds, Func<float, float>? ease = null) =>
        new(seconds, (node, t) => node.LocalRotation = Rotations.Euler(Vector3.Lerp(from, to, t))) { Ease = ease };

    /// <summary>In the plane of the screen, in degrees anticlockwise.</summary>
    public static TweenAnimation Rotate(float from, float to, float seconds, Func<float, float>? ease = null) =>
        Rotate(Vectors.Forward * from, Vectors.Forward * to, seconds, ease);

    public static TweenAnimation After(this TweenAnimation tween, float seconds)
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Starts over after each pass, without end unless a number of passes is given.</summary>
    public static TweenAnimation Repeat(this TweenAnimation tween, int? passes = null)
    {
        tween.Loops = passes;
        return tween;
    }

    /// <summary>Runs there and back, without end unless a number of passes is given.</summary>
    public static TweenAnimation PingPong(this TweenAnimation tween, int? passes = null)
    {
        tween.Yoyo = true;
        return tween.Repeat(passes);
    }

    /// <summary>Plays only when restarted.</summary>
    public static TweenAnimation OnDemand(this TweenAnimation tween)
    {
        tween.AutoPlay = false;
        return tween;
    }

    public static TweenAnimation Then(this TweenAnimation tween, Action onComplete)
    {
        tween.OnComplete = onComplete;
        return tween;
    }

    /// <summary>Restarts those on the object and on its active descendants.</summary>
    public static void RestartTweens(this SceneObject root)
    {
        foreach (var tween in root.FindAll<TweenAnimation>())
            tween.Restart();
    }
}
