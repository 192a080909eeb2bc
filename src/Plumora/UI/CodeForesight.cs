using System.Reflection;

namespace Plumora.UI;

/// <summary>Has the game's code compiled in the background once the lobby is in.</summary>
public sealed class CodeForesight : Component
{
    /// <summary>In the order that play and building first need them.</summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    protected override void OnFirstFrame() => Foresight.Later(() => Precompiler.Start(Assemblies));
}
