/*
 * Holds one program for each Shading and, for a batch, picks it, sets what that shading needs and
 * draws the instances. A look's markings and texture may be null, but Look.Of turns a shading that
 * lacks its own into Plain, so the branches here can rely on them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pellory.Desktop.Rendering;

/// <summary>Draws the solid mesh of a batch with the shader that its look asks for.</summary>
internal sealed class SurfacePainter(GL gl, Gpu gpu) : IDisposable
{
    /// <summary>
    /// Indexed by the enum's value, so the values must run from 0 without gaps.
    /// </summary>
    private readonly ShaderProgram[] _byShading =
        [.. Enum.GetNames<Shading>().Select(name => new ShaderProgram(gl, "mesh.vert", "lit.frag", name.ToUpperInvariant()))];

    public void Draw(Batch batch)
    {
        var look = batch.Look;
        var program = _byShading[(int)look.Shading];
        program.Use();
        if (look.Shading == Shading.Dabbed) SetMarkings(program, look.Markings!);
        if (look.Shading is Shading.Ground or Shading.Textured)
        {
            gpu.Bind(look.Texture!, repeatsSideways: look.Shading == Shading.Textured);
            gl.Uniform2(program["uTextureOffset"], look.TextureOffset);
        }
        // A mirroring placement reverses the winding, so the front is swapped too, or culling
        // would drop the wrong side.
        gl.FrontFace(look.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Draw(look.Model.Solid, batch.Instances);
    }

    public void Dispose()
    {
        foreach (var program in _byShading) program.Dispose();
    }

    private void SetMarkings(ShaderProgram program, Markings markings)
    {
        // Four vectors for each dab, in an order that the shader must share: 3 dabs make 12
        // vectors, or 48 floats.
        Span<Vector4> packed = stackalloc Vector4[4 * markings.Dabs.Length];
        int count = 0;
        foreach (var dab in markings.Dabs)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians((float)dab.Roll));
            packed[count++] = new(dab.Centre, dab.Mirror ? 1 : 0);
            packed[count++] = new(Vector3.One / dab.Radii, (float)dab.Softness);
            packed[count++] = Color.Hex(dab.Color, (float)dab.Opacity).Rgba;
            packed[count++] = new(cos, sin, (float)dab.Glow, 0);
        }
        gl.Uniform4(program["uDabs"], (uint)count, MemoryMarshal.Cast<Vector4, float>(packed));
        gl.Uniform1(program["uDabCount"], markings.Dabs.Length);
        gl.Uniform3(program["uBaseColor"], Color.Hex(markings.BaseColor).Rgb);
    }
}
