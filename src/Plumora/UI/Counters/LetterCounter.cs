namespace Plumora.UI;

/// <summary>Shows the word being collected, and picks a new one whenever the record has none.</summary>
public sealed class LetterCounter : CollectibleRow
{
    private const float FlyingLetterSize = 1.5f;

    /// <summary>The slots, as many as the longest word has letters. A slot and its lit mark each carry an image.</summary>
    public required IReadOnlyList<UIRect> Letters { get; init; }

    public required LetterSettings Settings { get; init; }

    public string CurrentCollectibleLetter => Data.NextLetter;

    protected override IReadOnlyList<UIRect> Slots => Letters;

    private bool HasWord =>
        Data is { TargetWord: { } target, CollectedWord: { } collected }
        && CanShow(target)
        && target.StartsWith(collected, StringComparison.OrdinalIgnoreCase);

    public bool CanShow(string word) => word.Length <= Letters.Count && Settings.CanSpell(word);

    public override void UpdateAmount()
    {
        if (!HasWord && Settings.Words.FindAll(CanShow) is { Count: > 0 } words)
        {
            Data.CollectedWord = "";
            Data.TargetWord = Rng.Pick(words);
            Data.Save();
        }
        Light(Data.CollectedWord?.Length ?? 0);
    }

    /// <summary>Grants the next letter, picked up at a point on the screen; false when no word can take it.</summary>
    public bool CollectLetter(Vector3 position)
    {
        if (Data.TargetWord is not { } target || Settings.Find(CurrentCollectibleLetter) is not { } letter)
            return false;

        LayOutSlots();
        SlideIn();
        string collected = Data.CollectedWord + CurrentCollectibleLetter;
        Data.CollectedWord = collected.Length >= target.Length ? target : collected;
        Data.Save();
        FlyToNewest(position, letter.Icon, Data.CollectedWord.Length, FlyingLetterSize, OnLetterArrived);
        return true;
    }

    protected override void OnCreate()
    {
        Instance.Set(this);
        base.OnCreate();
        LayOutSlots();
    }

    private void OnLetterArrived()
    {
        UpdateAmount();
        if (Data.IsWordComplete)
            LayOutSlots();
    }

    private void LayOutSlots()
    {
        for (int i = 0; i < Letters.Count; i++)
        {
            var slot = Letters[i];
            slot.Active = i < Data.TargetWord?.Length;
            if (slot.Active)
                slot.Get<Image>().Sprite = slot.GetChild(0).Get<Image>().Sprite = Settings.Find(Data.LetterAt(i))?.Icon;
        }
    }
}
