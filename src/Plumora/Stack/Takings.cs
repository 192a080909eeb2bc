namespace Plumora.Core;

/// <summary>What the player picked up in one attempt at a level. All of it is theirs already.</summary>
public readonly record struct Takings(int Coins, int StackPieces, int Keys, int EventCurrency, string Letters)
{
    /// <summary>The letter that the end screens show, or empty.</summary>
    public string LastLetter => Letters.Length > 0 ? Letters[^1..] : "";
}
