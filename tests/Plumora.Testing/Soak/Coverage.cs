namespace Plumora.Testing.Soak;

/// <summary>Which of the game's screens a seed has seen, over all its runs.</summary>
internal sealed class Coverage
{
    private readonly HashSet<string> known = [];
    private readonly HashSet<string> reached = [];

    public List<string> Reached => [.. reached];

    public List<string> Missed => [.. known.Except(reached)];

    public List<GameScreen> Watch(List<GameScreen> screens)
    {
        known.UnionWith(screens.Select(screen => screen.Name));
        return screens;
    }

    public void Reach(GameScreen screen) => reached.Add(screen.Name);
}
