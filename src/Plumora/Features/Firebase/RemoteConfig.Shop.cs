/*
 * Reads a price and a quantity for each pack and writes them into the product objects this
 * component was given. ApplyShop gathers the packs of three shelves as Offer records, and lets
 * them write themselves only when the last has been read, so a bad pack on the last shelf leaves
 * the first shelf's prices alone.
 */
using Plumora.Shop;

namespace Plumora.Features.Firebase;

// The parameter that prices the packs which are bought with diamonds.
public sealed partial class RemoteConfig
{
    public required BasicProduct Product_Coin_1 { get; init; }

    public required BasicProduct Product_Coin_2 { get; init; }

    public required BasicProduct Product_Coin_3 { get; init; }

    public required BasicProduct Product_Coin_4 { get; init; }

    public required BasicProduct Product_Coin_5 { get; init; }

    public required BasicProduct Product_Coin_6 { get; init; }

    public required BasicProduct Product_Ticket_1 { get; init; }

    public required BasicProduct Product_Ticket_2 { get; init; }

    public required BasicProduct Product_Ticket_3 { get; init; }

    public required BasicProduct Product_StackPiece_1 { get; init; }

    public required BasicProduct Product_StackPiece_2 { get; init; }

    public required BasicProduct Product_StackPiece_3 { get; init; }

    /// <summary>
    /// A product's place among the arguments picks its key, counted from 1: the third on the Coin
    /// shelf reads "Coin3" under "Coin", so swapping two arguments swaps their prices. Select is
    /// lazy, and nothing is read until the caller enumerates.
    /// </summary>
    private static IEnumerable<Offer> Offers(ConfigValue shop, string shelf, params BasicProduct[] products) =>
        products.Select(
            (product, index) =>
            {
                var pack = shop[shelf][$"{shelf}{index + 1}"];
                return new Offer(product, Amount(pack["Price"]), Amount(pack["Amount"]));
            }
        );

    private void ApplyShop(ConfigValue shop)
    {
        // Building the list runs the lazy queries to their end, so a read that fails does so
        // before the loop below.
        List<Offer> offers =
        [
            .. Offers(
                shop,
                "Coin",
                Product_Coin_1,
                Product_Coin_2,
                Product_Coin_3,
                Product_Coin_4,
                Product_Coin_5,
                Product_Coin_6
            ),
            .. Offers(shop, "Ticket", Product_Ticket_1, Product_Ticket_2, Product_Ticket_3),
            .. Offers(shop, "StackPiece", Product_StackPiece_1, Product_StackPiece_2, Product_StackPiece_3),
        ];
        foreach (var offer in offers)
            offer.Write();
    }

    private sealed record Offer(BasicProduct Product, int Price, int Quantity)
    {
        public void Write()
        {
            Product.DiamondNeeded = Price;
            // The quantity's field depends on the product's runtime type; a type with no case here
            // takes the price alone.
            switch (Product)
            {
                case CoinProduct coins:
                    coins.CoinAmount = Quantity;
                    break;
                case TicketProduct tickets:
                    tickets.TicketAmount = Quantity;
                    break;
                case StackPieceProduct pieces:
                    pieces.StackPieceAmount = Quantity;
                    break;
            }
        }
    }
}
