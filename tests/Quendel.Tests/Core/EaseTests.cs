/*
 * Checks the easing curves at both ends and at two points between, through both argument orders of
 * the evaluating method.
 */
using Quendel.Math;

namespace Quendel.Tests.Core;

public sealed class EaseTests
{
    /// <summary>
    /// Two inner points tell the curves apart. QuadIn gives 0.3 squared, 0.09, and 0.7 squared,
    /// 0.49; QuadOut mirrors it with 1 - 0.49 = 0.51 and 1 - 0.09 = 0.91. An InOut row adds up to
    /// 1, being symmetric about the middle. The Back and Elastic rows leave the range from 0 to 1,
    /// so results must not be clamped. The last row, a bare number, expects the linear values.
    /// </summary>
    [Theory]
    [InlineData(Easing.Linear, 0.3, 0.7)]
    [InlineData(Easing.SineIn, 0.108993, 0.54601)]
    [InlineData(Easing.SineOut, 0.45399, 0.891007)]
    [InlineData(Easing.SineInOut, 0.206107, 0.793893)]
    [InlineData(Easing.QuadIn, 0.09, 0.49)]
    [InlineData(Easing.QuadOut, 0.51, 0.91)]
    [InlineData(Easing.QuadInOut, 0.18, 0.82)]
    [InlineData(Easing.CubicIn, 0.027, 0.343)]
    [InlineData(Easing.CubicOut, 0.657, 0.973)]
    [InlineData(Easing.CubicInOut, 0.108, 0.892)]
    [InlineData(Easing.QuartIn, 0.0081, 0.2401)]
    [InlineData(Easing.QuartOut, 0.7599, 0.9919)]
    [InlineData(Easing.QuartInOut, 0.0648, 0.9352)]
    [InlineData(Easing.QuintIn, 0.00243, 0.16807)]
    [InlineData(Easing.QuintOut, 0.83193, 0.99757)]
    [InlineData(Easing.QuintInOut, 0.03888, 0.96112)]
    [InlineData(Easing.ExpoIn, 0.007812, 0.125)]
    [InlineData(Easing.ExpoOut, 0.875, 0.992188)]
    [InlineData(Easing.ExpoInOut, 0.03125, 0.96875)]
    [InlineData(Easing.CircIn, 0.046061, 0.285857)]
    [InlineData(Easing.CircOut, 0.714143, 0.953939)]
    [InlineData(Easing.CircInOut, 0.1, 0.9)]
    [InlineData(Easing.BackIn, -0.0802, 0.092868)]
    [InlineData(Easing.BackOut, 0.907132, 1.0802)]
    [InlineData(Easing.BackInOut, -0.078833, 1.078833)]
    [InlineData(Easing.ElasticIn, -0.003906, 0.125)]
    [InlineData(Easing.ElasticOut, 0.875, 1.003906)]
    [InlineData(Easing.ElasticInOut, 0.023939, 0.976061)]
    [InlineData(Easing.BounceIn, 0.069375, 0.319375)]
    [InlineData(Easing.BounceOut, 0.680625, 0.930625)]
    [InlineData(Easing.BounceInOut, 0.045, 0.955)]
    [InlineData((Easing)31, 0.3, 0.7)]
    public void EachCurveRunsFromZeroToOneThroughItsOwnValues(Easing ease, double at30, double at70)
    {
        // The tolerance matters here: the bare exponential 2^(10(t - 1)) is about 0.00098 at 0,
        // which would fail, so that curve has to meet its end exactly.
        Assert.Equal(0, Ease.Evaluate(0, ease), 1e-5);
        Assert.Equal(at30, Ease.Evaluate(0.3f, ease), 1e-5);
        Assert.Equal(at70, Ease.Evaluate(ease, 0.7f), 1e-5);
        Assert.Equal(1, Ease.Evaluate(1, ease), 1e-5);
    }
}
