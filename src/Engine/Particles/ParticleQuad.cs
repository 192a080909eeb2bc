namespace Engine.Particles;

/// <summary>A live particle as it is drawn: facing the viewer, turned anticlockwise by degrees.</summary>
public readonly record struct ParticleQuad(Vector3 Position, Vector2 Size, float Rotation, Color Color);
