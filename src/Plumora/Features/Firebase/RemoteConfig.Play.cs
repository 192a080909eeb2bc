/*
 * Checks the remote parameters that tune play and writes them into the live settings objects. Each
 * Apply method takes one parsed parameter, reads everything it needs through ConfigValue, and only
 * then writes. A missing, mistyped or out-of-range value therefore throws a JsonException while
 * that method's settings are still untouched. Keep this order when adding a value: read and check
 * it above the first write. The guarantee covers one method at a time, not several together.
 */
using Plumora.Features.Event;

namespace Plumora.Features.Firebase;

// The parameters that tune play.
public sealed partial class RemoteConfig
{
    /// <summary>
    /// These limits bound what a remote value may be; one outside them is rejected with a fault,
    /// not clamped.
    /// </summary>
    private const int MostRings = 10_000;
    private const int MostPieces = 100;
    private const float ShortestTime = 0.01f;
    private const float LongestTime = 3600;
    private const float LargestShare = 1000;
    private const float FullTurn = 360;
    /// <summary>
    /// Bounds the size of the spin, not its sign, so a speed may be negative but not close to zero.
    /// </summary>
    private const float SlowestSpin = 0.01f;
    private const float FastestSpin = 20;
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 8;

    public required BoostSettings BoostSettings { get; init; }

    public required StackCollectible CoinCollectible { get; init; }

    public required StackCollectible KeyCollectible { get; init; }

    public required StackCollectible LetterCollectible { get; init; }

    public required StackFormation Formation_Easy_1 { get; init; }

    public required StackFormation Formation_Easy_2 { get; init; }

    public required StackFormation Formation_Hard_1 { get; init; }

    public required StackFormation Formation_Hard_2 { get; init; }

    public required StackSettings StackSettings { get; init; }

    public required LetterSettings LetterSettings { get; init; }

    /// <summary>
    /// ApplyEvent only sets the active event here; EventManager notices the change in its update
    /// and binds it when the event is neither showing nor being played.
    /// </summary>
    public required EventSettings EventSettings { get; init; }

    /// <summary>The pieces of the simplest ring that any level has; a formation must leave one of them breakable.</summary>
    public required int FewestPieces { get; init; }

    private static float Share(ConfigValue share) => share.Real(0, LargestShare);

    /// <summary>
    /// Copies into the existing object, because the formation properties are init-only and cannot
    /// be pointed at the newly read one. A range added to StackFormation must be copied here too,
    /// or its remote value is lost.
    /// </summary>
    private static void Overwrite(StackFormation formation, StackFormation source)
    {
        formation.OrganizedFormationLength = source.OrganizedFormationLength;
        formation.OrganizedObstacleCount = source.OrganizedObstacleCount;
        formation.DisorganizedFormationLength = source.DisorganizedFormationLength;
        formation.DisorganizedNormalCount = source.DisorganizedNormalCount;
        formation.StrippedFormationLength = source.StrippedFormationLength;
        formation.StrippedNormalCount = source.StrippedNormalCount;
    }

    /// <summary>
    /// Asks the live LetterCounter, so one must be registered before letters are applied. Text has
    /// already refused anything over 64 characters.
    /// </summary>
    private static string Word(ConfigValue entry)
    {
        string word = entry.Text();
        entry.Require(
            Instance.Get<LetterCounter>().CanShow(word),
            "must be a word that the letters and slots can hold"
        );
        return word;
    }

    /// <summary>
    /// The right side of the tuple is evaluated in full before the first assignment, so a bad
    /// DecreaseDuration leaves the duration and stack count as they were.
    /// </summary>
    private void ApplyBoost(ConfigValue boost) =>
        (BoostSettings.BoostDuration, BoostSettings.BoostStackCount, BoostSettings.DecreaseDuration) = (
            boost["Duration"].Real(ShortestTime, LongestTime),
            boost["StackCount"].Integer(1, MostRings),
            boost["DecreaseDuration"].Real(ShortestTime, LongestTime)
        );

    private void ApplyCollectibles(ConfigValue shares)
    {
        // Every member must be a number, those that nothing reads too.
        shares.EachMember(share => share.Real(float.MinValue, float.MaxValue));
        (CoinCollectible.SpawnPercentage, KeyCollectible.SpawnPercentage, LetterCollectible.SpawnPercentage) = (
            Share(shares["CoinSpawnPercentage"]),
            Share(shares["KeySpawnPercentage"]),
            Share(shares["LetterSpawnPercentage"])
        );
    }

