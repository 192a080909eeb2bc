using Plumora.Testing.Soak;

namespace Plumora.Tools.Bench;

/// <summary>The longest frame of the first half second of each screen, from the frame in which it first shows.</summary>
internal sealed class FirstOpenings(List<GameScreen> screens)
{
    private const int FramesWatched = 30;

    private readonly List<(string Name, int Left)> opening = [];

    /// <summary>The longest frame of each, in the order in which the screens first showed.</summary>
    public Dictionary<string, FrameCost> Longest { get; } = [];

    public void Watch(FrameCost cost)
    {
        foreach (var screen in screens)
        {
            if (screen.Root.ActiveInHierarchy && Longest.TryAdd(screen.Name, default))
                opening.Add((screen.Name, FramesWatched));
        }
        for (int i = opening.Count - 1; i >= 0; i--)
        {
            var (name, left) = opening[i];
            if (cost.FrameMs > Longest[name].FrameMs)
                Longest[name] = cost;
            if (left == 1)
                opening.RemoveAt(i);
            else
                opening[i] = (name, left - 1);
        }
    }
}
