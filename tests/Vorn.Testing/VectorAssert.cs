/*
 * Compares vectors by the distance between them, so small rounding errors pass.
 */
namespace Vorn.Testing;

public static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");
}
