namespace Engine.Rendering;

/// <summary>
/// Models a mesh from solids: <c>m.At(0, 2, 0).Turn(y: 45).Paint(red).Cone(1, 2)</c>. A builder never changes; each
/// setting gives a new one that adds to the same mesh, so a placed builder can be kept or handed to a sub-model.
/// Each move, turn and scale acts within those before it. The solids are in <see cref="Solids"/>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly MeshDraft draft;
    private readonly Brush brush;

    private MeshBuilder(MeshDraft draft, Brush brush) => (this.draft, this.brush) = (draft, brush);

    /// <summary>A mesh that is modelled on first use. Bind poses make it a skinned one.</summary>
    public static Mesh Build(Action<MeshBuilder> model, params Matrix4x4[] bindPoses) =>
        new(() =>
        {
            var draft = new MeshDraft();
            model(new MeshBuilder(draft, new Brush()));
            return draft.Finish(bindPoses);
        });

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Within(Matrix4x4.CreateTranslation(offset));

    /// <summary>By Euler angles.</summary>
    public MeshBuilder Turn(float x = 0, float y = 0, float z = 0) => Turn(Rotations.Euler(x, y, z));

    public MeshBuilder Turn(Quaternion rotation) => Within(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Tips y, the axis that solids stand along, onto a direction.</summary>
    public MeshBuilder Toward(Vector3 direction) => Turn(Rotations.Look(direction)).Turn(x: 90);

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>A negative factor mirrors.</summary>
    public MeshBuilder Scale(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This builder, and its mirror image in x.</summary>
    public MeshBuilder[] BothSides() => [this, Scale(-1, 1, 1)];

    /// <summary>Builders turned evenly about y.</summary>
    public MeshBuilder[] Around(int count) => [.. Enumerable.Range(0, count).Select(i => Turn(y: 360f * i / count))];

    public MeshBuilder Paint(Color color) => Paint(color, color);

    /// <summary>A gradient up each solid's own height.</summary>
    public MeshBuilder Paint(Color bottom, Color top) =>
        With(brush with { Paint = (_, share) => Color.Lerp(bottom, top, share), PaintsFaces = false });

    /// <summary>Colours each corner by its place in the solid, before that is moved or bent.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt) =>
        With(brush with { Paint = (point, _) => colorAt(point), PaintsFaces = false });

    /// <summary>Colours each whole triangle by the place of its middle, for crisp stripes and patches.</summary>
    public MeshBuilder PaintFaces(Func<Vector3, Color> colorAt) =>
        With(brush with { Paint = (point, _) => colorAt(point), PaintsFaces = true });

    /// <summary>Shows every facet. Otherwise only edges sharper than 40 degrees show.</summary>
    public MeshBuilder Flat() => Smooth(0);

    /// <summary>Rounds the shading over every edge up to an angle.</summary>
    public MeshBuilder Smooth(float creaseDegrees = 180) => With(brush with { Crease = creaseDegrees });

    /// <summary>Bends each solid in its own space, after any earlier warp.</summary>
    public MeshBuilder Warp(Func<Vector3, Vector3> warp) =>
        With(brush with { Warp = point => warp(brush.Warp(point)) });

    /// <summary>Nudges each corner by up to an amount along each axis, the same way for the same seed.</summary>
    public MeshBuilder Jitter(float amount, int seed = 0) => Jitter(new Vector3(amount), seed);

    /// <inheritdoc cref="Jitter(float, int)"/>
    public MeshBuilder Jitter(Vector3 amounts, int seed = 0) => Warp(point => point + Noise(point, seed) * amounts);

    public MeshBuilder Bone(int index) => Bones(_ => new BoneWeight(index));

    /// <summary>Weighs each corner by its place in the finished mesh.</summary>
    public MeshBuilder Bones(Func<Vector3, BoneWeight> weightAt) => With(brush with { Weigh = weightAt });

    internal MeshBuilder Add(Solid solid)
    {
        draft.Add(solid, brush);
        return this;
    }

    /// <summary>From -1 to 1 on each axis. It depends on the place alone, so solids that share a corner stay joined.</summary>
    private static Vector3 Noise(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 1000);
        uint x = Mix(Mix(Mix(Mix((uint)seed) + (uint)(int)cell.X) + (uint)(int)cell.Y) + (uint)(int)cell.Z);
        return new Vector3(x, Mix(x), Mix(Mix(x))) / uint.MaxValue * 2 - Vector3.One;

        static uint Mix(uint value)
        {
            value = (value ^ value >> 16) * 0x9E3779B1 + 1;
            value = (value ^ value >> 15) * 0x9E3779B1;
            return value ^ value >> 16;
        }
    }

    private MeshBuilder Within(Matrix4x4 matrix) => With(brush with { Placement = matrix * brush.Placement });

    private MeshBuilder With(Brush changed) => new(draft, changed);
}
