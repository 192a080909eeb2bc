/*
 * Plays a fixed tour of the lobby: its tabs first, then the currencies, then the start button and
 * two hints on how to play. Start builds the whole chain in one expression and hands it to
 * TutorialSteps, which reports the beginning and, after the last hint, saves the tutorial as seen
 * and reports its end. Leaving before that keeps it unseen.
 */
using Quendel.UI.Highlighter;

namespace Plumora.UI;

/// <summary>The first launch's walk through the tabs and the currencies, into the first level.</summary>
public sealed class MainTutorial
{
    private const string Name = "tutorial_gameplay_main";

    /// <summary>
    /// The tabs are plain areas, so a click on one moves the tour on without opening its page.
    /// </summary>
    public required UIRect LobbyButton { get; init; }

    public required UIRect MissionButton { get; init; }

    public required UIRect IslandButtonArea { get; init; }

    public required UIRect SkinButton { get; init; }

    public required UIRect ShopButton { get; init; }

    public required UIRect CoinIcon { get; init; }

    public required UIRect StackPieceIcon { get; init; }

    public required UIRect TicketIcon { get; init; }

    /// <summary>
    /// The one target given as a button: its click goes through and starts the game, so the hints
    /// that follow it are for the level.
    /// </summary>
    public required Button StartButton { get; init; }

    /// <summary>
    /// The order of calls matters, as InMiddle, Fitted and SetMessagePosition shape the step just
    /// before them. Moving a step means moving its modifiers along with it.
    /// </summary>
    public void Start() =>
        TutorialSteps
            .Begin(Name)
            .Say("Welcome To Plumora, The Best Tower Smashing Game!!")
            .InMiddle()
            .Point(LobbyButton, "Click this button to see the lobby")
            .InMiddle()
            .Point(MissionButton, "You can see your daily or weekly mission here")
            .Say("Complete all mission to get rewards!!")
            .InMiddle()
            .Point(
                IslandButtonArea,
                "Here you can se your island progression, Destroy more stack to add more progression"
            )
            .Point(SkinButton, "Here you can change your character or boost, and you can also buy some skins")
            .Point(ShopButton, "Run out of resources? don't worry, you can buy more here!")
            .Point(CoinIcon, "Here you can see your coins, you can collect more while you playing")
            .Fitted(5)
            .Point(
                StackPieceIcon,
                "Here is the resource for your island progression, you get 1 resource for every stack piece you destroy"
            )
            .Fitted(3.3f)
            .Point(
                TicketIcon,
                "This is a special currency, you can use this ticket to revive or spin a wheel to get more rewards"
            )
            .Fitted(3.3f)
            .Point(StartButton, "Ready? Lets start your first game! Click here to play")
            .SetMessagePosition(HighlightMessagePosition.Top)
            .Fitted(1.69f)
            .Say("See black area of the stack? avoid breaking that, only tap when you on top of normal stack piece")
            .Say("Tap anywhere when you ready!")
            .Play(Name, seen => seen.MainTutorial = true);
}
