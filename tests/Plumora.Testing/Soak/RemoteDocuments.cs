/*
 * Draws a configuration as JSON text, which Disturbances.Arrange gives to the remote configuration
 * service. Sound fills a template through small local helpers that keep the numbers within ranges,
 * and parses it into a tree. In one draw out of three, Draw then spoils values below a single
 * top-level parameter with one entry of Damage.ToValues. The draws come from the Random passed in,
 * so its state decides the document.
 */
using System.Text.Json.Nodes;

namespace Plumora.Testing.Soak;

/// <summary>Remote configurations that an operator might write: mostly sound, now and then with a slip.</summary>
internal static class RemoteDocuments
{
    private static readonly string[] Kinds = ["Coin", "Ticket", "StackPiece"];

    public static string Draw(Random random)
    {
        var document = Sound(random);
        if (random.OneIn(3))
        {
            var slip = random.Pick(Damage.ToValues);
            string parameter = random.Pick([.. document.Select(member => member.Key)]);
            // Each value is put through the slip with one chance in four, so the document may stay
            // sound. It also does when the damage does not apply: zeros leave Letters, which holds
            // only a text, as it was.
            Damage.Replace(document[parameter], value => random.OneIn(4) ? slip.Change(value) : value);
        }
        return document.ToJsonString();
    }

    private static JsonObject Sound(Random random)
    {
        // The holes draw in the order in which they stand, so adding or moving one changes the
        // rest of the document for a given seed. Some supply only part of a number: N(0, 1) before
        // .5 gives 0.5 or 1.5. The text is parsed at once, so a template that is not valid JSON
        // throws here.
        return Parse(
            $$"""
            {
              "Boost": { "Duration": {{N(1, 9)}}, "StackCount": {{N(1, 40)}}, "DecreaseDuration": {{N(1, 9)}} },
              "ChestRewards": [{{List(1, 9, _ => N(0, 500))}}],
              "Collectibles": { "CoinSpawnPercentage": 0.{{N(0, 9)}}, "KeySpawnPercentage": {{N(
                0,
                1
            )}}.5, "LetterSpawnPercentage": {{N(0, 1)}}.5 },
              "DailyLoginRewards": [{{List(1, 7, _ => Reward())}}],
              "Formations": { "Easy_1": {{Formation()}}, "Easy_2": {{Formation()}}, "Hard_1": {{Formation()}}, "Hard_2": {{Formation()}} },
              "EndGameLeaderboard": {
                "MaxLeaderboardShowed": {{N(8, 20)}}, {{Span("RandomPlayerPosition", 1, 6)}}, {{Span(
                "RandomPositionOffset",
                1,
                4
            )}},
                "Names": [{{List(25, 40, i => $"\"Rival {i}\"")}}]
              },
              "Event": {
                "CurrentEvent": "{{random.Pick("Christmas", "Halloween", "Halloween", "")}}",
                "Events": { "Halloween": { "Collectible": { "MaxSpawned": {{N(0, 60)}}, "SpawnPercentage": {{N(
                0,
                3
            )}} } } }
              },
              "GiftboxRewards": [{{List(1, 9, _ => Reward())}}],
              "Letters": { "Words": ["{{random.Pick("BALL", "PLUM", "RING", "STAR")}}"] },
              "Shop": { "Coin": {{Packs("Coin", 6)}}, "Ticket": {{Packs("Ticket", 3)}}, "StackPiece": {{Packs(
                "StackPiece",
                3
            )}} },
              "SpinningWheelRewards": { "FreeRewardRate": {{N(0, 3)}}, "SpinTicketCount": {{N(
                0,
                5
            )}}, "Rewards": [{{List(8, 8, _ => Reward())}}] },
              "Stack": {
                "MaxRenderedStack": {{N(5, 60)}}, "AngleShift": {{N(0, 12)}}, "RotationSpeed": {{N(0, 1)}}.7,
                "Sound": { "PitchCooldown": 1, "StackCountToFullPitch": {{N(1, 60)}}, {{Span("StackPitch", 1, 2)}} }
              }
            }
            """
        );

        static JsonObject Parse(string text) => JsonNode.Parse(text)?.AsObject() ?? [];

        // Both ends are included; Next leaves out its upper bound, hence the added one.
        string N(int least, int most) => random.Next(least, most + 1).Digits();

        // Items are numbered from 1, and equal bounds give an exact length.
        string List(int least, int most, Func<int, string> item) =>
            string.Join(", ", Enumerable.Range(1, random.Next(least, most + 1)).Select(item));

        string Span(string name, int least, int most)
        {
            // The upper value is drawn from the lower one upwards, so Max is never below Min: with
            // 1 to 6 and a low of 4, it is 4, 5 or 6.
            int low = random.Next(least, most + 1);
            return $"\"{name}_Min\": {low}, \"{name}_Max\": {N(low, most)}";
        }

        string Reward()
        {
            string kind = random.Pick(Kinds);
            return $$"""{ "IconKey": "{{kind}}", "Type": "{{kind}}", "Amount": {{N(1, 300)}}, "PickRate": {{N(1, 9)}} }""";
        }

        // With Coin and 6, the keys are Coin1 to Coin6.
        string Packs(string kind, int count) =>
            $$"""{ {{List(count, count, i => $$"""  "{{kind}}{{i}}": { "Price": {{N(0, 90)}}, "Amount": {{N(1, 900)}} }""")}} }""";

        string Formation() =>
            $$"""
                {
                  {{Span("OrganizedFormationLength", 2, 20)}}, {{Span("OrganizedObstacleCount", 1, 3)}},
                  {{Span("DisorganizedFormationLength", 2, 9)}}, {{Span("DisorganizedNormalCount", 2, 4)}},
                  {{Span("StrippedFormationLength", 2, 9)}}, {{Span("StrippedNormalCount", 1, 3)}}
                }
                """;
    }
}
