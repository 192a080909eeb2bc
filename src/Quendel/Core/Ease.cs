/*
 * Turns linear progress into eased progress with pure functions that keep no state. Evaluate picks
 * a curve by its enum value, and each curve can also be called directly. Many Out curves are the
 * In curve turned around, 1 - In(1 - t), and most InOut curves are built from an In curve by the
 * InOut helper, so a change to an In curve reaches its relatives. Progress is not clamped.
 */
using static System.MathF;

namespace Quendel.Math;

/// <summary>The easing curves. Each maps 0 to 0 and 1 to 1; Back and Elastic leave that range on the way.</summary>
public static class Ease
{
    /// <summary>
    /// Makes BackIn dip to about -0.1, near t = 0.42, before it rises.
    /// </summary>
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// About 2.595. InOut halves the curve, and the larger value keeps the dip at about 0.1 after
    /// that.
    /// </summary>
    private const float InOutOvershoot = Overshoot * 1.525f;
    /// <summary>
    /// Multiplied by 10 * t, this gives one full swing for each 0.3 of progress.
    /// </summary>
    private const float ElasticRate = 2 * PI / 3;
    /// <summary>
    /// Multiplied by 20 * t, this gives one full swing for each 0.225 of progress.
    /// </summary>
    private const float InOutElasticRate = 2 * PI / 4.5f;
    /// <summary>
    /// The square of BounceSpan, so that the first fall reaches exactly 1 at t = 1 / 2.75.
    /// </summary>
    private const float BounceGravity = 7.5625f;
    private const float BounceSpan = 2.75f;

    public static float Evaluate(Easing ease, float t) => Evaluate(t, ease);

    /// <summary>An unknown curve gives <paramref name="t"/> back.</summary>
    public static float Evaluate(float t, Easing ease) =>
        ease switch
        {
            Easing.SineIn => SineIn(t),
            Easing.SineOut => SineOut(t),
            Easing.SineInOut => SineInOut(t),
            Easing.QuadIn => QuadIn(t),
            Easing.QuadOut => QuadOut(t),
            Easing.QuadInOut => QuadInOut(t),
            Easing.CubicIn => CubicIn(t),
            Easing.CubicOut => CubicOut(t),
            Easing.CubicInOut => CubicInOut(t),
            Easing.QuartIn => QuartIn(t),
            Easing.QuartOut => QuartOut(t),
            Easing.QuartInOut => QuartInOut(t),
            Easing.QuintIn => QuintIn(t),
            Easing.QuintOut => QuintOut(t),
            Easing.QuintInOut => QuintInOut(t),
            Easing.ExpoIn => ExpoIn(t),
            Easing.ExpoOut => ExpoOut(t),
            Easing.ExpoInOut => ExpoInOut(t),
            Easing.CircIn => CircIn(t),
            Easing.CircOut => CircOut(t),
            Easing.CircInOut => CircInOut(t),
            Easing.BackIn => BackIn(t),
            Easing.BackOut => BackOut(t),
            Easing.BackInOut => BackInOut(t),
            Easing.ElasticIn => ElasticIn(t),
            Easing.ElasticOut => ElasticOut(t),
            Easing.ElasticInOut => ElasticInOut(t),
            Easing.BounceIn => BounceIn(t),
            Easing.BounceOut => BounceOut(t),
            Easing.BounceInOut => BounceInOut(t),
            _ => Linear(t),
        };

    public static float Linear(float t) => t;

    public static float SineIn(float t) => 1 - Cos(t * PI / 2);

    public static float SineOut(float t) => Sin(t * PI / 2);

    public static float SineInOut(float t) => -(Cos(PI * t) - 1) / 2;

    public static float QuadIn(float t) => t * t;

    public static float QuadOut(float t) => (2 - t) * t;

    /// <summary>
    /// Both halves give 0.5 at the middle: 2 * 0.25 on the left, 3 * 0.5 - 1 on the right.
    /// </summary>
    public static float QuadInOut(float t) => t < 0.5f ? 2 * t * t : (4 - 2 * t) * t - 1;

