/*
 * Holds one component on a persistent scene object; CreateIfMissing has to run before Component is
 * read, because the getter never creates anything and throws instead.
 */
using Quendel.Exceptions;

namespace Quendel;

/// <summary>One of the framework's own objects, which outlives every scene and carries one component.</summary>
internal sealed class HiddenObject<T>(string name, string messageWhenNotPlaying)
    where T : Component, new()
{
    private readonly RunLocal<T?> component = new();

    public T Component
    {
        get
        {
            QuendelException.ThrowIfNotPlaying(messageWhenNotPlaying);
            return component.Value
                ?? throw new InvalidOperationException($"The hook that creates '{name}' has not run.");
        }
    }

    public void CreateIfMissing()
    {
        // A destroyed component counts as missing, so a repeated call replaces a dead one and
        // leaves a live one alone.
        if (component.Value is null or { IsDestroyed: true })
            component.Value = Scene.AddPersistent(new SceneObject(name)).Attach(new T());
    }
}
