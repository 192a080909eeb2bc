namespace Plumora.Tests.Robustness;

internal static class Verdict
{
    /// <summary>Runs a check of the soak's, which must pass when no complaint is given and else make that complaint.</summary>
    public static void Expect(string? complaint, Action check)
    {
        if (complaint is null)
            check();
        else
            Assert.Contains(complaint, Assert.Throws<HarnessException>(check).Message);
    }
}
