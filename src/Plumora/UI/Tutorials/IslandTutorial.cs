/*
 * Builds one chain of highlighted steps that leads from the lobby's island button into the build
 * view, and plays it. Start adds the building steps only while the first island is unfinished, and
 * the closing step comes last in both cases. The tutorial counts as seen once the whole chain has
 * ended.
 */
using Plumora.Features.Island;

namespace Plumora.UI;

/// <summary>The walk from the lobby to the first island's build view.</summary>
public sealed class IslandTutorial : Component
{
    private const string Name = "tutorial_gameplay_island";
    private const float HoldButtonBorder = 2.04f;

    public required Button IslandButton { get; init; }

    public required UIRect IslandIconArea { get; init; }

    public required Button BuildIslandButton { get; init; }

    public required UIRect ProgressIslandButton { get; init; }

    /// <summary>
    /// Given as a plain area, so the click ends the step without pressing the close button.
    /// </summary>
    public required UIRect CloseIslandButtonArea { get; init; }

    public void Start()
    {
        var islands = Instance.Get<IslandUI>();
        // The island list is filled after the menu opens. The slot at index 1 exists once there
        // are more than 1 children, and the function puts off its lookup until then.
        var chain = TutorialSteps
            .Begin(Name)
            .Say("Hey, seems like you have quite a lot of resources, lets try build your islands!")
            .Point(IslandButton, "Click here to open island menu")
            .Wait(0.1f)
            .WaitUntil(() => islands.IslandSlotList.ChildCount > 1)
            .Point(
                new Func<Button>(() => islands.IslandSlotList.GetChild(1).Get<IslandSlot>().Button),
                "Click the island you want to build"
            )
            .SetBorderSize(0.44f)
            .Point(IslandIconArea, "Here you can see the buildings in this island")
            .Say("Lets try build this one with your resources")
            .Point(BuildIslandButton, "Click here to open island view")
            .Fitted(1.9f)
            .InMiddle();

        // A finished island has no hold button to wait for.
        if (!islands.IslandManager.IsFirstIslandCompleted)
        {
            // The returned chain is dropped, so this relies on each call changing the chain in
            // place. Position and border calls apply to the step before them.
            chain
                .Point(ProgressIslandButton, "Hold this button to start building the island")
                .InMiddle()
                .SetBorderSize(HoldButtonBorder)
                .Point(
                    ProgressIslandButton,
                    "Make sure you spend all your stack resources here, so you can get the rewards when you complete the island"
                )
                .InMiddle()
                .SetBorderSize(HoldButtonBorder);
        }

        chain
            .Point(
                CloseIslandButtonArea,
                "Lastly, you can close the island view by clicking this button after you finish building"
            )
            .InMiddle()
            .Play(Name, seen => seen.IslandTutorial = true);
    }

    /// <summary>
    /// Registers the tutorial so that other code can get it through Instance.
    /// </summary>
    protected override void OnCreate() => Instance.Set(this);
}
