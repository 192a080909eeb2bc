namespace Plumora.Core;

public enum FormationType
{
    /// <summary>A long run with few black pieces.</summary>
    Organized = 0,

    /// <summary>A short run with few breakable pieces.</summary>
    Disorganized = 1,

    /// <summary>Rings with few breakable pieces, alternating with wholly breakable ones.</summary>
    Stripped = 2,
}

/// <summary>Lays out a tower as runs of like rings.</summary>
public static class FormationGenerator
{
    private const int TypeCount = 3;
    private const int MostTypeDraws = 250;

    /// <summary>One formation for each ring, top first. Every ring has a breakable piece, whatever the settings.</summary>
    public static List<Stack.PieceFormation> Generate(
        int height,
        StackFormation formation,
        int pieceCount,
        IEnumerable<CollectiblePosition> collectibles
    )
    {
        var collectibleOfRing = collectibles.ToLookup(position => position.Ring, position => position.Collectible);
        var rings = new List<Stack.PieceFormation>(height);
        var blank = new bool[pieceCount];
        FormationType? previous = null;
        while (rings.Count < height)
        {
            var type = DrawType(previous);
            var (count, length) = DrawRun(type, formation);
            var pattern = Rng.Shuffled(
                Enumerable.Range(0, pieceCount).Select(piece => IsBlack(type, piece, count, pieceCount))
            );
            int collectiblePiece = Rng.Shuffled(Enumerable.Range(0, pieceCount).Where(piece => !pattern[piece]))[0];
            previous = type;

            // A run drawn shorter than a ring still gives one, so that the tower has a ring for every step of its height.
            for (int left = Math.Max(1, length); left > 0 && rings.Count < height; left--)
            {
                var collectible = collectibleOfRing[rings.Count].FirstOrDefault();
                bool isBlank = type == FormationType.Stripped && left % 2 == 0;
                rings.Add(
                    new Stack.PieceFormation(
                        type,
                        isBlank ? blank : pattern,
                        collectible is null ? -1 : collectiblePiece,
                        collectible
                    )
                );
            }
        }
        return rings;
    }

    private static FormationType DrawType(FormationType? previous)
    {
        FormationType type;
        int draws = 0;
        do type = (FormationType)Rng.Range(0, TypeCount);
        while (type == previous && ++draws < MostTypeDraws);
        return type;
    }

    /// <summary>The count is of black pieces for an Organized run, and of breakable pieces for the others.</summary>
    private static (int Count, int Length) DrawRun(FormationType type, StackFormation formation) =>
        type switch
        {
            FormationType.Organized => (
                Draw(formation.OrganizedObstacleCount),
                Draw(formation.OrganizedFormationLength)
            ),
            FormationType.Disorganized => (
                Draw(formation.DisorganizedNormalCount),
                Draw(formation.DisorganizedFormationLength)
            ),
            _ => (Draw(formation.StrippedNormalCount), Draw(formation.StrippedFormationLength)),
        };

    /// <summary>
    /// Before the shuffle an Organized ring's first pieces are black, and another ring's last ones. Either way the count
    /// is bounded so that one piece stays breakable.
    /// </summary>
    private static bool IsBlack(FormationType type, int piece, int count, int pieceCount) =>
        type == FormationType.Organized ? piece < Math.Min(count, pieceCount - 1) : piece >= Math.Max(count, 1);

    private static int Draw(Vector2Int range) => Rng.Range(range.X, range.Y.Plus(1));
}
