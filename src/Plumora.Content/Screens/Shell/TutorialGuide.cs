namespace Plumora.Content.Screens.Shell;

/// <summary>Points the hand at a cut-out that waits for a click, and keeps the message off both.</summary>
/// <remarks>
/// The hand stays on the screen, clear of the banner, and comes from a side where it leaves the target's texts and
/// badges uncovered, those in its cut-out and those beside it such as the name under a button, and then as few others
/// as it can. Where several sides do as well, it comes from above or below, on the side of the screen's middle.
/// </remarks>
public sealed class TutorialGuide(HighlightUI overlay, UIRect bubble, UIRect hand) : Component
{
    public const float HandSide = 150;

    // The fingertip rests just inside the cut-out; from above or below, rather no farther than this from its middle.
    private const float FingertipInset = 24;
    private const float FarthestFingertip = 84;
    private const float Clearance = 30;

    /// <summary>How far from the cut-out a text may stand and still be the target's.</summary>
    private const float Beside = 60;

    /// <summary>The room that the hand leaves round a text.</summary>
    private const float TextMargin = 4;

    /// <summary>Fainter text is not read.</summary>
    private const float LeastAlpha = 0.1f;

    /// <summary>Where the hand may be: the screen above the banner's strip.</summary>
    private static readonly Rect Room = Screen.Area with
    {
        Y = Metrics.BannerHeight,
        Height = Screen.Height - Metrics.BannerHeight,
    };

    // Which way the finger points, from its tip: the hand lies behind it. It points up when not turned.
    private static readonly (Vector2 Way, Quaternion Turn)[] Pointings =
    [
        (new Vector2(0, -1), Rotations.Euler(0, 0, 180)),
        (new Vector2(0, 1), Quaternion.Identity),
        (new Vector2(-1, 0), Rotations.Euler(0, 0, 90)),
        (new Vector2(1, 0), Rotations.Euler(0, 0, -90)),
    ];

    private readonly Vector2 home = overlay.MessageGroup.Rect.AnchoredPosition;
    private readonly List<Rect> texts = [];
    private string shownMessage = "";
    private (Rect Opening, bool Arrived) aimedAt;
    private (Vector2 Tip, int Pointing) pose;

    private UIRect Message => overlay.MessageGroup.Rect;

    private UIRect Continue => overlay.ContinueButton.Rect;

    protected override void OnLateUpdate()
    {
        if (shownMessage != overlay.MessageText.Text)
        {
            shownMessage = overlay.MessageText.Text;
            bubble.RestartTweens();
        }

        bool hasCutOut = overlay.Highlighter.Active;
        bool points = hasCutOut && !Continue.Active;
        var opening = CutOutOpening.Within(overlay.Destination);
        var taken = points ? PlaceHand(opening) : opening;
        hand.Active = overlay.HighlightButton.Interactable = points && !overlay.IsMoving;
        Message.AnchoredPosition = home + new Vector2(0, hasCutOut ? ShiftToClear(taken.Grown(Clearance)) : 0);
    }

    /// <summary>Puts the hand at the opening, and gives the part of the screen that the two take.</summary>
    /// <remarks>The side is chosen as a step begins, and again once the cut-out has arrived.</remarks>
    private Rect PlaceHand(Rect opening)
    {
        if (aimedAt != (opening, !overlay.IsMoving))
            (aimedAt, pose) = ((opening, !overlay.IsMoving), Choose(opening));

        var (way, turn) = Pointings[pose.Pointing];
        hand.Position = pose.Tip.WithZ();
        hand.LocalRotation = turn;
        var covered = HandArea(pose.Tip, way);
        var min = Vector2.Min(opening.Min, covered.Min);
        return new Rect(min, Vector2.Max(opening.Max, covered.Max) - min);
    }

