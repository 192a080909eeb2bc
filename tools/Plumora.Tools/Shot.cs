namespace Plumora.Tools;

/// <summary>A named picture: the frame that follows <paramref name="Script"/>, played in a game of its own.</summary>
internal sealed record Shot(string Name, Action<GameHarness> Script, GameOptions? Options = null);

/// <summary>The shots of one feature. Every class that implements this is found by the shots command.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
