/*
 * Turns pointer events into one start and one end signal per hold; release, leaving the button and
 * disabling it all end the hold.
 */
namespace Plumora.UI;

/// <summary>A button that reports when it starts and stops being held.</summary>
public sealed class HoldButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public bool HoldingMouse { get; private set; }

    public Signal OnHoldStarted { get; } = new();

    public Signal OnHoldEnded { get; } = new();

    public void OnPointerDown()
    {
        if (!HoldingMouse)
            OnHoldStarted.Raise();
        HoldingMouse = true;
    }

    public void OnPointerUp() => EndHold();

    public void OnPointerExit() => EndHold();

    protected override void OnDisable() => EndHold();

    private void EndHold()
    {
        // Leaving after a release raises nothing more. The flag clears last, so listeners still
        // read true.
        if (HoldingMouse)
            OnHoldEnded.Raise();
        HoldingMouse = false;
    }
}
