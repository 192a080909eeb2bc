/*
 * Builds the splash screen and drives the plum's fall, squash and bounce as a pure function of
 * time. Build makes one animator, whose clip calls Drop with the elapsed seconds, and hands that
 * same animator to the loading screen. Nothing detects a collision: Ring solves the same fall
 * equation as Drop for the moment of contact, so both must keep using the shared height and
 * gravity constants.
 */
using Plumora.Content.Screens.Shell;

namespace Plumora.Content;

/// <summary>The first scene: the plum smashes through a few rings and lands on the game's name.</summary>
public static class SplashScene
{
    /// <summary>
    /// Must outlast fall, squash, bounce and second squash: 0.7 + 0.14 + 0.5 + 0.14 = 1.48, leaving
    /// 0.22 at rest.
    /// </summary>
    private const float Seconds = 1.7f;
    private const float PlumSide = 420;

    // Heights are those of the plum's feet, from the middle of the screen.
    private const float DropHeight = 1000;
    private const float RestHeight = -10;
    private const float FallSeconds = 0.7f;
    private const float BounceSeconds = 0.5f;
    private const float BounceHeight = 170;
    private const float SquashSeconds = 0.14f;
    /// <summary>
    /// Solved from distance = g * t² / 2, about 4122, so the feet reach RestHeight exactly at
    /// FallSeconds and the height doesn't jump on landing.
    /// </summary>
    private const float Gravity = 2 * (DropHeight - RestHeight) / (FallSeconds * FallSeconds);

    private const float PieceWidth = 280;
    private const float PieceHeight = 84;
    private const float PieceSpeed = 1900;
    private const float PieceSpin = 260;

    public static IEnumerable<SceneObject> Build()
    {
        // Stretched, not fitted: fitting would parse the drawing before the first picture, in which it does not show.
        var plum = new Surface(Artwork.Load("Shell/plum"))
        {
            Place = Place.Sized(PlumSide, PlumSide).WithPivot(0.5f, 0),
        };
        var intro = new Animator(new AnimationClip(Seconds, t => Drop(plum, t * Seconds)));
        // Later siblings are drawn over earlier ones, so the plum comes last to pass in front of
        // rings and logo.
        yield return new CanvasRect("Splash", Depths.Pages)
        {
            Components = [intro, new LoadingScreen { anim = intro }],
            Children =
            [
                new Backdrop(Skies.Dawn) { Children = [new SunRays(y: 40)] },
                .. Ring(Palette.Sun, height: 560),
                .. Ring(Palette.Orange, height: 420),
                .. Ring(Palette.Coral, height: 280),
                new Logo(stagger: 0.07f) { Place = Place.MiddleStrip(-80, Logo.Height) },
                plum,
            ],
        };
    }

    private static void Drop(UIRect plum, float time)
    {
        float sinceLanding = time - FallSeconds;
        // Clamping holds the plum at rest during the first squash and after the bounce; halfway, 4
        // * 170 * 0.5 * 0.5 gives the full 170.
        float hop = ((sinceLanding - SquashSeconds) / BounceSeconds).Clamp01();
        float height =
            sinceLanding < 0 ? DropHeight - Gravity * time * time / 2 : RestHeight + 4 * BounceHeight * hop * (1 - hop);
        float squash = 0.25f * Squash(sinceLanding) + 0.12f * Squash(sinceLanding - SquashSeconds - BounceSeconds);
        plum.AnchoredPosition = new Vector2(0, height);
        plum.LocalScale = new Vector3(1 + squash, 1 - squash, 1);

        // Zero outside its own window, so the two squashes can simply be summed.
        static float Squash(float sinceTouch) => MathF.Sin((sinceTouch / SquashSeconds).Clamp01() * MathF.PI);
    }

    /// <summary>Two halves that fly apart when the plum reaches them.</summary>
    private static Slab[] Ring(Color tone, float height)
    {
        // When the feet meet the ring's top edge: at height 560 they've fallen 1000 - 560 - 42 =
        // 398, after about 0.44 seconds.
        float hit = MathF.Sqrt(2 * (DropHeight - height - PieceHeight / 2) / Gravity);
        var flight = new Vector2(PieceSpeed, PieceSpeed / 5);
        return [Half(side: -1), Half(side: 1)];

        Slab Half(int side) =>
            new(tone)
            {
                Place = Place.Center(side * PieceWidth / 2, height, PieceWidth, PieceHeight),
                Components =
                [
                    Tweens.Move(Vector2.Zero, flight with { X = side * flight.X }, 1).After(hit),
                    Tweens.Rotate(0, side * PieceSpin, 1).After(hit),
                ],
            };
    }
}
