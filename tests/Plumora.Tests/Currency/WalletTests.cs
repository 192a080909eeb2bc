/*
 * Checks the coin and diamond balances inside a running game: what arithmetic leaves, which values
 * are announced, and what is read back after a restart. Each test seeds one stored record and
 * subscribes to the announcements before it acts, then compares the announced values with the
 * expected balance.
 */
namespace Plumora.Tests.Currency;

public sealed class WalletTests
{
    /// <summary>
    /// Addition wraps past the top, so ulong.MaxValue + 2 leaves 1, while subtraction stops at
    /// zero, so both 3 - 10 and 8 - (-5) leave 0.
    /// </summary>
    [Theory]
    [InlineData(3, '+', 5, 8)]
    [InlineData(8, '+', -5, 3)]
    [InlineData(ulong.MaxValue, '+', 2, 1)]
    [InlineData(8, '-', 5, 3)]
    [InlineData(3, '-', 10, 0)]
    [InlineData(8, '-', -5, 0)]
    public void CoinsWrapUpwardsStopAtZeroAndAreSavedAtOnce(ulong held, char operation, int amount, ulong left)
    {
        using var game = GameHarness.Start(new() { Records = [new CoinData { Amount = held }] });
        List<ulong> announced = [];
        Coin.OnChanged.Add(announced.Add);

        game.Do(() => Coin.Amount = operation == '+' ? Coin.Amount + amount : Coin.Amount - amount);
        // The game is killed straight after the change, so the balance survives only if the
        // assignment itself saved it.
        game.Kill();
        game.Restart();

        Assert.Equal([left], announced);
        Assert.Equal(left, (ulong)Coin.Amount);
    }

    [Fact]
    public void DiamondsAreAWalletOfTheirOwnThatAnnouncesAnySave()
    {
        using var game = GameHarness.Start(new() { Records = [new DiamondData { Amount = (1ul << 32) + 9 }] });
        List<ulong> announced = [];
        Diamond.OnChanged.Add(announced.Add);

        Coin.Amount += 1;
        Diamond.Amount -= 2ul;
        // The cast keeps the low 32 bits: (1 << 32) + 9 - 2 is (1 << 32) + 7, which reads as 7.
        // The full value is checked in the announcements below.
        Assert.Equal(7, (int)Diamond.Amount);
        Instance.Get<DiamondData>().Amount = 4;
        Instance.Get<DiamondData>().Save();

        Assert.Equal([(1ul << 32) + 7, 4], announced);
    }
}
