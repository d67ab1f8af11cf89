namespace Pellory.Tests.Shared;

/// <summary>Compares vectors that have been through single-precision sums.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");
}
