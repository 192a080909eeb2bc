using Plumora.Features.GiftboxReward;

namespace Plumora.Core;

/// <summary>The keys and letters picked up towards the chests and the giftboxes, and what a used-up word still owes.</summary>
public sealed class CollectiblesData : BaseData
{
    public const int KeysForChests = 3;

    public int KeyCount;
    public string? TargetWord;

    /// <summary>The start of <see cref="TargetWord"/> that has been collected.</summary>
    public string? CollectedWord;

    /// <summary>The boxes of a completed word that are still to be opened: the giftbox menu comes back for them.</summary>
    public int GiftboxesLeft;

    /// <summary>The prizes drawn for boxes that have opened and not paid yet, oldest first.</summary>
    public List<GiftboxPrize> GiftboxPrizes = [];

    public override string Key => "Collectibles";

    public override string Name => "Collectibles";

    public bool IsWordComplete => !string.IsNullOrEmpty(TargetWord) && CollectedWord?.Length == TargetWord.Length;

    /// <summary>The next letter to collect, or the last one once the word is complete.</summary>
    public string NextLetter => LetterAt(CollectedWord?.Length ?? 0);

    /// <summary>The letter collected most recently.</summary>
    public string LastLetter => LetterAt((CollectedWord?.Length ?? 0) - 1);

    /// <summary>The target's letter nearest to an index, in upper case; empty while there is no word.</summary>
    public string LetterAt(int index) =>
        string.IsNullOrEmpty(TargetWord)
            ? ""
            : char.ToUpperInvariant(TargetWord[Math.Clamp(index, 0, TargetWord.Length - 1)]).ToString();
}
