/*
 * Slides a side bar in and out as the navigation bar changes page. OnCreate subscribes to the page
 * signal, whose handler closes the bar on leaving TargetPage and shows it only on arrival.
 */
namespace Plumora.UI;

/// <summary>The lobby's side bar, which slides in only while the lobby is the current page.</summary>
public sealed class ExtraNavbar : Component
{
    private int lastPage = Pages.None;

    public required Navbar Navbar { get; init; }

    public int TargetPage { get; init; } = Pages.Lobby;

    public required Animator Anim { get; init; }

    public bool Showed { get; private set; }

    public override int ExecutionOrder => ExecutionOrders.Foundations;

    public void Show()
    {
        // Navbar sets CurrentPage before it raises its signal, so the page read here is already
        // the new one.
        if (Showed || Navbar.CurrentPage != Pages.Lobby)
            return;

        Anim.SetTrigger("Show");
        Showed = true;
    }

    public void Close()
    {
        if (!Showed)
            return;

        Anim.SetTrigger("Hide");
        Showed = false;
    }

    protected override void OnCreate()
    {
        Instance.Set(this);
        Navbar.OnPageChanged.Add(OnPageChanged);
    }

    private void OnPageChanged(int page)
    {
        if (page != TargetPage)
            Close();
        else if (page != lastPage)
            Show();
        lastPage = page;
    }
}
