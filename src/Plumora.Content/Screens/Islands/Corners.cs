namespace Plumora.Content.Screens.Islands;

/// <summary>The line below the header, where the islands' screens keep their titles and their ways back.</summary>
internal static class Corners
{
    public const float Top = Metrics.HeaderHeight + 6;
    public const float Height = IconButton.Side + Metrics.Lip;

    public static Place Left { get; } = Place.TopLeft(Metrics.Margin, Top, IconButton.Side, Height);

    public static Place Right { get; } = Place.TopRight(Metrics.Margin, Top, IconButton.Side, Height);
}
