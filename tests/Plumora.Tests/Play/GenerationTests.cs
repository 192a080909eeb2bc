/*
 * Checks FormationGenerator, which turns a height and a StackFormation into rings of pieces, and
 * CollectiblePlacement, which picks the rings that carry pickups. Two tests sample random settings
 * through CsCheck, and the others use fixed ranges whose outcome can be worked out by hand. In a
 * ring's Pieces, true stands for a black piece and false for a breakable one. Random draws go
 * through the shared Rng, so the order of calls to it is part of what is tested.
 */
using CsCheck;
using Plumora.Content.World.Tower;

namespace Plumora.Tests.Play;

/// <summary>Properties of generation for any settings, sound or not. They run on one thread, as the run does.</summary>
public sealed class GenerationTests : IDisposable
{
    /// <summary>
    /// Both ends are included, so the smallest tower is a single ring.
    /// </summary>
    private static readonly Gen<int> Heights = Gen.Int[1, 120];
    /// <summary>
    /// The two ends are drawn apart from each other, so a range may be negative, reversed or larger
    /// than the ring, such as (7, -2). Generation has to cope with each of these.
    /// </summary>
    private static readonly Gen<Vector2Int> Ranges = Gen.Select(
        Gen.Int[-2, 9],
        Gen.Int[-2, 9],
        (x, y) => new Vector2Int(x, y)
    );

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own running
    /// game, disposed when the test ends.
    /// </summary>
    private readonly GameHarness game = GameHarness.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_ring_exists_and_keeps_a_breakable_piece_for_its_collectible() =>
        Gen.Select(Heights, Gen.Int[3, 8], Ranges.Array[6])
            .Sample(
                (height, pieces, ranges) =>
                {
                    var formation = new StackFormation
                    {
                        OrganizedFormationLength = ranges[0],
                        OrganizedObstacleCount = ranges[1],
                        DisorganizedFormationLength = ranges[2],
                        DisorganizedNormalCount = ranges[3],
                        StrippedFormationLength = ranges[4],
                        StrippedNormalCount = ranges[5],
                    };
                    var coin = Multiple(most: 1, share: 1);
                    // Puts a collectible on each ring, odd ones too, without going through
                    // CollectiblePlacement, so that no ring escapes the check on its collectible's
                    // piece.
                    var everywhere = Enumerable.Range(0, height).Select(ring => new CollectiblePosition(ring, coin));

                    var rings = FormationGenerator.Generate(height, formation, pieces, everywhere);

                    Assert.Equal(height, rings.Count);
                    Assert.All(rings, ring => Assert.Equal(pieces, ring.Pieces.Count));
                    Assert.All(rings, ring => Assert.False(ring.Pieces[ring.CollectiblePieceIdx]));
                },
                threads: 1
            );

    [Fact]
    public void Runs_change_type_and_a_stripped_run_alternates_with_blank_rings()
    {
        // A range of (5, 5) makes each run exactly five rings long. The 200 rings then split by
        // Chunk(5) into 40 whole runs, and chunk borders are run borders.
        Vector2Int five = new(5, 5);
        var formation = new StackFormation
        {
            OrganizedFormationLength = five,
            DisorganizedFormationLength = five,
            StrippedFormationLength = five,
        };

        var runs = FormationGenerator.Generate(200, formation, pieceCount: 5, []).Chunk(5).ToList();

        // Compares the last ring of a run with the first of the next.
        Assert.All(runs.Zip(runs.Skip(1)), pair => Assert.NotEqual(pair.First[4].Type, pair.Second[0].Type));
        Assert.Equal(
            [true, false, true, false, true],
            runs.First(run => run[0].Type == FormationType.Stripped).Select(ring => ring.Pieces.Contains(true))
        );
    }

