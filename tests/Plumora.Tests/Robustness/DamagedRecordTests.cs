/*
 * Damages each stored record in turn and checks that the game starts, leaves the other records as
 * they were and can be played on every main screen. One sound save, made by playing a level,
 * serves all cases. DamagedForms derives broken texts from a record, and each text starts a game
 * of its own, which GoEverywhere then walks through.
 */
using System.Text.Json.Nodes;
using Plumora.Features.DailyLogin;
using Plumora.Features.Island;
using Plumora.Features.SpinningWheel;
using Plumora.Features.Tier;
using Plumora.Shop;
using Plumora.Testing.Soak;

namespace Plumora.Tests.Robustness;

public sealed class DamagedRecordTests
{
    /// <summary>
    /// Made once, at first use, because it plays a whole level. The cases only read it and copy the
    /// other records into their own store.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> SoundSave = new(PlayerWithSomethingInEveryRecord);

    public static TheoryData<string> Keys => [.. RecordKeys];

    /// <summary>
    /// Finds the record types by reflection, so a new one becomes a case by itself. It needs a
    /// constructor without parameters, or the listing of the cases throws.
    /// </summary>
    private static IEnumerable<string> RecordKeys =>
        typeof(GameHooks)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(BaseData)))
            .Select(Activator.CreateInstance)
            .Cast<BaseData>()
            .Select(record => record.Key);

    [Theory]
    [MemberData(nameof(Keys))]
    public void TheGameIsPlayableAndTheOtherRecordsAreIntact(string key)
    {
        var save = SoundSave.Value;
        var others = save.Where(record => record.Key != key).ToDictionary();
        // Some forms change nothing or come out alike: a record without lists has the same text in
        // all four list forms. Those are run once or not at all.
        Assert.All(
            DamagedForms(save[key]).Where(form => form.Text != save[key]).DistinctBy(form => form.Text),
            form =>
            {
                using var game = GameHarness.Start(new() { Stored = new(others) { [key] = form.Text } });
                game.StepSeconds(1);

                // Compared before GoEverywhere, whose moves may change records rightly.
                Assert.Equal(others, others.Keys.ToDictionary(other => other, other => game.Store.Get(other) ?? ""));
                GoEverywhere(game);
            }
        );
    }

    private static IEnumerable<(string Name, string Text)> DamagedForms(string text)
    {
        yield return ("cut off", text[..(text.Length / 2)]);
        yield return ("empty", "");
        yield return ("null", "null");
        yield return ("a list", $"[{text}]");
        // The slice drops the opening brace, so {"A":1} becomes {"Stray":{"Amount":[1]},"A":1}.
        yield return ("an unknown member", $$"""{"Stray":{"Amount":[1]},{{text[1..]}}""");
        // Renames the members at every depth: {"A":1} becomes {"A_":1}.
        yield return ("no known member", text.Replace("\":", "_\":"));
        foreach (var damage in Damage.ToValues)
        {
            // Parsed anew for each damage, as Replace changes the tree it is given.
            var record = JsonNode.Parse(text);
            Damage.Replace(record, damage.Change);
            yield return (damage.Name, $"{record?.ToJsonString()}");
        }

        // The lists themselves, which the damage to values leaves in shape.
        foreach (string list in (string[])["null", "[]", "[{}]", "{}"])
        {
            var record = JsonNode.Parse(text)?.AsObject() ?? [];
            // The members are copied to a list first, because the object cannot be changed while
            // it is being enumerated. Each gets a newly parsed node, since a JsonNode can have
            // only one parent.
            foreach (var member in record.Where(member => member.Value is JsonArray).ToList())
                record[member.Key] = JsonNode.Parse(list);
            yield return ($"lists as {list}", record.ToJsonString());
        }
    }

    private static void GoEverywhere(GameHarness game)
    {
        foreach (int page in (int[])[Pages.Shop, Pages.Skins, Pages.Missions])
            Visit(() => game.OpenPage(page));
        foreach (string button in (string[])["Settings", "Daily", "Spin", "Ranks", "Tier"])
            Visit(() => game.Click($"SideBar/{button}"));
        Visit(() => game.OpenPage(Pages.Islands), () => game.VisitIsland(0));
        Visit(game.OpenEvent, () => game.VisitIsland(0));
        Visit(game.OpenEvent, () => game.Click(game.Find<IslandUI>().PlayButton), AwaitTower);
        Visit(game.StartPlay, () => game.PlayLevel(BotAim.Die));
        game.ReturnToLobby();

        // Each call starts from the lobby, so no visit depends on where the last one ended. The
        // moves within a call follow each other directly, as when an island is visited from its
        // page.
        void Visit(params Action[] moves)
        {
            // Lost tutorials are played again, some a moment after the lobby has come back.
            do
            {
                game.ReturnToLobby();
                game.StepSeconds(0.5f);
            } while (game.InTutorial());

            foreach (var move in moves)
                move();
            game.StepSeconds(0.5f);
        }

        void AwaitTower() => game.StepUntil(() => game.Find<StackManager>().Ready);
    }

    private static Dictionary<string, string> PlayerWithSomethingInEveryRecord()
    {
        // Fourteen hours before the harness's starting clock: in the past, but less than a day
        // ago.
        string lastNight = StoredDate.Write(new GameOptions().Now.AddHours(-14));
        using var game = GameHarness.Start(
            new()
            {
                Records =
                [
                    new CoinData { Amount = 700 },
                    new DiamondData { Amount = 40 },
                    new TicketData { Amount = 3 },
                    new StackPieceData { Amount = 250 },
                    new LevelData { Level = 7 },
                    new TierData { StarCount = 6000 },
                    new DailyLoginData
                    {
                        UnlockedRewards = 3,
                        ClaimedRewards = 2,
                        LastClaimDate = lastNight,
                    },
                    new SpinningWheelData { LastFreeSpin = lastNight },
                    new ShopData
                    {
                        PurchasedBundles = ["Bundle_Starter"],
                        PurchasedSpecialBundles = ["SpecialBundle_Galaxy"],
                    },
                    IslandMoves.Built(finished: 1, pieces: 30),
                ],
            }
        );
        game.StartPlay();
        game.WinLevel(collect: true);
        game.Do(() => GameData.SaveAll());
        // DamagedForms slices and parses these texts, so each record must have been written by
        // now. One that was not would come back empty and fail its case there.
        return RecordKeys.ToDictionary(key => key, key => game.Store.Get(key) ?? "");
    }
}
