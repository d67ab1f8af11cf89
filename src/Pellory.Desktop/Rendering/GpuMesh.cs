/*
 * Uploads a mesh's vertices and indices once and records in a vertex array how the shader's inputs
 * read them, so that Draw need only bind that array and issue one instanced call. The constructor
 * wires up its own vertices, read once per vertex, and the caller's instance buffer, read once per
 * instance. That buffer is borrowed: it must hold the instances before Draw, and Dispose leaves it
 * alone.
 */
using Silk.NET.OpenGL;

namespace Pellory.Desktop.Rendering;

/// <summary>A mesh on the graphics card, wired to the buffer from which it takes its instances.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;

    public GpuMesh(GL gl, Mesh mesh, uint instanceBuffer)
    {
        _gl = gl;
        _indexCount = (uint)mesh.Indices.Length;
        gl.BindVertexArray(_array = gl.GenVertexArray());
        // The vertex array remembers its index buffer, so it must be bound before this one is.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        Describe<Vertex>(VertexFields, firstLocation: 0, divisor: 0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        Describe<Instance>(InstanceFields, firstLocation: VertexFields.Length, divisor: 1);
    }

    // How many floats each field has.
    private static ReadOnlySpan<int> VertexFields => [3, 3, 3, 2, 2];

    /// <summary>
    /// The tint, then the placement's four rows, in Instance's order: 20 floats, at locations 5 to
    /// 9.
    /// </summary>
    private static ReadOnlySpan<int> InstanceFields => [4, 4, 4, 4, 4];

    public void Draw(int instances)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)instances);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    /// <summary>
    /// Each pointer captures the buffer bound at that moment, so the caller binds it first. Vertex
    /// fields start at bytes 0, 12, 24, 36 and 44.
    /// </summary>
    private void Describe<T>(ReadOnlySpan<int> fields, int firstLocation, uint divisor) where T : unmanaged
    {
        uint location = (uint)firstLocation;
        int offset = 0;
        foreach (int floats in fields)
        {
            _gl.EnableVertexAttribArray(location);
            _gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
            _gl.VertexAttribDivisor(location++, divisor);
            offset += floats * sizeof(float);
        }
    }
}
