using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Desktop.Rendering;

/// <summary>What one lens sees, as draw calls in the order to make them. It knows nothing of OpenGL.</summary>
internal sealed class DrawList
{
    /// <summary>Half the width of a debug line, as a share of half the picture's height.</summary>
    private const float LineHalfWidth = 0.0022f;

    /// <summary>Particles are drawn over the see-through surfaces that are this close to their emitter.</summary>
    private const float EmitterReach = 1;

    private static readonly Material Ink = new() { Unlit = true };
    private static readonly Material Line = new()
    {
        Unlit = true,
        DoubleSided = true,
        Blending = Blending.Alpha,
    };

    private static readonly ConditionalWeakTable<ParticleEffect, Material> ParticleMaterials = [];

    private readonly List<DrawCall> calls = [];
    private readonly List<Place> order = [];

    /// <summary>Whether what is out of the lens's sight is left out.</summary>
    public bool Culls { get; init; } = true;

    public Lens Lens { get; private set; }

    /// <summary>The part of the picture that the calls may touch.</summary>
    public Area Covered { get; private set; }

    public GeometryStream Stream { get; } = new();

    public int Count => calls.Count;

    /// <summary>The calls in drawing order, once <see cref="Sort"/> has run.</summary>
    public ref readonly DrawCall this[int index] => ref CollectionsMarshal.AsSpan(calls)[order[index].Call];

    public void Begin(in Lens lens)
    {
        (Lens, Covered) = (lens, Area.None);
        calls.Clear();
        order.Clear();
        Stream.Clear();
    }

    public void Add(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { } mesh)
            return;

        var material = renderer.Material;
        float solid = material.RevealProperty is { } reveal ? renderer.GetFloat(reveal) : 1;
        if (Locate(renderer, mesh) is { } shape)
        {
            var call = shape.Call(material, renderer.GetColor(Material.BaseColor)) with
            {
                Glow = material.GlowProperty is { } glow ? renderer.GetFloat(glow).Clamp01() : 0,
            };
            if (solid >= 1)
                Enlist(call, shape.Distance);
            else
                AddUnfinished(call, shape, solid);
        }

