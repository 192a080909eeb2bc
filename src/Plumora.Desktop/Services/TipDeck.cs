using Plumora.Content.Screens.Advertising;

namespace Plumora.Desktop.Services;

/// <summary>
/// Deals the tips in a shuffled order, each once, and then shuffles them again. A new round never begins with the
/// tip that ended the last, so no tip comes twice in a row.
/// </summary>
public sealed class TipDeck(IReadOnlyList<Tip> tips)
{
    private readonly Queue<Tip> left = new();
    private Tip? last;

    public Tip Next()
    {
        if (left.Count == 0)
            Shuffle();
        return last = left.Dequeue();
    }

    private void Shuffle()
    {
        var round = Rng.Shuffled(tips);
        if (round.Count > 1 && round[0] == last)
        {
            int other = Rng.Range(1, round.Count);
            (round[0], round[other]) = (round[other], round[0]);
        }
        foreach (var tip in round)
            left.Enqueue(tip);
    }
}
