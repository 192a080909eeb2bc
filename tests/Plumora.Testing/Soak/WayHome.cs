using System.Text.RegularExpressions;

namespace Plumora.Testing.Soak;

/// <summary>Finds the lobby from anywhere, as a lost player would: by trying what looks like a way out, then the rest.</summary>
public static partial class WayHome
{
    private const int MostMoves = 400;
    private const float SecondsPerMove = 0.4f;
    private const float LongestAd = 15;

    /// <summary>How many goes the ways out get before any other button has one.</summary>
    private const int HeadStart = 3;

    private static readonly string[] LobbyControls = ["Menu/Play", "Navbar/Shop tab", "SideBar/Settings"];

    /// <summary>Fails unless it arrives at a lobby whose play button and both bars take clicks.</summary>
    public static void ReturnToLobby(this GameHarness game, Action<string>? note = null)
    {
        var controls = LobbyControls.Select(path => game.Objects(path).Single()).ToList();
        Dictionary<string, int> tries = [];
        for (int move = 0; !controls.TrueForAll(game.CanClick); move++)
        {
            if (move == MostMoves)
                throw new HarnessException($"The lobby cannot be reached. Tried: {string.Join(", ", tries.Keys)}.");

            var button = game.FindAll<Button>().OrderBy(Reluctance).FirstOrDefault(next => game.CanClick(next.Object));
            if (button is not null)
            {
                note?.Invoke($"look for the lobby behind {button.Object}");
                tries[NameOf(button)] = tries.GetValueOrDefault(NameOf(button)) + 1;
                game.Click(button.Rect.ScreenCenter());
            }

            // The only way out of a stage that has begun is down.
            if (Instance.Get<StackManager>().Ready && !Instance.Get<InGameUI>().BackToMainMenuBtn.ActiveInHierarchy)
                game.Hold(Screen.Center, SecondsPerMove);
            game.StepSeconds(SecondsPerMove);
            game.TryStepUntil(() => !game.Services.Advertising.RewardedVideo.IsPending, LongestAd);
        }

        int Reluctance(Button button) =>
            tries.GetValueOrDefault(NameOf(button)) + (WayOut().IsMatch(button.Object.Name) ? 0 : HeadStart);
    }

    /// <summary>Tells twins apart, and knows a button again in a list that has been rebuilt.</summary>
    private static string NameOf(Button button) => $"{button.Object} {button.Object.SiblingIndex}";

    [GeneratedRegex("close|lobby|home|back", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex WayOut();
}