    private void ApplyFormations(ConfigValue formations)
    {
        // Every value in the tree must be an integer, those that nothing reads too.
        formations.EachMember(runs => runs.EachMember(run => run.Integer(int.MinValue, int.MaxValue)));
        (StackFormation Asset, StackFormation Read)[] changes =
        [
            (Formation_Easy_1, Formation(formations["Easy_1"])),
            (Formation_Easy_2, Formation(formations["Easy_2"])),
            (Formation_Hard_1, Formation(formations["Hard_1"])),
            (Formation_Hard_2, Formation(formations["Hard_2"])),
        ];
        // Reached only when all four formations have been read, so a fault in Hard_2 does not
        // leave Easy_1 changed.
        foreach (var (asset, read) in changes)
            Overwrite(asset, read);
    }

    /// <summary>
    /// Builds a detached formation, so nothing live changes while reading. Each range needs a _Min
    /// and a _Max, and the maximum may not be below the minimum: 3 and 3 pass, 3 and 2 throw.
    /// Obstacles stop at FewestPieces - 1, so with 8 pieces at most 7 are obstacles and one stays
    /// breakable.
    /// </summary>
    private StackFormation Formation(ConfigValue runs) =>
        new()
        {
            OrganizedFormationLength = runs.IntegerRange("OrganizedFormationLength", 1, MostRings),
            OrganizedObstacleCount = runs.IntegerRange("OrganizedObstacleCount", 0, FewestPieces - 1),
            DisorganizedFormationLength = runs.IntegerRange("DisorganizedFormationLength", 1, MostRings),
            DisorganizedNormalCount = runs.IntegerRange("DisorganizedNormalCount", 1, MostPieces),
            StrippedFormationLength = runs.IntegerRange("StrippedFormationLength", 1, MostRings),
            StrippedNormalCount = runs.IntegerRange("StrippedNormalCount", 1, MostPieces),
        };

    private void ApplyEvent(ConfigValue choice)
    {
        string current = choice["CurrentEvent"].Text();
        var changes = new List<(StackCollectible Currency, int Most, float Share)>();
        foreach (var info in EventSettings.Events)
        {
            // An event without an entry under "Events" keeps its present rates, but an entry that
            // lacks "Collectible" throws.
            if (choice["Events"].Find(info.EventKey)?["Collectible"] is { } rates)
                changes.Add(
                    (info.Currency, rates["MaxSpawned"].Integer(0, MostRings), Share(rates["SpawnPercentage"]))
                );
        }

        // A name that matches no known event gives null, which turns events off. If two events
        // share a key, the last one wins.
        EventSettings.ActiveEvent = EventSettings.Events.FindLast(info => info.EventKey == current);
        foreach (var (currency, most, share) in changes)
            (currency.MaxSpawned, currency.SpawnPercentage) = (most, share);
    }

    /// <summary>
    /// The whole list is read and checked before Refill is called, so one unusable word, or an
    /// empty list, leaves the present words in place.
    /// </summary>
    private void ApplyLetters(ConfigValue letters) => Refill(LetterSettings.Words, letters["Words"].List(Word));

    private void ApplyStack(ConfigValue stack)
    {
        int rendered = stack["MaxRenderedStack"].Integer(1, MostRings);
        float shift = stack["AngleShift"].Real(-FullTurn, FullTurn);
        float speed = stack["RotationSpeed"].Real(-FastestSpin, FastestSpin);
        // The range above lets values near zero through in either direction, so the size is
        // checked apart: -2 passes, 0.005 does not. Going through the member again makes the fault
        // name its path.
        stack["RotationSpeed"].Require(MathF.Abs(speed) >= SlowestSpin, "must turn black pieces away from the ball");
        var sound = stack["Sound"];
        float cooldown = sound["PitchCooldown"].Real(0, LongestTime);
        int breaks = sound["StackCountToFullPitch"].Integer(1, MostRings);
        // Reads StackPitch_Min and StackPitch_Max; a minimum of 1 with a maximum of 0.5 throws.
        var pitch = sound.RealRange("StackPitch", LowestPitch, HighestPitch);

        StackSettings.MaxRenderedStack = rendered;
        StackSettings.AngleShift = shift;
        StackSettings.RotationSpeed = speed;
        StackSettings.PitchCooldown = cooldown;
        StackSettings.StackCountToFullPitch = breaks;
        StackSettings.StackPitch = pitch;
    }
}
