namespace Engine.Physics;

/// <summary>Casts rays into the world.</summary>
public static class Raycast
{
    /// <summary>The nearest running collider on the ray, or null.</summary>
    public static MeshCollider? Hit(Ray ray, float maxDistance)
    {
        MeshCollider? nearest = null;
        foreach (var collider in Running<MeshCollider>.All)
        {
            if (collider.DistanceAlong(ray) is { } distance && distance <= maxDistance)
                (nearest, maxDistance) = (collider, distance);
        }
        return nearest;
    }
}
