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
            var (obstacles, length) = DrawRun(type, formation, pieceCount);
            obstacles = Math.Clamp(obstacles, 0, pieceCount - 1);
            var pattern = Rng.Shuffled(Enumerable.Range(0, pieceCount).Select(piece => piece < obstacles));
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

    private static (int Obstacles, int Length) DrawRun(FormationType type, StackFormation formation, int pieceCount) =>
        type switch
        {
            FormationType.Organized => (
                Draw(formation.OrganizedObstacleCount),
                Draw(formation.OrganizedFormationLength)
            ),
            FormationType.Disorganized => (
                pieceCount - Draw(formation.DisorganizedNormalCount),
                Draw(formation.DisorganizedFormationLength)
            ),
            _ => (pieceCount - Draw(formation.StrippedNormalCount), Draw(formation.StrippedFormationLength)),
        };

    private static int Draw(Vector2Int range) => Rng.Range(range.X, range.Y.Plus(1));
}
