/*
 * Lists two moments of the splash screen and each step of the main tutorial. The splash shots stop
 * the start-up there, and the tutorial shots keep the tutorials switched on.
 */
namespace Plumora.Tools.Shots;

internal sealed class StartShots : IShotList
{
    private const int MainTutorialSteps = 13;

    public IEnumerable<Shot> Shots =>
        [
            Splash("fall", seconds: 0.57f),
            Splash("landed", seconds: 1.6f),
            .. Enumerable.Range(1, MainTutorialSteps).Select(TutorialStep),
        ];

    private static Shot Splash(string moment, float seconds) =>
        new($"splash-{moment}", game => game.StepSeconds(seconds), new() { StopAtSplash = true });

    private static Shot TutorialStep(int step) =>
        new(
            $"tutorial-main-{step:00}",
            game =>
            {
                // Steps count from one, so step 1 needs no advance and step 13 needs twelve.
                for (int done = 1; done < step; done++)
                    game.AdvanceTutorial();
                game.ReadTutorial();
                game.StepSeconds(0.3f);
            },
            new() { SkipTutorials = false }
        );
}
