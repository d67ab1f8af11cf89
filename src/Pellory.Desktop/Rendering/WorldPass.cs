/*
 * Draws a frame of the world in a fixed sequence: solid surfaces, sky, textured surfaces, shadows
 * and glows, particles, faded models and lines. Draw first gathers what the viewpoint sees into
 * _inView, which the later steps read; with no camera it may rehearse the shaders through much the
 * same steps. Blending, depth writes and culling stay as one step leaves them, so moving a step
 * means checking what it inherits. One Gpu serves both painters and is disposed of last.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Pellory.Engine.Graphics.Texture;

namespace Pellory.Desktop.Rendering;

/// <summary>Draws what the main camera sees, lit and fogged, into the bound framebuffer.</summary>
internal sealed class WorldPass : IDisposable
{
    /// <summary>
    /// Bound when the air has no overlay, so that the sky does not sample whatever texture was
    /// bound before.
    /// </summary>
    private static readonly Texture NoOverlay = Texture.Paint("No overlay", 1, 1, canvas => canvas.Clear());

    private readonly GL _gl;
    private readonly Gpu _gpu;
    private readonly SurfacePainter _surfaces;
    private readonly ParticlePainter _particles;
    private readonly ShaderProgram _sky;
    private readonly ShaderProgram _shadow;
    private readonly ShaderProgram _glow;
    private readonly ShaderProgram _lines;
    private readonly DrawList _inView = new();
    private readonly Rehearsal _rehearsal = new();

    public WorldPass(GL gl)
    {
        _gl = gl;
        _gpu = new(gl);
        _surfaces = new(gl, _gpu);
        _particles = new(gl, _gpu);
        _sky = new(gl, "sky.vert", "sky.frag", "SKY");
        _shadow = new(gl, "mesh.vert", "blob.frag", "SHADOW");
        _glow = new(gl, "mesh.vert", "blob.frag", "GLOW");
        _lines = new(gl, "line.vert", "line.frag", "LINE");
    }

    public Tally Tally => _gpu.Tally;

    /// <param name="hidden">In display pixels from the top left: what will be covered, and need not be drawn.</param>
    public void Draw(SKRectI view, IReadOnlyList<SKRectI> hidden)
    {
        _gpu.BeginFrame();
        if (Camera.Main is { } camera)
        {
            if (HidesAll(hidden)) return;
            Hide(view, hidden);
            Draw(view, camera);
        }
        else if (Host.Current.WarmsUpArt) Rehearse();
    }

    /// <summary>Draws the models alone, with no sky behind them and no shadows or glows.</summary>
    public void DrawCutOut(IReadOnlyList<ModelRenderer> models, Camera camera, Atmosphere air, SKRectI view)
    {
        _inView.Gather(models, new(camera, air.FogEnd));
        DrawSolids(view, camera.EyeRelativeViewProjection, air);
        DrawTextured();
        DrawFaded();
    }

    public void Dispose()
    {
        _surfaces.Dispose();
        _particles.Dispose();
        _sky.Dispose();
        _shadow.Dispose();
        _glow.Dispose();
        _lines.Dispose();
        _gpu.Dispose();
    }

    private void Draw(SKRectI view, Camera camera)
    {
        var air = Atmosphere.Current;
        var viewpoint = new Viewpoint(camera, air.FogEnd);
        _inView.Gather(ModelRenderer.Live, viewpoint);
        DrawUpToParticles(view, camera.EyeRelativeViewProjection, air);
        _particles.Draw(viewpoint);
        DrawFaded();
        DrawLines(viewpoint.Eye);
    }

    /// <summary>
    /// Asks for a single area that covers the whole display; several that cover it only together do
    /// not count.
    /// </summary>
    private static bool HidesAll(IReadOnlyList<SKRectI> hidden)
    {
        var display = SKRectI.Create(Display.Width, Display.Height);
        for (int i = 0; i < hidden.Count; i++)
        {
            if (hidden[i].Contains(display)) return true;
        }
        return false;
    }

    // Nearer than anything in the world, so that no pixel there is shaded: not even the sky's.
    private void Hide(SKRectI view, IReadOnlyList<SKRectI> hidden)
    {
        if (hidden.Count == 0) return;
        _gl.Enable(EnableCap.ScissorTest);
        _gl.ClearDepth(0);
        for (int i = 0; i < hidden.Count; i++)
        {
            var area = hidden[i];
            // Areas count down from the top, the scissor up from the bottom: in a view 720 high at
            // 0, an area from 100 to 300 starts at 720 - 300 = 420.
            _gl.Scissor(view.Left + area.Left, view.Top + view.Height - area.Bottom, (uint)area.Width, (uint)area.Height);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        _gl.ClearDepth(1);
        _gl.Disable(EnableCap.ScissorTest);
    }

    private void Rehearse()
    {
        if (!_rehearsal.TryStageNext(_inView)) return;
        // The viewport is the one pixel from -1 to 0 each way, outside the framebuffer, so the
        // shaders are used in the ordinary steps but nothing shows.
        DrawUpToParticles(Rehearsal.OffScreen, Matrix4x4.Identity, Atmosphere.Current);
        _particles.Rehearse();
        DrawFaded();
    }

    /// <summary>
    /// The sky follows the solids, so that the depth test can spare it the pixels they cover, and
    /// precedes whatever blends with it. The last call replaces the glows' blending, for the
    /// particles and faded models to come.
    /// </summary>
    private void DrawUpToParticles(SKRectI view, in Matrix4x4 toClip, Atmosphere air)
    {
        DrawSolids(view, toClip, air);
        DrawSky(air);
        DrawTextured();
        DrawBlobs();
        BlendOver();
    }

    private void DrawSolids(SKRectI view, in Matrix4x4 toClip, Atmosphere air)
    {
        _gpu.Share(new(toClip, air));
        _gl.Viewport(view.Left, view.Top, (uint)view.Width, (uint)view.Height);
        _gl.Enable(EnableCap.DepthTest);
        // Equality must pass: the second draw in DrawFaded has just the depth that the first one
        // wrote.
        _gl.DepthFunc(DepthFunction.Lequal);

        _gl.Disable(EnableCap.Blend);
        DrawSurfaces(_inView.Solid);
    }

    private void DrawTextured()
    {
        // Blending stays on from here: the blobs, particles and faded models rely on it.
        _gl.Enable(EnableCap.Blend);
        BlendOver();
        DrawSurfaces(_inView.Textured);
    }

    private void DrawSurfaces(List<Batch> batches)
    {
        SetSolid(true);
        foreach (var batch in batches) _surfaces.Draw(batch);
    }

    private void DrawSky(Atmosphere air)
    {
        SetSolid(false);
        _sky.Use();
        _gpu.Bind(air.Overlay ?? NoOverlay, repeatsSideways: true);
        _gpu.DrawBareTriangle();
    }

    private void DrawBlobs()
    {
        SetSolid(false);
        // Multiplies what is there by the shader's colour: 0.5 darkens 0.8 to 0.4, and white
        // changes nothing.
        _gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.Zero);
        _shadow.Use();
        foreach (var batch in _inView.All) _gpu.Draw(batch.Look.Model.Shadows, batch.Instances);

        // Adds light without passing 1: 0.5 over 0.5 gives 0.5 + 0.5 * (1 - 0.5) = 0.75.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcColor);
        _glow.Use();
        foreach (var batch in _inView.All) _gpu.Draw(batch.Look.Model.Glows, batch.Instances);
    }

    // Depth goes first, so that a model fades as one thing and does not show its insides.
    private void DrawFaded()
    {
        SetSolid(true);
        foreach (var batch in _inView.Faded)
        {
            // With colour off, the first draw leaves only the nearest surface's depth, so the
            // second can paint only that surface. The mask must come back on, since later draws
            // and clears obey it.
            _gl.ColorMask(false, false, false, false);
            _surfaces.Draw(batch);
            _gl.ColorMask(true, true, true, true);
            _surfaces.Draw(batch);
        }
    }

    // Lines are hidden by what stands in front of them, and hide nothing themselves.
    private void DrawLines(Vector3 eye)
    {
        if (Lines.All.IsEmpty) return;
        SetSolid(false);
        _gl.Enable(EnableCap.Blend);
        BlendOver();
        _lines.Use();
        // The shared matrix expects positions relative to the eye, so the lines' shader is given
        // the eye as well.
        _gl.Uniform3(_lines["uEye"], eye);
        _gpu.DrawLines(Lines.All);
    }

    // Solid things have a back that is left out, and hide what is drawn after them.
    private void SetSolid(bool solid)
    {
        _gl.DepthMask(solid);
        if (solid) _gl.Enable(EnableCap.CullFace);
        else _gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// For colours premultiplied by alpha: half-opaque red (0.5, 0, 0, 0.5) over white gives (1,
    /// 0.5, 0.5).
    /// </summary>
    private void BlendOver() => _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
}
