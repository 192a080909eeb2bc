/*
 * Lets SoakRun play the game from a seed and judges the result: a sound game must give no failure,
 * one seed must repeat its moves, and each planted fault must be reported. Faults maps the words
 * expected in the failure to the action that plants it, and its keys are the test cases.
 */
using Plumora.Testing.Soak;

namespace Plumora.Tests.Robustness;

public sealed class SoakTests
{
    /// <summary>
    /// The test of repeated moves plays a third of this, 5,000 frames, twice.
    /// </summary>
    private const int SliceFrames = 15_000;

    /// <summary>Faults planted in a sound game, by what the soak should say of each.</summary>
    private static readonly Dictionary<string, Action<GameHarness>> Faults = new()
    {
        ["The game failed: planted"] = _ => Delay.Wait(5, () => throw new InvalidOperationException("planted")),
        ["The lobby cannot be reached"] = game => game.Objects("Menu/Play").Single().Active = false,
        ["The balance of tickets is -1"] = _ => Instance.Get<TicketData>().Amount = -1,
        ["The balance of coins is 18446744073709551615"] = _ => Coin.Amount += -1 - Coin.Amount,
        ["is owned twice"] = _ => Instance.Get<SkinData>().OwnedBoosts.Add(Skin.DefaultKey),
        ["'Tier' differs after a restart"] = game => game.Stepped.Add(() => game.Store.Delete("Tier")),
        ["Two screens show at once"] = game => game.Stepped.Add(() => Instance.Get<MainUI>().Menu.Active = true),
        ["objects in 'Scene 1/Shell/Lobby' keep growing"] = game =>
            OnEveryPage(() => game.Objects("Lobby")[0].Add(new SceneObject("Leak"))),
        ["listeners of OnSaved in 'Coin' keep growing"] = _ =>
            OnEveryPage(() => Instance.Get<CoinData>().ListenOnSaved(() => { })),
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    public static TheoryData<int> Seeds => [1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheMonkeyBreaksNothing(int seed)
    {
        var result = SoakRun.Play(seed, SliceFrames);

        Assert.True(result.Failure is null, result.Failure);
        // A run that got stuck early would also report no failure, so it must have reached at
        // least ten things.
        Assert.True(result.Reached.Count >= 10, $"It saw only: {string.Join(", ", result.Reached)}");
    }

    [Fact]
    public void ASeedPlaysTheSameMovesAgain()
    {
        List<string> first = [];
        List<string> second = [];
        SoakRun.Play(seed: 6, SliceFrames / 3, first.Add);
        SoakRun.Play(seed: 6, SliceFrames / 3, second.Add);

        // Two empty lists would be equal and prove nothing.
        Assert.NotEmpty(first);
        Assert.Equal(first, second);
    }

    /// <summary>
    /// The seed is fixed, so a fault is met at the same point in each run. A run without a failure
    /// does not pass either, as there is no text to hold the complaint.
    /// </summary>
    [Theory]
    [MemberData(nameof(Complaints))]
    public void APlantedFaultIsFound(string complaint) =>
        Assert.Contains(complaint, SoakRun.Play(seed: 1, frames: 50_000, meddle: Faults[complaint]).Failure);

    /// <summary>
    /// Leaks once per page change, since only something that keeps growing counts as a leak.
    /// </summary>
    private static void OnEveryPage(Action leak) => Instance.Get<Navbar>().OnPageChanged.Add(_ => leak());
}
