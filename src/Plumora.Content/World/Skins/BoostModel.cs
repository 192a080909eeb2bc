namespace Plumora.Content.World.Skins;

/// <summary>A boost skin's particles and their picture, shared between runs.</summary>
internal sealed class BoostModel
{
    private const int PoseFrames = 60;
    private const float PoseFrameTime = 1f / 60;
    private const float OrbitDegreesPerFrame = 7.5f;

    /// <summary>
    /// The pose's particles draw numbers of their own, so that its photograph, whenever the display takes it, leaves
    /// the run's numbers as they were.
    /// </summary>
    private const int PoseSeed = 1;

    private static readonly Mesh Pearl = MeshBuilder.Build(m =>
        m.Paint(Color.Hex(0xD9C8FF), Color.White).Sphere(Skeleton.Radius, 32)
    );

    public BoostModel(BoostSkinType type, params ParticleEffect[] effects)
    {
        Type = type;
        Visual = new Template<ParticleSystem>(() => Motes.Emitter("Boost", effects));
        Icon = new ModelSprite(Pose) { Padding = 0, ViewDirection = new Vector3(0, -0.4f, 1) };
    }

    public BoostSkinType Type { get; }

    public Template<ParticleSystem> Visual { get; }

    public Sprite Icon { get; }

    /// <summary>The boost in full swing around a plain ball.</summary>
    private SceneObject Pose()
    {
        SceneObject emitter = null!;
        Rng.Aside(
            PoseSeed,
            () =>
            {
                emitter = Visual.Build().Object;
                var systems = emitter.FindAll<ParticleSystem>();
                systems.ForEach(system => system.Play());
                for (int frame = 0; frame < PoseFrames; frame++)
                {
                    if (Type == BoostSkinType.Circular)
                        emitter.Rotate(Vectors.Up * OrbitDegreesPerFrame);
                    systems.ForEach(system => system.Simulate(PoseFrameTime));
                }
            }
        );
        return emitter.With(new MeshRenderer(Pearl, Toy.Inked));
    }
}
