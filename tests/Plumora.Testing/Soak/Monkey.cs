/*
 * Plays the game by chance, one Move at a time: it plays the tower, builds, types, clicks or does
 * something blind, and then usually lets some frames pass. ChooseTarget finds what to press for
 * ClickButton, Hammer and LoseFocus, and the counts in clicks steer it towards what was clicked
 * least. Actions are noted before they are done. The draws come from one Random, so changing their
 * number or order changes what a seed does.
 */
namespace Plumora.Testing.Soak;

/// <summary>A player with no manners. It mostly clicks what it can see, and prefers what it has seldom clicked.</summary>
internal sealed class Monkey(GameHarness game, Random random, Action<string> note)
{
    private const int LongestPause = 120;
    private const int LongestHold = 900;
    private const int LongestPlay = 2400;

    private static readonly string[] Texts =
    [
        "a",
        "Zoë",
        "   ",
        "名前",
        "🙂👩‍👩‍👧",
        "مرحبا",
        "{0}<b>%s\"\\",
        "two\nlines\t\0",
        new('W', 300),
    ];

    private readonly Dictionary<string, int> clicks = [];

    /// <summary>The shop gives diamonds and skins away, so only a monkey that keeps out of it stays poor.</summary>
    private readonly bool shunsTheShop = random.OneIn(3);

    private static StackManager Play => Instance.Get<StackManager>();

    public void Move()
    {
        // A ready tower is played three times in four. Otherwise TryBuildOrType gets two chances
        // in three, and when it finds nothing to do the choice falls through to the clicks. When
        // it does act, the pause below is left out.
        if (Play.Ready && !random.OneIn(4))
            PlayTower();
        else if (!random.OneIn(3) && TryBuildOrType())
            return;
        else if (!random.OneIn(4))
            ClickButton();
        else
            random.Pick(ClickBlindly, Hammer, HoldBlindly, Drag, Wheel, Scroll, Type, LoseFocus)();

        // Short pauses catch screens half way in or out; long ones let them finish.
        game.Step(random.OneIn(2) ? random.UpTo(LongestPause) : random.Next(LongestPause / 3));
    }

    private void PlayTower()
    {
        var aim = random.Pick(BotAim.Win, BotAim.Collect, BotAim.Collect, BotAim.Die);
        int frames = random.Next(LongestPlay);
        note($"play to {aim} for {frames} frames");
        // LoseFocus presses without a PointerUp of its own, so the pointer is released before the
        // bot takes over.
        game.PointerUp();
        new Bot(game, aim).PlayUntil(() => !Play.Ready || frames-- == 0 || IsCovered());
        game.PointerUp();

        // Looks only when the count, already lowered by the test before it, is a multiple of 60: a
        // start of 100 is checked at 60 and at 0.
        bool IsCovered() => frames % 60 == 0 && Raycaster.PointerHits.Count > 0 && !Play.Ball.IsPlaying;
    }

    private bool TryBuildOrType()
    {
        if (game.FindAll<TextField>().Exists(field => field.IsEditing))
        {
            Type();
            return true;
        }
        // Holds only when there is exactly one hold button and it can be clicked.
        if (game.FindAll<HoldButton>() is not [var build] || !game.CanClick(build.Object))
            return false;

        Hold(((UIRect)build.Object).ScreenCenter(), random.Next(LongestHold));
        return true;
    }

    private void ClickButton()
    {
        if (ChooseTarget() is not { } target)
        {
            note("wait");
            return;
        }

        var point = target.ScreenCenter();
        note($"click {target}");
        clicks[target.ToString()] = ClicksOn(target) + 1;
        if (random.OneIn(10))
            Hold(point, random.UpTo(LongestPause));
        else
            game.Click(point);

        // The second click goes to the same point, whatever shows there by now.
        if (random.OneIn(6))
        {
            game.Step(random.UpTo(12));
            note("click again");
            game.Click(point);
        }
    }

    /// <summary>
    /// The lowest key among the clickable wins. A button clicked nine times draws between 0 and 10
    /// and a fresh one between 0 and 1, so the fresh one comes first 19 times in 20. The result is
    /// null when nothing can be clicked.
    /// </summary>
    private UIRect? ChooseTarget() =>
        game.FindAll<UIComponent>()
            .Where(component => component is Button or TextField)
            .Select(component => component.Rect)
            .Where(rect => !shunsTheShop || !rect.ToString().Contains("Shop", StringComparison.Ordinal))
            .OrderBy(rect => random.NextDouble() * (1 + ClicksOn(rect)))
            .FirstOrDefault(game.CanClick);

    private int ClicksOn(UIRect target) => clicks.GetValueOrDefault(target.ToString());

    private void ClickBlindly()
    {
        var point = random.Point();
        note($"click at {point}");
        game.Click(point);
    }

    /// <summary>Clicks several buttons within one frame, as a stall followed by a queue of events would.</summary>
    private void Hammer()
    {
        // No frame passes between the choices, so the same button may come up again. These clicks
        // are not counted.
        for (int left = random.Next(2, 5); left > 0 && ChooseTarget() is { } target; left--)
        {
            note($"click, within one frame, {target}");
            foreach (var kind in (InputKind[])[InputKind.PointerMove, InputKind.PointerDown, InputKind.PointerUp])
                game.Runtime.Input.Enqueue(new InputEvent(kind, target.ScreenCenter()));
        }
        game.Step();
    }

    private void HoldBlindly() => Hold(random.Point(), random.UpTo(LongestPause));

    private void Hold(Vector2 point, int frames)
    {
        note($"hold at {point} for {frames} frames");
        game.PointerDown(point);
        game.Step(frames);
        game.PointerUp();
    }

    private void Drag()
    {
        // The end may lie off the screen by up to a quarter of its size: at a width of 1000 it
        // falls between -250 and 1250.
        var (from, to) = (random.Point(), random.Point() * 1.5f - Screen.Center / 2);
        note($"drag from {from} to {to}");
        game.Drag(from, to, random.Next(1, 30));
    }

    private void Wheel() => Wheel(random.Point());

    private void Scroll() => Wheel(Screen.Center);

    private void Wheel(Vector2 point)
    {
        int notches = random.Next(-25, 15);
        note($"turn the wheel by {notches} at {point}");
        game.Wheel(point, notches);
    }

    private void Type()
    {
        var (text, key) = (random.Pick(Texts), random.Pick(Enum.GetValues<EditKey>()));
        // The note gives the index of the text, because some texts hold line breaks or a NUL, or
        // are 300 letters long.
        note($"type text {Array.IndexOf(Texts, text)} and press {key}");
        game.Shell.Clipboard = random.Pick(Texts);
        game.Type(text);
        game.PressKey(key, shift: random.OneIn(2));
    }

    private void LoseFocus()
    {
        var point = ChooseTarget()?.ScreenCenter() ?? random.Point();
        note($"press at {point} and lose the focus");
        game.PointerDown(point);
        game.Step(random.UpTo(LongestPause));
        game.LoseFocus();
    }
}
