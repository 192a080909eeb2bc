using Plumora.Content.World.Tower;

namespace Plumora.Content.World;

/// <summary>The lightings of the cameras and photographs that are not lit as the engine lights by default.</summary>
public static class Lights
{
    /// <summary>Brighter from the side than the usual light, as a tower is nearly all walls.</summary>
    public static Lighting Tower { get; } =
        new() { Sky = new Color(0.85f, 0.86f, 0.9f), Ground = new Color(0.85f, 0.8f, 0.9f) };

    /// <summary>For any camera that looks at an island. The sun is low, so that walls are as bright as roofs.</summary>
    public static Lighting Island { get; } =
        new()
        {
            KeyDirection = new Vector3(-0.6f, 0.38f, -0.7f).Normalized(),
            Key = new(0.27f, 0.25f, 0.19f),
            Sky = new(0.82f, 0.82f, 0.87f),
            Ground = new(0.78f, 0.72f, 0.84f),
        };

    public static Lighting Reward { get; } =
        new() { KeyDirection = new Vector3(-0.4f, 0.5f, -0.8f).Normalized(), Ground = new(0.8f, 0.74f, 0.82f) };

    /// <summary>Has the display prepare for each before the first screen that shows it.</summary>
    public static void Foresee()
    {
        Tower.Foresee();
        Island.Foresee();
        Reward.Foresee();

        // A tower's rings fill much of the screen in play.
        Tower.Foresee(RingShapes.Plastic);
    }
}
