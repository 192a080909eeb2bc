namespace Plumora.UI;

/// <summary>The pages of the navigation bar, in the order of its tabs.</summary>
public static class Pages
{
    public const int None = -1;
    public const int Shop = 0;
    public const int Skins = 1;
    public const int Lobby = 2;
    public const int Missions = 3;
    public const int Islands = 4;
}