        if (material.OutlineWidth > 0 && solid >= 1)
        {
            if (Locate(renderer, Hulls.Around(mesh, material.OutlineWidth)) is { } hull)
                Enlist(hull.Call(Ink, material.OutlineColor), hull.Distance + hull.Bounds.Extents.Length());
        }
    }

    /// <summary>Adds a system's live particles as one run of quads that face the lens.</summary>
    public void Add(ParticleSystem system)
    {
        var (right, up) = (Lens.Right / 2, Lens.Up / 2);
        foreach (var quad in system.Quads)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(quad.Rotation));
            var (across, along) = (right * cos + up * sin, up * cos - right * sin);
            Stream.AddQuad(quad.Position, across * quad.Size.X, along * quad.Size.Y, quad.Color);
        }

        // Ranked by their restless particles, the layers of one effect would swap places from frame to frame.
        float distance = Vector3.Transform(system.Object.Position, Lens.View).Z - EmitterReach;
        if (LocateRun() is { } shape)
            Enlist(shape.Call(ParticleMaterials.GetValue(system.Effect, MaterialOf), Color.White), distance);
    }

    /// <summary>Adds lines of an even width on screen, over everything else.</summary>
    public void Add(IReadOnlyList<DebugLine> lines)
    {
        if (lines.Count == 0 || !Matrix4x4.Invert(Lens.View, out var toWorld))
            return;

        // Each line is slid along the rays of sight to just behind the near plane, where nothing can hide it.
        float depth = Lens.Near * 1.01f;
        for (int i = 0; i < lines.Count; i++)
        {
            var from = Vector3.Transform(lines[i].From, Lens.View);
            var to = Vector3.Transform(lines[i].To, Lens.View);
            if (from.Z < depth && to.Z < depth)
                continue;

            (from, to) = (Flatten(from, to, depth), Flatten(to, from, depth));
            var along = (to - from) / 2;
            var across = new Vector3(-along.Y, along.X, 0) / MathF.Max(along.Length(), float.Epsilon);
            Stream.AddQuad(
                Vector3.Transform(from + along, toWorld),
                Vector3.TransformNormal(along, toWorld),
                Vector3.TransformNormal(across * (LineHalfWidth * depth / Lens.Projection.M22), toWorld),
                lines[i].Color
            );
        }

        if (LocateRun() is { } shape)
            Enlist(shape.Call(Line, Color.White), distance: float.MinValue);
    }

    public void Sort() => CollectionsMarshal.AsSpan(order).Sort();

    private static Material MaterialOf(ParticleEffect effect) =>
        new()
        {
            Texture = effect.Sprite,
            Blending = Blending.Alpha,
            Unlit = true,
            DoubleSided = true,
        };

    /// <summary>Where one end of a line is seen at a depth, after cutting off what is nearer than that.</summary>
    private static Vector3 Flatten(Vector3 end, Vector3 other, float depth) =>
        end.Z < depth ? Vector3.Lerp(end, other, (depth - end.Z) / (other.Z - end.Z)) : end * (depth / end.Z);

    private void AddUnfinished(in DrawCall call, in Shape shape, float solid)
    {
        var cut = new Cut(shape.Bounds.Min.Y, shape.Bounds.Max.Y, solid);
        if (solid > 0)
            Enlist(call with { Cut = cut, Pass = Pass.Opaque }, shape.Distance);

        var ghost = call with { Cut = cut with { KeepsAbove = true }, Color = call.Material.GhostColor };
        Enlist(ghost with { Pass = Pass.Depth }, shape.Distance);
        Enlist(ghost with { Pass = Pass.Blended }, shape.Distance);
    }

    /// <summary>Opaque calls go first, nearest first so that hidden pixels are not shaded; the rest farthest first.</summary>
    private void Enlist(in DrawCall call, float distance)
    {
        bool opaque = call.Pass == Pass.Opaque;
        order.Add(new Place(!opaque, opaque ? distance : -distance, calls.Count));
        calls.Add(call);
    }

    private Shape? Locate(MeshRenderer renderer, Mesh mesh)
    {
        if (renderer is not SkinnedMeshRenderer skinned)
        {
            var whole = new Triangles(mesh, mesh.Geometry.Indices.Length);
            return Locate(whole, mesh.Bounds, renderer.Object.WorldMatrix * Lens.View);
        }

        Stream.AddPosed(skinned, mesh.Geometry);
        return LocateRun();
    }

    private Shape? LocateRun()
    {
        var (triangles, bounds) = Stream.EndRun();
        return Locate(triangles, bounds, Lens.View);
    }

    /// <summary>Null for a shape that cannot be seen.</summary>
    private Shape? Locate(in Triangles triangles, in Bounds bounds, in Matrix4x4 toView)
    {
        if (triangles.IndexCount == 0 || (Culls ? Lens.Cover(bounds, toView) : Area.Whole) is not { } area)
            return null;

        Covered = Covered.Including(area);
        return new Shape(triangles, bounds, toView);
    }

    private readonly record struct Shape(Triangles Triangles, Bounds Bounds, Matrix4x4 ToView)
    {
        public float Distance => Vector3.Transform(Bounds.Center, ToView).Z;

        public DrawCall Call(Material material, Color color) =>
            new(Triangles, material, ToView)
            {
                Color = color,
                Pass = material.Blending == Blending.Opaque ? Pass.Opaque : Pass.Blended,
            };
    }

    private readonly record struct Place(bool SeeThrough, float Rank, int Call) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            (SeeThrough, Rank, Call).CompareTo((other.SeeThrough, other.Rank, other.Call));
    }
}
