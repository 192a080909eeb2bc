namespace Plumora.Content.Theme;

/// <summary>The measures that screens share, in screen units.</summary>
public static class Metrics
{
    /// <summary>Between the side of the screen and its content.</summary>
    public const float Margin = 44;

    /// <summary>Between neighbouring cards, rows and buttons.</summary>
    public const float Gap = 24;

    /// <summary>Between the edge of a panel and its content.</summary>
    public const float Padding = 40;

    public const float HeaderHeight = 150;
    public const float NavbarHeight = 190;

    /// <summary>Above the navigation bar, the room that the raised icon of its active tab needs.</summary>
    public const float NavbarOverhang = 96;

    public const float BannerHeight = 120;

    /// <summary>Nothing that can be pressed is smaller.</summary>
    public const float MinTarget = 96;

    public const float Outline = 7;
    public const float Radius = 40;

    /// <summary>How far the darker edge of a slab shows below its face.</summary>
    public const float Lip = 14;
}
