/*
 * Owns the buffers, vertex arrays and cached copies through which meshes, textures and lines reach
 * OpenGL. A frame starts with BeginFrame, which resets the tally and sweeps the caches; Share then
 * uploads the uniforms, and Bind and the draw methods follow. Mesh and texture copies are made on
 * demand by the two caches, and each draw adds to the tally.
 */
using Silk.NET.OpenGL;
using Texture = Pellory.Engine.Graphics.Texture;

namespace Pellory.Desktop.Rendering;

/// <summary>Draws the engine's meshes and binds its textures, sending each to the graphics card when it is first used.</summary>
internal sealed class Gpu : IDisposable
{
    private readonly GL _gl;
    private readonly uint _frameBlock;
    /// <summary>
    /// One buffer for all meshes, refilled for each draw; every GpuMesh is given its handle when it
    /// is made.
    /// </summary>
    private readonly uint _instances;
    /// <summary>
    /// Has no attributes, but a core context refuses to draw without a vertex array bound.
    /// </summary>
    private readonly uint _noVertices;
    private readonly uint _lineArray;
    private readonly uint _lineEnds;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;

    public Gpu(GL gl)
    {
        _gl = gl;
        _frameBlock = gl.GenBuffer();
        _instances = gl.GenBuffer();
        _noVertices = gl.GenVertexArray();
        (_lineArray, _lineEnds) = LineBuffers(gl);
        _meshes = new(mesh => new(gl, mesh, _instances));
        _textures = new(texture => new(gl, texture));
    }

    /// <summary>Since the frame began.</summary>
    public Tally Tally { get; private set; }

    public void BeginFrame()
    {
        Tally = default;
        _meshes.Sweep();
        _textures.Sweep();
        // Takes at most one warmed-up texture a frame, which spreads the uploads, and makes its
        // copy before anything asks to draw with it.
        if (Texture.TakeWarmedUp() is { } texture) _textures.CopyOf(texture);
    }

    public void Share(in FrameUniforms uniforms)
    {
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameUniforms.Binding, _frameBlock);
        // Replaces the whole store, so draws already queued keep the values they were given.
        _gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in uniforms), BufferUsageARB.StreamDraw);
    }

    public void Bind(Texture texture, bool repeatsSideways) => _textures.CopyOf(texture).Bind(repeatsSideways);

    public void Draw(Mesh mesh, ReadOnlySpan<Instance> instances)
    {
        // Nothing is uploaded or counted for an empty draw.
        if (mesh.TriangleCount == 0 || instances.IsEmpty) return;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        // The instances must be in the shared buffer by now, since the mesh draws from it.
        _meshes.CopyOf(mesh).Draw(instances.Length);
        // A mesh of 200 triangles with 3 instances counts as 600 triangles in a single draw.
        Tally = Tally.WithDraw(mesh.TriangleCount * instances.Length);
    }

    /// <summary>For a vertex shader that makes up its own corners.</summary>
    public void DrawBareTriangle()
    {
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Tally = Tally.WithDraw(1);
    }

    /// <summary>Each pair of ends as one line, a pixel wide.</summary>
    public void DrawLines(ReadOnlySpan<LinePoint> ends)
    {
        if (ends.Length < 2) return;
        _gl.BindVertexArray(_lineArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _lineEnds);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, ends, BufferUsageARB.StreamDraw);
        // Clearing the lowest bit drops an end without a partner: 5 points draw 2 lines from the
        // first 4.
        _gl.DrawArrays(PrimitiveType.Lines, 0, (uint)(ends.Length & ~1));
        // Lines count as a draw but add no triangles.
        Tally = Tally.WithDraw(0);
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        _gl.DeleteBuffer(_frameBlock);
        _gl.DeleteBuffer(_instances);
        _gl.DeleteVertexArray(_noVertices);
        _gl.DeleteVertexArray(_lineArray);
        _gl.DeleteBuffer(_lineEnds);
    }

    private static unsafe (uint Array, uint Buffer) LineBuffers(GL gl)
    {
        uint array = gl.GenVertexArray(), buffer = gl.GenBuffer();
        gl.BindVertexArray(array);
        // The attribute pointers below record whichever buffer is bound at that moment, so this
        // comes before them.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(LinePoint), (void*)0);
        gl.EnableVertexAttribArray(1);
        // Four floats that start 12 bytes in, right after the three of the position.
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Float, false, (uint)sizeof(LinePoint), (void*)sizeof(Vector3));
        gl.BindVertexArray(0);
        return (array, buffer);
    }
}
