/*
 * Owns a vertex array with its vertex and index buffers. The constructor records the vertex layout
 * once, Fill replaces the contents of both buffers, and Draw issues one range of triangles from
 * them. The OpenGL context must be current for each of these calls, and for Dispose.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>Vertices and indices in the GPU's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The floats in each field of a <see cref="Vertex"/>, in the order of the shader's inputs.</summary>
    private static readonly int[] Fields = [3, 3, 4, 2];

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        // The fields start at bytes 0, 12, 24 and 40, so their sizes must match the order and
        // packing of Vertex in memory.
        uint stride = (uint)Marshal.SizeOf<Vertex>();
        nint offset = 0;
        for (uint field = 0; field < Fields.Length; field++)
        {
            gl.EnableVertexAttribArray(field);
            gl.VertexAttribPointer(field, Fields[field], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += Fields[field] * sizeof(float);
        }
    }

    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // The vertex array remembers its index buffer but not the ArrayBuffer binding, so only the
        // latter is bound again.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        return this;
    }

    public void Draw(in Triangles triangles)
    {
        gl.BindVertexArray(layout);
        // The index offset is in bytes, and FirstVertex is added to every index, which lets runs
        // with indices counted from zero share one buffer.
        gl.DrawElementsBaseVertex(
            PrimitiveType.Triangles,
            (uint)triangles.IndexCount,
            DrawElementsType.UnsignedInt,
            (void*)(triangles.FirstIndex * sizeof(int)),
            triangles.FirstVertex
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
