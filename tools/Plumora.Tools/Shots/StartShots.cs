namespace Plumora.Tools.Shots;

internal sealed class StartShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [new("first-launch", game => game.StepSeconds(2), new() { SkipTutorials = false })];
}
