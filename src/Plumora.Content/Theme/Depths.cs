namespace Plumora.Content.Theme;

/// <summary>The <see cref="View.Depth"/> of every view, from the bottom up, with room between for a screen's parts.</summary>
public static class Depths
{
    public const int WorldBackdrop = 0;
    public const int GameplayCamera = 10;
    public const int LobbyBackdrop = 20;
    public const int PreviewCamera = 30;
    public const int IslandBackdrop = 40;
    public const int IslandCamera = 50;
    public const int Pages = 100;
    public const int Hud = 200;
    public const int RewardBackdrop = 300;
    public const int RewardCamera = 310;
    public const int RewardSlots = 320;
    public const int EndScreens = 400;
    public const int Navbar = 500;
    public const int Dialogs = 600;
    public const int Header = 700;
    public const int FlyingIcons = 800;
    public const int Tutorial = 900;
    public const int Ads = 1000;
}
