using System.Text.Json.Nodes;
using Plumora.Features.Mission;
using Plumora.Features.SpinningWheel;

namespace Plumora.Testing;

/// <summary>Moves on the missions page, the wheel and the calendar.</summary>
public static class PrizeMoves
{
    private const float SettleSeconds = 0.7f;

    /// <summary>Reports the events that a set of missions still lacks, as play would.</summary>
    public static void Complete(this GameHarness game, IEnumerable<MissionProgress> missions) =>
        game.Do(() =>
        {
            foreach (var entry in missions)
            {
                for (int i = entry.Progress; i < entry.Mission.TriggerAmount; i++)
                    MissionManager.RegisterEvent(entry.Mission.TriggerKey);
            }
        });

    /// <summary>What the store holds of each currency that prizes are paid in.</summary>
    public static Purse StoredPurse(this GameHarness game)
    {
        return new Purse(Amount<CoinData>(), Amount<StackPieceData>(), Amount<TicketData>());

        long Amount<T>()
            where T : BaseData, new() => (long?)JsonNode.Parse(game.Store.Get(new T().Key) ?? "{}")?["Amount"] ?? 0;
    }

    public static SpinningWheel OpenWheel(this GameHarness game) => game.OpenFromSideBar<SpinningWheel>("Spin");

    public static DailyLogin OpenCalendar(this GameHarness game) => game.OpenFromSideBar<DailyLogin>("Daily");

    /// <summary>Waits for a spin to begin, and then to end.</summary>
    public static void AwaitSpin(this GameHarness game)
    {
        var wheel = game.Find<SpinningWheel>();
        game.StepUntil(() => wheel.IsSpinning);
        game.StepUntil(() => !wheel.IsSpinning);
    }

    /// <summary>Steps on for a while, and counts the icons that set off for a counter in that time.</summary>
    public static int CountIconsFlown(this GameHarness game, float seconds = 2)
    {
        var flights = game.Find<ParticleCollectController>();
        HashSet<ParticleCollectInfo> seen = [.. flights.InFlight];
        for (int frame = GameHarness.FramesIn(seconds); frame > 0; frame--)
        {
            game.Step();
            seen.UnionWith(flights.InFlight);
        }
        return seen.Count;
    }

    private static T OpenFromSideBar<T>(this GameHarness game, string button)
        where T : Component
    {
        game.Click($"SideBar/{button}");
        game.StepSeconds(SettleSeconds);
        return game.Find<T>();
    }
}
