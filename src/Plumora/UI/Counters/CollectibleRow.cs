namespace Plumora.UI;

/// <summary>
/// A row of slots that slides in with each pick-up and lights one slot for each thing held. A slot's first child is
/// its lit mark. It follows the record from creation to destruction, shown or not.
/// </summary>
public abstract class CollectibleRow : Component
{
    private const float FlightTime = 1;

    /// <summary>Slides its own rectangle, whose anchored position is zero when the row is in.</summary>
    public required Animator Anim { get; init; }

    protected CollectiblesData Data => field ??= Instance.Get<CollectiblesData>();

    protected abstract IReadOnlyList<UIRect> Slots { get; }

    public abstract void UpdateAmount();

    public void Hide() => Anim.SetTrigger("Hide");

    protected override void OnCreate()
    {
        Data.ListenOnSaved(UpdateAmount);
        UpdateAmount();
    }

    protected override void OnDestroy() => Data.UnlistenOnSaved(UpdateAmount);

    protected void SlideIn()
    {
        Anim.ResetTrigger("Show");
        Anim.ResetTrigger("Hide");
        Anim.SetTrigger("Show");
    }

    protected void Light(int count)
    {
        for (int i = 0; i < Slots.Count; i++)
            Slots[i].GetChild(0).Active = i < count;
    }

    /// <summary>Flies an icon to the last of <paramref name="held"/> slots, which stays dark until it arrives.</summary>
    protected void FlyToNewest(Vector3 from, Sprite icon, int held, float size, Action onArrived)
    {
        int newest = Math.Max(0, held - 1);
        Light(newest);

        // The row may have changed shape or still be sliding in; its slots are aimed at where they come to rest.
        Layout.UpdateNow();
        var slide = ((UIRect)Anim.Object).AnchoredPosition;
        Particle.Collect(
            from,
            Slots[newest].Position - slide.WithZ(),
            icon,
            1,
            Particle.DefaultRadius,
            spawnDuration: 0,
            speed: 1,
            size
        );
        Delay.Wait(FlightTime, onArrived);
    }
}
