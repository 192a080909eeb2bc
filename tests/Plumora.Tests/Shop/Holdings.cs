namespace Plumora.Tests.Shop;

/// <summary>The four balances of the running game.</summary>
internal readonly record struct Holdings(int Coins = 0, int Diamonds = 0, int Tickets = 0, int Pieces = 0)
{
    public static Holdings Now =>
        new(Coin.Amount, Diamond.Amount, Instance.Get<TicketData>().Amount, Instance.Get<StackPieceData>().Amount);

    /// <summary>Starts a game with these balances on a page, with nothing recorded yet.</summary>
    public GameHarness StartOn(int page)
    {
        var game = GameHarness.Start(
            new()
            {
                Records =
                [
                    new CoinData { Amount = (ulong)Coins },
                    new DiamondData { Amount = (ulong)Diamonds },
                    new TicketData { Amount = Tickets },
                    new StackPieceData { Amount = Pieces },
                ],
            }
        );
        game.OpenPage(page);
        game.Analytics.Clear();
        game.Sounds.Clear();
        return game;
    }
}
