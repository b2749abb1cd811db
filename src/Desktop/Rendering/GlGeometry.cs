/*
 * Keeps one vertex array with its vertex and index buffers, and replaces the contents of both from
 * a draw list. The constructor records the layout of ScreenVertex once. Upload has to run before
 * Draw, because Draw only names a range of the indices uploaded last and relies on the vertex
 * array that Upload left bound.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>A draw list's triangles on the graphics card.</summary>
internal sealed unsafe class GlGeometry : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GlGeometry(GL gl)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        // Locations and float counts have to match the inputs of Shaders.Vertex, which reads the
        // four floats from Position on as place and uv.
        Describe(0, nameof(ScreenVertex.Position), floats: 4);
        Describe(1, nameof(ScreenVertex.Multiply), floats: 4);
        Describe(2, nameof(ScreenVertex.Add), floats: 3);
        Describe(3, nameof(ScreenVertex.Slot), floats: 3);
    }

    public void Upload(DrawList list)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        // The index buffer needs no bind here: its binding belongs to the vertex array bound
        // above.
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// The offset counts bytes: a FirstIndex of 6 starts 24 bytes into the index buffer.
    /// </summary>
    public void Draw(DrawBatch batch) => _gl.DrawElements(
        PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt,
        (void*)(batch.FirstIndex * sizeof(int)));

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Describe(uint location, string firstField, int floats)
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(
            location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(ScreenVertex),
            (void*)Marshal.OffsetOf<ScreenVertex>(firstField));
    }
}