    public static float CubicIn(float t) => t * t * t;

    public static float CubicOut(float t) => 1 - CubicIn(1 - t);

    /// <summary>
    /// At 0.25 this is CubicIn(0.5) / 2 = 0.0625, and at 0.75 it is 1 - 0.0625 = 0.9375.
    /// </summary>
    public static float CubicInOut(float t) => InOut(t, CubicIn);

    public static float QuartIn(float t) => t * t * t * t;

    public static float QuartOut(float t) => 1 - QuartIn(1 - t);

    public static float QuartInOut(float t) => InOut(t, QuartIn);

    public static float QuintIn(float t) => t * t * t * t * t;

    public static float QuintOut(float t) => 1 - QuintIn(1 - t);

    public static float QuintInOut(float t) => InOut(t, QuintIn);

    /// <summary>
    /// The power alone would start at 2^-10, about 0.001, so 0 is answered separately.
    /// </summary>
    public static float ExpoIn(float t) => t == 0 ? 0 : Pow(2, 10 * t - 10);

    public static float ExpoOut(float t) => t == 1 ? 1 : 1 - Pow(2, -10 * t);

    public static float ExpoInOut(float t) => InOut(t, ExpoIn);

    /// <summary>
    /// Progress above 1 makes the root's argument negative and gives NaN.
    /// </summary>
    public static float CircIn(float t) => 1 - Sqrt(1 - t * t);

    public static float CircOut(float t) => Sqrt(1 - (t - 1) * (t - 1));

    public static float CircInOut(float t) => InOut(t, CircIn);

    public static float BackIn(float t) => Back(t, Overshoot);

    public static float BackOut(float t) => 1 - BackIn(1 - t);

    public static float BackInOut(float t) => InOut(t, static half => Back(half, InOutOvershoot));

    /// <summary>
    /// The ends are returned as they are, since the formula would give about -0.0005 at 0.
    /// </summary>
    public static float ElasticIn(float t) =>
        t is 0 or 1 ? t : -Pow(2, 10 * t - 10) * Sin((10 * t - 10.75f) * ElasticRate);

    public static float ElasticOut(float t) =>
        t is 0 or 1 ? t : Pow(2, -10 * t) * Sin((10 * t - 0.75f) * ElasticRate) + 1;

    /// <summary>
    /// Has its own formula instead of InOut, as it swings at another rate. At 0.5 the swing is
    /// -0.5, so both branches meet at 0.5.
    /// </summary>
    public static float ElasticInOut(float t)
    {
        if (t is 0 or 1)
            return t;

        float swing = Sin((20 * t - 11.125f) * InOutElasticRate) / 2;
        return t < 0.5f ? -Pow(2, 20 * t - 10) * swing : Pow(2, 10 - 20 * t) * swing + 1;
    }

    public static float BounceIn(float t) => 1 - BounceOut(1 - t);

    /// <summary>
    /// Four parabolas, each touching 1 where it meets the next. The later ones sink to 0.75, 0.9375
    /// and 0.984375 at their middles. At t = 1 the last gives 0.015625 + 0.984375 = 1.
    /// </summary>
    public static float BounceOut(float t) =>
        t switch
        {
            < 1 / BounceSpan => BounceGravity * QuadIn(t),
            < 2 / BounceSpan => BounceGravity * QuadIn(t - 1.5f / BounceSpan) + 0.75f,
            < 2.5f / BounceSpan => BounceGravity * QuadIn(t - 2.25f / BounceSpan) + 0.9375f,
            _ => BounceGravity * QuadIn(t - 2.625f / BounceSpan) + 0.984375f,
        };

    public static float BounceInOut(float t) => InOut(t, BounceIn);

    /// <summary>
    /// At t = 1 the overshoot cancels out and leaves 1, whatever its size.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>The curve squeezed into the first half, and its mirror image in the second.</summary>
    private static float InOut(float t, Func<float, float> easeIn) =>
        t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
