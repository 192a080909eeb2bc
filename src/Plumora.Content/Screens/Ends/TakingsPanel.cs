namespace Plumora.Content.Screens.Ends;

/// <summary>A tile for each kind of thing picked up, centred however many of them show.</summary>
internal sealed class TakingsPanel : UIRect
{
    private const float TileWidth = 162;
    private const float TileHeight = 206;

    private readonly Row tiles = new(spacing: 12) { Place = Place.BottomStrip(50, TileHeight) };

    public TakingsPanel()
        : base(nameof(TakingsPanel))
    {
        // It includes the ribbon's room, so that the tutorial's cut-out does not slice through the title.
        Place = Place.Sized(EndScreenBody.Width, Ribbon.Height + 360);
        Add(new Panel { Place = Place.Inset(0, 0, 0, Ribbon.Height / 2) });
        Add(
            new Text(Lettering.Body)
            {
                Key = "End_Collected",
                Place = Place.TopStrip(Ribbon.Height + 16, 70, Metrics.Padding),
            }
        );
        Add(tiles);
        Coins = AddTile(Icons.Coin);
        StackPieces = AddTile(Icons.StackPiece);
        Keys = AddTile(Icons.Key);
        Letter = AddTile(null);
        EventCurrency = AddTile(Icons.Star);

        // A letter has no count beneath it.
        Letter.Icon.Rect.Place = Place.Inset(20);
    }

    public RewardSlot Coins { get; }

    public RewardSlot StackPieces { get; }

    public RewardSlot Keys { get; }

    public RewardSlot Letter { get; }

    public RewardSlot EventCurrency { get; }

    private RewardSlot AddTile(Sprite? icon)
    {
        float delay = 0.2f + 0.07f * tiles.Children.Count;
        var tile = tiles.Add(
            new RewardTile(icon) { Place = Place.Sized(TileWidth, TileHeight), Components = [Motion.PopIn(delay)] }
        );
        return new RewardSlot
        {
            Rect = tile,
            Icon = tile.Icon.Image,
            Count = tile.Label,
        };
    }
}
