namespace Plumora.Content.Screens.Shell;

/// <summary>
/// What is opened in the dark of the tutorial's cut-out: as much of it as lies inside the screen, with room for its
/// ring, so that the ring round a target at the edge of the screen is whole.
/// </summary>
public sealed class CutOutOpening : UIComponent
{
    /// <summary>Between the edge of the screen and the opening: the ring, and a little air.</summary>
    public const float EdgeRoom = CutOutRing.Width + 6;

    /// <summary>The part of a cut-out that is opened.</summary>
    public static Rect Within(Rect cutOut) => cutOut.Intersect(Screen.Area.Grown(-EdgeRoom));

    protected override void OnLateUpdate()
    {
        if (Rect.Parent is not UIRect cutOut)
            return;

        var (whole, open) = (cutOut.ScreenArea, Within(cutOut.ScreenArea));
        var place = Place.Inset(open.X - whole.X, open.Y - whole.Y, whole.Max.X - open.Max.X, whole.Max.Y - open.Max.Y);
        if (Rect.Place != place)
            Rect.Place = place;
    }
}
