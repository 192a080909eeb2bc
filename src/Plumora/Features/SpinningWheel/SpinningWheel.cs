using Plumora.Sauce;

namespace Plumora.Features.SpinningWheel;

/// <summary>The prize wheel, spun for tickets or, now and then, for a rewarded ad.</summary>
public sealed class SpinningWheel : Component
{
    private const float FullTurn = 360;
    private const float Turns = 25;
    private const float SpinDuration = 8;

    /// <summary>How far from the middle of its slot the pointer may stop, as a share of the slot.</summary>
    private const float Jitter = 1f / 3;

    private const int MostTicketIcons = 3;
    private const float BurstDuration = 0.5f;
    private const float BurstSpeed = 1.3f;

    private readonly Firebase.Event firebaseEvent = new();
    private SequencePlayer? SpinPlayer;
    private int target;
    private bool awaitingAd;

    // The offer as it is shown. Remote configuration may rewrite the settings while the wheel is open.
    private SpinningWheelReward[] prizes = [];
    private int price;

    public required SpinningWheelRewardSettings RewardSettings { get; init; }

    public required SceneObject Menu { get; init; }

    public required SceneObject UIBlocker { get; init; }

    public required SceneObject FreeSpinBtn { get; init; }

    public required Button SpinButton { get; init; }

    public required Label PriceText { get; init; }

    /// <summary>Clockwise from the pointer.</summary>
    public required IReadOnlyList<WheelSlot> Slots { get; init; }

    public required SceneObject RotationPivot { get; init; }

    /// <summary>The share of the turn that is done, against the share of its time.</summary>
    public required Curve SpeedCurve { get; init; }

    public required RewardTargets Targets { get; init; }

    /// <summary>Raised with the slot whose prize has just been paid.</summary>
    public Signal<int> OnPrizePaid { get; } = new();

    public bool IsSpinning => SpinPlayer is not null;

    private Navbar Navbar => field ??= Instance.Get<Navbar>();

    private ExtraNavbar ExtraNavbar => field ??= Instance.Get<ExtraNavbar>();

    private MainUI MainUI => field ??= Instance.Get<MainUI>();

    private SpinningWheelData Data => field ??= Instance.Get<SpinningWheelData>();

    private bool IsBusy => IsSpinning || awaitingAd;

    private bool HasPrize => Array.Exists(prizes, static prize => prize.PickRate > 0);

    private bool CanTicketSpin => HasPrize && Instance.Get<TicketData>().Amount >= price;

    private bool canFreeSpin =>
        HasPrize
        && (
            StoredDate.Read(Data.LastFreeSpin) is not { } last
            || (Time.LocalNow - last).TotalDays > Math.Abs((double)RewardSettings.FreeRewardRate)
        );

    public void Show()
    {
        firebaseEvent.CUSTOM_EVENT("spinning_wheel_opened");
        ExtraNavbar.Close();
        Navbar.Hide();
        Menu.Active = true;
        MainUI.Close();
        Menu.RestartTweens();
        if (!IsBusy)
            ShowOffer();
        SpinButton.Interactable = CanTicketSpin;
        FreeSpinBtn.Active = canFreeSpin;
    }

    /// <summary>A spin that has begun goes on unseen, and pays.</summary>
    public void Close()
    {
        if (Navbar.CurrentPage == Pages.Lobby)
        {
            // Every selection of the lobby comes through here; only an open wheel has anything to bring back.
            if (Menu.Active)
                ExtraNavbar.Show();
            Navbar.Show();
            MainUI.Show(animate: Menu.Active);
        }
        Menu.Active = false;
    }

    public void FreeSpin()
    {
        if (IsBusy || !canFreeSpin)
            return;

        awaitingAd = true;
        Ads.ShowRewardedAds(OnAdWatched, onFailed: () => awaitingAd = false);
    }

    public void Spin() => Spin(decreaseTicket: true);

