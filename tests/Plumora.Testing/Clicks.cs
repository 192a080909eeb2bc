namespace Plumora.Testing;

/// <summary>
/// Clicks on things rather than points, and only where a player could. Each first waits a moment for its target to
/// come in and scrolls a list to it; it fails, saying why, if the target stays hidden, off screen, covered or disabled.
/// </summary>
public static class Clicks
{
    /// <summary>Seconds that an entrance animation may take.</summary>
    private const float Patience = 3;

    private const int MaxNotches = 500;
    private const int FramesPerNotch = 8;
    private const int FramesToRest = 20;

    public static void Click(this GameHarness game, UIComponent target) => game.Click(target.Rect);

    public static void Click(this GameHarness game, SceneObject target) => game.Click(game.Reach(target));

    /// <summary>Clicks the one reachable object at a path, as <see cref="Sight.Objects"/> reads it.</summary>
    public static void Click(this GameHarness game, string path) =>
        game.Click(game.Reach(() => game.Objects(path), $"'{path}'"));

    /// <summary>Clicks the one reachable label with that text.</summary>
    public static void ClickText(this GameHarness game, string text) =>
        game.Click(
            game.Reach(
                () => [.. game.FindAll<Label>().Where(label => label.Text == text).Select(label => label.Object)],
                $"the text \"{text}\""
            )
        );

    public static void Hold(this GameHarness game, SceneObject target, float seconds) =>
        game.Hold(game.Reach(target), seconds);

    /// <summary>Waits and scrolls as a click does, and gives the point to press.</summary>
    public static Vector2 Reach(this GameHarness game, SceneObject target) =>
        game.Reach(() => [target], $"'{target.Name}'");

    /// <summary>Whether a click on its middle would reach it now, with no waiting or scrolling.</summary>
    public static bool CanClick(this GameHarness game, SceneObject target) => ObstacleTo(target) is null;

    /// <summary>Every button that a click would reach now.</summary>
    public static List<Button> ClickableButtons(this GameHarness game) =>
        game.FindAll<Button>().FindAll(button => game.CanClick(button.Object));

    /// <summary>Turns the wheel over the list that holds the target until its middle is in view and uncovered.</summary>
    public static void ScrollTo(this GameHarness game, UIRect target)
    {
        var list =
            target.Parent?.FindAbove<ScrollView>() ?? throw new HarnessException($"'{target}' is in no scroll view.");
        var middle = list.Rect.ScreenCenter();
        int direction = MathF.Sign(target.ScreenCenter().Y - middle.Y);

        int notches = 0;
        for (; notches < MaxNotches && IsOutOfView() && (target.ScreenCenter().Y - middle.Y) * direction > 0; notches++)
        {
            float before = list.VerticalPosition;
            game.Wheel(middle, direction);
            game.Step(FramesPerNotch);
            if (list.VerticalPosition == before)
                break;
        }
        if (notches > 0)
            game.Step(FramesToRest);

        bool IsOutOfView() => CoverOf(target) is not null || !Sight.ClipOf(target).Contains(target.ScreenCenter());
    }

    private static Vector2 Reach(this GameHarness game, Func<List<SceneObject>> candidates, string description)
    {
        List<SceneObject> reachable = [];
        if (!game.TryStepUntil(Look, Patience))
        {
            var reasons = candidates().Select(candidate => $"'{candidate}' {ObstacleTo(candidate)}.");
            throw new HarnessException(
                $"Cannot click {description}: {string.Join(' ', reasons.DefaultIfEmpty("there is none."))}"
            );
        }

        return reachable is [UIRect only]
            ? only.ScreenCenter()
            : throw new HarnessException($"Cannot click {description}: it could be {string.Join(" or ", reachable)}.");

        bool Look()
        {
            var all = candidates();
            if (!all.Exists(game.CanClick) && all.FindAll(IsInReachableList) is [UIRect listed])
                game.ScrollTo(listed);
            reachable = all.FindAll(game.CanClick);
            return reachable.Count > 0;
        }
    }

    private static bool IsInReachableList(SceneObject node) =>
        node is UIRect { ActiveInHierarchy: true }
        && node.Parent?.FindAbove<ScrollView>() is { } list
        && TopAt(list.Rect.ScreenCenter()) is { } top
        && Sight.SelfAndAbove(top).Contains(list.Object);

    /// <summary>Null when there is none.</summary>
    private static string? ObstacleTo(SceneObject target)
    {
        if (target is not UIRect rect)
            return "is no part of the interface";
        if (Sight.WhyHidden(rect) is { } hidden)
            return hidden;

        var point = rect.ScreenCenter();
        if (!Sight.ClipOf(rect).Contains(point))
            return Screen.Area.Contains(point) ? $"is outside its mask at {point}" : $"is off screen at {point}";
        if (CoverOf(rect) is { } cover)
            return $"is covered by '{cover}'";
        if (TopAt(point) is not { } top)
            return "takes no clicks";

        return top.FindAbove<Button>() is { Interactable: false } or { IsRunning: false } ? "is disabled" : null;
    }

    /// <summary>What would take a click on the target's middle instead of it.</summary>
    private static UIRect? CoverOf(UIRect target)
    {
        if (TopAt(target.ScreenCenter()) is not { } top)
            return null;

        // A button inside another takes its clicks; a caption stands for its button, and a wrapper for what it holds.
        bool reaches = target.Find<Button>() is { } button
            ? top.FindAbove<Button>() == button
            : Sight.SelfAndAbove(top).Contains(target)
                || top.FindAbove<Button>() is { } hit && hit == target.FindAbove<Button>();
        return reaches ? null : top;
    }

    private static UIRect? TopAt(Vector2 point)
    {
        List<UIRect> hits = [];
        Raycaster.Cast(point, hits);
        return hits.FirstOrDefault();
    }
}
