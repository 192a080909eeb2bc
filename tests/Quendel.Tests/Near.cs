/*
 * Compares vectors by the distance between them, which must be below 0.0001, so small rounding
 * differences pass.
 */
namespace Quendel.Tests;

internal static class Near
{
    private const float Tolerance = 1e-4f;

    public static bool Is(Vector3 expected, Vector3 actual) => Vector3.Distance(expected, actual) < Tolerance;

    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Is(expected, actual), $"Expected {expected}, found {actual}.");
}
