namespace Plumora.Content.Theme;

/// <summary>The <see cref="SceneObject.Layer"/> of each world; one camera sees each.</summary>
public static class Layers
{
    public const int Gameplay = 0;
    public const int Preview = 1;
    public const int Island = 2;
    public const int Reward = 3;
}
