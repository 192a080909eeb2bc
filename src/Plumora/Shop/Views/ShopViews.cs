namespace Plumora.Shop;

/// <summary>What both shops do to their dialogs, lists and confetti.</summary>
internal static class ShopViews
{
    public static void Open(this SceneObject dialog)
    {
        dialog.Active = true;
        dialog.RestartTweens();
    }

    public static void Celebrate(this UIParticles confetti)
    {
        SoundManager.Play("Purchase_Success");
        SoundManager.Play("Pop");
        confetti.Play();
    }

    /// <summary>The old slots live to the end of the frame, so they are hidden too, or they would be drawn beside the new.</summary>
    public static void ClearSlots(this SceneObject list)
    {
        foreach (var slot in list.Children)
            slot.Active = false;
        list.ClearChild();
    }
}
