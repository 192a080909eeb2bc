namespace Plumora.Content.Screens.Shell;

/// <summary>Points the hand at a cut-out that waits for a click, and keeps the message off both.</summary>
public sealed class TutorialGuide(HighlightUI overlay, UIRect bubble, UIRect hand) : Component
{
    public const float HandSide = 150;

    // The fingertip rests just inside the cut-out, and no farther than this from its middle.
    private const float FingertipInset = 24;
    private const float FarthestFingertip = 84;
    private const float Clearance = 30;

    private static readonly Quaternion PointingDown = Rotations.Euler(0, 0, 180);

    private readonly Vector2 home = overlay.MessageGroup.Rect.AnchoredPosition;
    private string shownMessage = "";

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
        var taken = points ? PlaceHand(overlay.Destination) : overlay.Destination;
        hand.Active = overlay.HighlightButton.Interactable = points && !overlay.IsMoving;
        Message.AnchoredPosition = home + new Vector2(0, hasCutOut ? ShiftToClear(taken.Grown(Clearance)) : 0);
    }

    /// <summary>Brings the hand from the side of the screen's middle, and gives the band that it and the hole take.</summary>
    private Rect PlaceHand(Rect hole)
    {
        int side = hole.Center.Y < Screen.Center.Y ? 1 : -1;
        float tip = hole.Center.Y + side * MathF.Min(hole.Height / 2 - FingertipInset, FarthestFingertip);
        hand.Position = new Vector3(hole.Center.X, tip, 0);
        hand.LocalRotation = side > 0 ? PointingDown : Quaternion.Identity;

        float wrist = tip + side * (HandSide + Clearance);
        float bottom = MathF.Min(hole.Y, wrist);
        return hole with { Y = bottom, Height = MathF.Max(hole.Max.Y, wrist) - bottom };
    }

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
