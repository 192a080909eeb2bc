namespace Plumora.UI;

/// <summary>What the chest and giftbox menus share: 3D items that float on their slots and open when clicked.</summary>
public abstract class RewardMenu : Component
{
    /// <summary>The seconds from a click until the item's lid is off and its reward flies out.</summary>
    public const float OpeningTime = 1.4f;

    private const float IdleStagger = 0.03f;
    private const float BurstLift = 30;
    private const float BurstSpeed = 1.3f;

    private Action? OnClosed;

    /// <summary>How far from the camera the items float.</summary>
    public float CamZ { get; init; } = 10;

    public required Camera Cam { get; init; }

    public required SceneObject ContinueButton { get; init; }

    /// <summary>Says what to do, until the button takes its place.</summary>
    public required SceneObject Hint { get; init; }

    public required Label LeftToOpen { get; init; }

    /// <summary>For each item, the line that says what it held.</summary>
    public required IReadOnlyList<RewardSlot> Prizes { get; init; }

    public required RewardTargets Targets { get; init; }

    /// <summary>Everything that is shown while the menu is open.</summary>
    public required IReadOnlyList<SceneObject> Objects { get; init; }

    /// <summary>The items opened in this showing.</summary>
    protected List<int> Opened { get; } = [];

    protected CollectiblesData CollectiblesData => field ??= Instance.Get<CollectiblesData>();

    /// <summary>How many items one showing opens.</summary>
    protected abstract int ItemsToOpen { get; }

    /// <summary>The 3D items, each with an animator below it.</summary>
    protected abstract IReadOnlyList<SceneObject> Visuals { get; }

    /// <summary>One rectangle with a button for each item, on a canvas in the camera's space.</summary>
    protected abstract IReadOnlyList<UIRect> Slots { get; }

    public virtual void Show(Action onClosed)
    {
        Opened.Clear();
        ShowProgress();
        for (int i = 0; i < Visuals.Count; i++)
        {
            int index = i;
            var animator = Visuals[i].GetBelow<Animator>();
            animator.ResetTrigger("Open");
            animator.SetFloat("Offset", (Visuals.Count - i) * IdleStagger);
            Slots[i].Get<Button>().OnClick.Replace(() => OnSlotClicked(index));
            Prizes[i].Show(false);
        }
        Objects.SetActive(true);
        OnClosed = onClosed;
    }

    public virtual void Hide()
    {
        OnClosed?.Invoke();
        OnClosed = null;
        Objects.SetActive(false);
    }

    protected abstract void OnSlotClicked(int index);

    protected override void OnCreate() => Instance.Set((object)this);

    protected override void OnLateUpdate()
    {
        if (!Cam.IsRunning)
            return;

        var eye = Cam.Object.Position;
        for (int i = 0; i < Visuals.Count; i++)
            Visuals[i].Position = eye + (Slots[i].Position - eye).Normalized() * CamZ;
    }

    protected void OpenItem(int index)
    {
        Visuals[index].GetBelow<Animator>().SetTrigger("Open");
        Opened.Add(index);
        ShowProgress();
    }

    /// <summary>Shows what an item held, and flies <paramref name="icons"/> of it from there to the counter.</summary>
    protected void Reveal(int index, RewardKind kind, int amount, int icons)
    {
        Prizes[index].SetIcon(Targets.IconOf(kind));
        Prizes[index].Show(amount);

        var from = Cam.WorldToScreen(Slots[index].Position).XY().WithZ() + Vectors.Up * BurstLift;
        Targets.Burst(kind, from, icons, spawnDuration: 0, BurstSpeed);
        kind.PlayBurstSound();
    }

    private void ShowProgress()
    {
        int left = ItemsToOpen - Opened.Count;
        LeftToOpen.SetNumber(left);
        Hint.Active = left > 0;
        ContinueButton.Active = left == 0;
    }
}