    public void Spin(bool decreaseTicket)
    {
        if (IsBusy || !(decreaseTicket ? CanTicketSpin : HasPrize))
            return;

        if (decreaseTicket)
            firebaseEvent.VIRTUAL_CURRENCY_SPENT("ticket", "spin_wheels", price);
        UIBlocker.Active = true;
        SoundManager.Play("Spinning_Wheel");

        target = DrawSlot();
        float slotAngle = FullTurn / Slots.Count;
        float start = (RotationPivot.LocalRotation.Roll() + FullTurn) % FullTurn;
        float end = -(slotAngle * (Rng.Range(-Jitter, Jitter) + Slots.Count - target) + Turns * FullTurn);

        // The prize is owed in the same frame as it is paid for, so that a run that dies mid-turn still pays it.
        if (decreaseTicket)
            RewardKind.Ticket.Grant(-price);
        Data.Owe(prizes[target]);
        SpinButton.Interactable = CanTicketSpin;
        SpinPlayer = Sequence.Start(SpinDuration, Turn, PayPrize);

        void Turn(float t) =>
            RotationPivot.LocalRotation = Rotations.Euler(
                0,
                0,
                float.Lerp(start, end, SpeedCurve.Evaluate(t).Clamp01())
            );
    }

    protected override void OnCreate()
    {
        Navbar.OnPageChanged.Add(_ => Close());
        Runtime.Quitting.Add(SettleSpin);
        PayWhatALastRunOwes();
    }

    private void ShowOffer()
    {
        prizes = [.. RewardSettings.Rewards.Take(Slots.Count)];
        price = RewardSettings.SpinTicketCount;
        PriceText.SetNumber(price);
        foreach (var (i, slot) in Slots.Index())
            slot.Object.Active = i < prizes.Length;
        foreach (var (slot, prize) in Slots.Zip(prizes))
        {
            slot.Icon.Sprite = KeyedIcon.Find(RewardSettings.Icons, prize.IconKey) ?? Targets.IconOf(prize.Kind);
            slot.Amount.SetNumber(prize.Amount);
        }
    }

    private void OnAdWatched()
    {
        awaitingAd = false;
        firebaseEvent.CUSTOM_EVENT("spinning_wheel_free_spin");
        Data.LastFreeSpin = StoredDate.Write(Time.LocalNow);
        Data.Save();
        FreeSpinBtn.Active = canFreeSpin;
        Spin(decreaseTicket: false);
    }

    private int DrawSlot()
    {
        double[] weights = [.. prizes.Select(prize => Math.Max(prize.PickRate, 0))];
        double roll = Rng.Value() * weights.Sum();
        int slot = 0;
        while (roll >= weights[slot])
            roll -= weights[slot++];
        return slot;
    }

    private void SettleSpin()
    {
        if (SpinPlayer is null)
            return;

        SpinPlayer.Stop();
        PayPrize();
    }

    /// <summary>Pays, before the balance can be seen, a prize whose spin was cut short by the death of a run.</summary>
    private void PayWhatALastRunOwes()
    {
        if (!Data.OwesPrize)
            return;

        var prize = new SpinningWheelReward(
            IconKey: "",
            (SpinningWheelRewardType)Data.PendingPrizeType,
            Data.PendingPrizeAmount
        );
        if (!Enum.IsDefined(prize.Type) || prize.Amount < 0)
        {
            Log.Warning($"The spinning wheel owed {prize.Amount} of prize type {(int)prize.Type}; nothing was paid.");
            Data.Settle();
            return;
        }
        Credit(prize);
        ReportSelected(prize);
    }

    private void PayPrize()
    {
        var prize = prizes[target];
        var kind = prize.Kind;
        Credit(prize);

        int icons = Math.Min(prize.Amount, kind == RewardKind.Ticket ? MostTicketIcons : Particle.FullBurst);
        Targets.Burst(kind, Slots[target].Icon.Object.Position, icons, BurstDuration, BurstSpeed);
        kind.PlayBurstSound();

        ReportSelected(prize);
        SpinPlayer = null;
        SpinButton.Interactable = CanTicketSpin;
        UIBlocker.Active = false;
        OnPrizePaid.Raise(target);
    }

    /// <summary>Grants the prize and stops owing it, in the same frame, so that the save holds one or the other.</summary>
    private void Credit(SpinningWheelReward prize)
    {
        prize.Kind.ReportEarned(prize.Amount);
        prize.Kind.Grant(prize.Amount);
        Data.Settle();
    }

    private void ReportSelected(SpinningWheelReward prize)
    {
        string item = prize.Type.ToString();
        firebaseEvent.SELECTED_ITEM(item, "spinning_wheel_reward", item, "virtual_currency", prize.Amount);
    }
}