    /// <summary>
    /// Of the ways in, the first that leaves most of the hand in its room, then covers least of the cut-out's texts,
    /// then least of those beside it, and then least of the rest.
    /// </summary>
    private (Vector2 Tip, int Pointing) Choose(Rect opening)
    {
        CollectTexts();
        var best = (Tip: Vector2.Zero, Pointing: -1, Cost: (Off: 0f, Own: 0f, Beside: 0f, Others: 0f));
        foreach (int pointing in Preference(opening))
        {
            var way = Pointings[pointing].Way;
            var toMiddle = new Vector2(
                Screen.Center.X < opening.Center.X ? -1 : 1,
                Screen.Center.Y < opening.Center.Y ? -1 : 1
            );
            var across = way.X == 0 ? toMiddle with { Y = 0 } : toMiddle with { X = 0 };
            float half = Vector2.Dot(opening.Size / 2, Vector2.Abs(way));
            float halfAcross = Vector2.Dot(opening.Size / 2, Vector2.Abs(across));
            float atEdge = half - FingertipInset;
            float nearMiddle = MathF.Min(atEdge, FarthestFingertip);
            foreach (float reach in way.X == 0 ? [nearMiddle, atEdge] : (ReadOnlySpan<float>)[atEdge, nearMiddle])
            {
                foreach (float aside in (ReadOnlySpan<float>)[0, halfAcross * 2 / 3, -halfAcross * 2 / 3])
                {
                    var tip = opening.Center - way * reach + across * aside;
                    var cost = CostOf(HandArea(tip, way), opening);
                    if (best.Pointing < 0 || cost.CompareTo(best.Cost) < 0)
                        best = (tip, pointing, cost);
                }
            }
        }
        return (best.Tip, best.Pointing);
    }

    /// <summary>How much of the hand is out of its room, and of the texts in the cut-out, beside it and else.</summary>
    /// <remarks>In whole square units, so that rounding never makes one way seem better than another.</remarks>
    private (float Off, float Own, float Beside, float Others) CostOf(Rect hand, Rect opening)
    {
        var (own, beside, others) = (0f, 0f, 0f);
        foreach (var text in texts)
        {
            float covered = Area(hand.Intersect(text.Grown(TextMargin)));
            if (!text.Intersect(opening).IsEmpty)
                own += covered;
            else if (!text.Intersect(opening.Grown(Beside)).IsEmpty)
                beside += covered;
            else
                others += covered;
        }
        float off = Area(hand) - Area(hand.Intersect(Room));
        return (MathF.Round(off), MathF.Round(own), MathF.Round(beside), MathF.Round(others));
    }

    /// <summary>From above or below first, from the side of the screen's middle, and then from the sides.</summary>
    private static int[] Preference(Rect opening)
    {
        bool fromAbove = opening.Center.Y < Screen.Center.Y;
        bool fromRight = opening.Center.X < Screen.Center.X;
        return [fromAbove ? 0 : 1, fromAbove ? 1 : 0, fromRight ? 2 : 3, fromRight ? 3 : 2];
    }

    /// <summary>
    /// The texts drawn under the tutorial, and the pictures read like them, down to a view that hides all below it.
    /// </summary>
    private void CollectTexts()
    {
        Layout.UpdateNow();
        texts.Clear();
        var views = Running<View>.All;
        int own = Object.FindAbove<Canvas>() is { } canvas ? views.IndexOf(canvas) : views.Count;
        for (int i = own - 1; i >= 0; i--)
        {
            if (views[i] is not Canvas under)
                continue;

            under.CollectTexts(texts, LeastAlpha);
            foreach (var mark in Legible.Shown)
            {
                if (mark.Object is UIRect rect && rect.FindAbove<Canvas>() == under)
                    texts.Add(rect.ScreenArea);
            }
            if (under.CoversScreen)
                break;
        }
    }

    private static Rect HandArea(Vector2 tip, Vector2 way) =>
        new(tip - way * HandSide / 2 - new Vector2(HandSide / 2), new Vector2(HandSide));

    private static float Area(Rect rect) => rect.Width * rect.Height;

    /// <summary>The shortest move that takes the message out of a band and leaves it on the screen.</summary>
    private float ShiftToClear(Rect band)
    {
        Layout.UpdateNow();
        var (bottom, top) = SpanOf(bubble);
        if (Continue.Active)
            (bottom, top) = (MathF.Min(bottom, SpanOf(Continue).Bottom), MathF.Max(top, SpanOf(Continue).Top));

        var (up, down) = (band.Max.Y - bottom, band.Y - top);
        if (up <= 0 || down >= 0)
            return 0;

        var (spareAbove, spareBelow) = (Screen.Height - top - up, bottom + down - Metrics.BannerHeight);
        bool rises = spareAbove >= 0 && spareBelow >= 0 ? up < -down : spareAbove > spareBelow;
        return rises ? up + MathF.Min(spareAbove, 0) : down - MathF.Min(spareBelow, 0);
    }

    /// <summary>Where the layout puts a part of the message, before any shift or pop.</summary>
    private (float Bottom, float Top) SpanOf(UIRect part)
    {
        float middle = part.Position.Y - (Message.AnchoredPosition.Y - home.Y);
        return (middle - part.Size.Y / 2, middle + part.Size.Y / 2);
    }
}
