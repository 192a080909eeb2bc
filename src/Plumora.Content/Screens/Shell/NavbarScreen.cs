/*
 * Builds the navigation bar and turns a click on a tab into a page selection. The tabs come first,
 * from their initialiser; the constructor lays them out in a row, hands their parts to the navbar
 * logic and then binds the clicks. A page's number is its tab's position in the list, so the two
 * orders must change together.
 */
namespace Plumora.Content.Screens.Shell;

/// <summary>The five tabs along the bottom.</summary>
public sealed class NavbarScreen
{
    public NavbarScreen(SceneObject dailyAlert)
    {
        var missionAlert = Tabs[Pages.Missions].AddBadge();
        Root = new CanvasRect("Navbar", Depths.Navbar)
        {
            Children =
            [
                new Surface(Skies.Plum)
                {
                    Name = "Bar",
                    Blocks = true,
                    Place = Place.BottomStrip(0, Metrics.NavbarHeight),
                    Children =
                    [
                        new Block(Palette.Ink) { Place = Place.TopStrip(0, Metrics.Outline) },
                        new Row(spacing: 0) { Children = Tabs },
                    ],
                }.As(out var bar),
            ],
        };
        // The parts go over in tab order, as the selection uses the same index. The hidden
        // position lies lower than the bar's height by the icon's rise, or the raised icon of the
        // active tab would still stick out at the bottom of the screen.
        Navbar = Root.Attach(
            new Navbar
            {
                missionAlert = missionAlert,
                dailyAlert = dailyAlert,
                ToolbarIconActivePosition = PageTab.IconRise,
                ToolbarElements = [.. Tabs.Select(tab => tab.Parts)],
                Anim = bar.SlideOnShowed(0, -Metrics.NavbarHeight - PageTab.IconRise, shown: true),
            }
        );
        // Each pass has its own page variable, so every handler keeps its own number.
        foreach (var (page, tab) in Tabs.Index())
            tab.Button.OnClick.Add(() => Select(page));
    }

    public CanvasRect Root { get; }

    public Navbar Navbar { get; }

    /// <summary>In the order of the <see cref="Pages"/>.</summary>
    public IReadOnlyList<PageTab> Tabs { get; } =
    [
        new("Shop", Icons.Shop),
        new("Skins", Icons.Skins),
        new("Lobby", Icons.Home),
        new("Missions", Icons.Missions),
        new("Islands", Icons.Island),
    ];

    // The bar stops catching the pointer only once it moves, which is after all the clicks of the frame that hid it.
    private void Select(int page)
    {
        if (Navbar.Anim.GetBool("Showed"))
            Navbar.SelectOption(page);
    }
}