    [Fact]
    public void Black_pieces_are_marked_before_the_shuffle_first_for_organized_rings_and_last_for_the_others()
    {
        Vector2Int one = new(1, 1),
            two = new(2, 2);
        var formation = new StackFormation
        {
            OrganizedFormationLength = one,
            OrganizedObstacleCount = two,
            DisorganizedFormationLength = one,
            DisorganizedNormalCount = two,
            StrippedFormationLength = one,
            StrippedNormalCount = two,
        };
        var typesSeen = new HashSet<FormationType>();

        for (int seed = 0; seed < 30; seed++)
        {
            // Needs a starting value because the compiler doesn't count an assignment made inside
            // a lambda.
            Stack.PieceFormation ring = default;
            Rng.Aside(seed, () => ring = FormationGenerator.Generate(1, formation, pieceCount: 5, [])[0]);

            // The same stream, drawn as the tower's first run draws it: its type, its count, its length, then the
            // shuffle's real for each piece in order.
            bool[] expected = [];
            Rng.Aside(
                seed,
                () =>
                {
                    var type = (FormationType)Rng.Range(0, 3);
                    int count = Rng.Range(2, 3);
                    // The result is dropped, but the draw must stay: it moves the stream on to the
                    // first shuffle key.
                    Rng.Range(1, 2);
                    // ToList draws the five keys in piece order before the sort. With count 2, an
                    // organized ring starts as T T F F F; keys .9 .1 .5 .3 .7 put the pieces in
                    // the order 1 3 2 4 0, giving T F F F T. For the other types count is the
                    // number of normal pieces, so the start is F F T T T.
                    expected =
                    [
                        .. Enumerable
                            .Range(0, 5)
                            .Select(piece =>
                                (
                                    Black: type == FormationType.Organized ? piece < count : piece >= count,
                                    Key: Rng.Value()
                                )
                            )
                            .ToList()
                            .OrderBy(piece => piece.Key)
                            .Select(piece => piece.Black),
                    ];
                    typesSeen.Add(type);
                }
            );

            Assert.Equal(expected, ring.Pieces);
        }
        // Makes sure that the 30 seeds reached all three types, or one side of the marking rule
        // could go untested.
        Assert.Equal(3, typesSeen.Count);
    }

    [Fact]
    public void Collectibles_go_on_even_rings_in_order_and_surplus_singles_are_dropped() =>
        Gen.Select(Heights, Gen.Int[0, 8], Gen.Int[-1, 80])
            .Sample(
                (height, singleCount, most) =>
                {
                    var coin = Multiple(most, share: 0.5f);
                    var singles = Enumerable.Range(0, singleCount).Select(_ => Single());

                    var placed = CollectiblePlacement.Generate(height, [coin, .. singles]);

                    var singleRings = placed.Where(at => at.Collectible != coin).Select(at => at.Ring).ToList();
                    // Even rings number (height + 1) / 2: a height of 5 has rings 0, 2 and 4, so
                    // of eight singles three are placed.
                    Assert.Equal(Math.Min(singleCount, (height + 1) / 2), singleRings.Count);
                    Assert.Distinct(singleRings);
                    Assert.All(singleRings, ring => Assert.InRange(ring, 0, height - 1));
                    // A cap below zero counts as zero.
                    Assert.InRange(placed.Count - singleRings.Count, 0, Math.Max(most, 0));
                    Assert.All(placed, at => Assert.Equal(0, at.Ring % 2));
                    // OrderBy is stable, so this holds exactly when the rings already come in
                    // rising order.
                    Assert.Equal(placed.OrderBy(at => at.Ring), placed);
                },
                threads: 1
            );

    /// <summary>
    /// The caps form one pool that the shares divide. Two caps of 5 make 10, and shares of 1 and 3
    /// split that into 2.5 and 7.5, which come out as 2 and 8, so a kind may pass its own
    /// MaxSpawned. With both shares at zero nothing is placed.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 1, 10, 10)]
    [InlineData(5, 1, 3, 2, 8)]
    [InlineData(5, 0, 1, 0, 10)]
    [InlineData(10, 0, 0, 0, 0)]
    [InlineData(0, 1, 1, 0, 0)]
    public void Multiple_kinds_share_the_tower(int most, float firstShare, float secondShare, int first, int second)
    {
        StackCollectible[] kinds = [Multiple(most, firstShare), Multiple(most, secondShare)];

        var placed = CollectiblePlacement.Generate(200, kinds);

        Assert.Equal([first, second], kinds.Select(kind => placed.Count(at => at.Collectible == kind)));
    }

    /// <summary>
    /// Leaves SpawnType unset; the placement test counts on that to get at most one ring for each
    /// instance.
    /// </summary>
    private static StackCollectible Single() => new() { Prefab = Pickups.Key };

    private static StackCollectible Multiple(int most, float share) =>
        new()
        {
            SpawnType = CollectibleSpawnType.Multiple,
            MaxSpawned = most,
            SpawnPercentage = share,
            Prefab = Pickups.Coin,
        };
}
