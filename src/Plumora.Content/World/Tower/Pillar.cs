namespace Plumora.Content.World.Tower;

/// <summary>The fluted column that the rings sit on. It is one unit high; the tower stretches it.</summary>
internal sealed class Pillar : SceneObject
{
    private const int Flutes = 6;

    private static readonly Mesh Column = MeshBuilder.Build(m =>
        m.PaintFaces(point => IsFlute(point) ? Color.Hex(0xEEE8FF) : Color.White).Cylinder(0.86f, 1, 4 * Flutes)
    );

    public Pillar()
        : base(nameof(Pillar)) => Attach(new MeshRenderer(Column, Material));

    public Material Material { get; } =
        new()
        {
            Gloss = 0.5f,
            GlowProperty = StackManager.BoostValue,
            GlowColor = Color.Hex(0xFFC845),
        };

    private static bool IsFlute(Vector3 point) => MathF.Sin(Flutes * MathF.Atan2(point.X, point.Z)) > 0;
}
