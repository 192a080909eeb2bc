/*
 * Checks which collider a ray pointing straight down from height 10 meets first, if any.
 */
namespace Engine.Tests.Physics;

public sealed class RaycastTests : EngineTest
{
    /// <summary>
    /// Scaled by 2, the ring spans 1.6 to 2.4 from its centre and tops out at 5.4, so a reach of 4
    /// falls short of it. A convex ring has its hole filled, and x = 9 misses the floor, which ends
    /// at 5.
    /// </summary>
    [Theory]
    [InlineData(2, false, 100, "Ring")]
    [InlineData(0, false, 100, "Floor")]
    [InlineData(0, true, 100, "Ring")]
    [InlineData(3, true, 100, "Floor")]
    [InlineData(2, false, 4, null)]
    [InlineData(9, true, 100, null)]
    public void ARayHitsTheNearestColliderInReach(float x, bool convex, float reach, string? expected)
    {
        var ring = new MeshCollider { Mesh = MeshBuilder.Build(m => m.Torus(1, 0.2f)), Convex = convex };
        var floor = new MeshCollider { Mesh = MeshBuilder.Build(m => m.Box(10, 1, 10)) };
        Scene.Add(new SceneObject("Ring") { LocalPosition = new(0, 5, 0), LocalScale = new(2) }.With(ring));
        Scene.Add(new SceneObject("Floor").With(floor));

        Assert.Equal(expected, Raycast.Hit(new Ray(new Vector3(x, 10, 0), -Vectors.Up), reach)?.Object.Name);
    }
}
