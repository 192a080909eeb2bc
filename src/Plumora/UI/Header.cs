/*
 * Slides the top bar in and out through an animator flag, and swaps its two layouts.
 */
namespace Plumora.UI;

/// <summary>The top bar, with one layout for the menus and one for play.</summary>
public sealed class Header : Component
{
    public required Animator Anim { get; init; }

    public required SceneObject NormalLayout { get; init; }

    public required SceneObject InGameLayout { get; init; }

    public override int ExecutionOrder => ExecutionOrders.Foundations;

    public void Show() => Anim.SetBool("Showed", true);

    public void Hide() => Anim.SetBool("Showed", false);

    public void ToggleInGameLayout(bool shown)
    {
        // Asking for the layout already in place does nothing, so the lobby can repeat the call at
        // each show without replaying the animation.
        if (InGameLayout.Active == shown)
            return;

        InGameLayout.Active = shown;
        NormalLayout.Active = !shown;
        Anim.SetTrigger("Reshow");
    }

    protected override void OnCreate() => Instance.Set(this);
}
