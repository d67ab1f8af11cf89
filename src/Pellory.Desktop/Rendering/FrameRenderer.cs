using System.Text.RegularExpressions;
using Pellory.Engine.Animation;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pellory.Desktop.Rendering;

/// <summary>Draws the world and then the UI.</summary>
/// <remarks>It needs a current OpenGL 3.3 core context with 24 depth and 8 stencil bits.</remarks>
public sealed partial class FrameRenderer : IDisposable
{
    private const uint WindowFramebuffer = 0;
    private const int Samples = 4;

    private static readonly Color Bars = Color.Hex(0x24162C);

    // Longer than any frame that a driver will ever finish.
    private const ulong FramePatienceNanoseconds = 1_000_000_000;

    private readonly GL _gl;
    private readonly WorldPass _world;
    private readonly UIPass _ui;
    private readonly RenderTarget _multisampled;
    private readonly RenderTarget _resolved;
    private readonly Photograph.Photographer _shoot;
    private nint _lastFrame;

    /// <param name="multisample">When not given: on for a graphics card, and off for a software renderer, which it slows by half.</param>
    public FrameRenderer(Func<string, nint> getProcAddress, bool? multisample = null)
    {
        _gl = GL.GetApi(getProcAddress);
        DeviceName = _gl.GetStringS(StringName.Renderer);
        IsMultisampled = multisample ?? !SoftwareRenderers().IsMatch(DeviceName);
        _world = new(_gl);
        _ui = new(getProcAddress);
        _multisampled = new(_gl, Samples);
        _resolved = new(_gl, samples: 0);
        _shoot = Shoot;
    }

    public string DeviceName { get; }

    public bool IsMultisampled { get; }

    /// <summary>Of the world in the last frame.</summary>
    public int DrawCalls => _world.Tally.DrawCalls;

    /// <summary>Of the world in the last frame.</summary>
    public int Triangles => _world.Tally.Triangles;

    /// <summary>Draws the game at the display's size in the middle of the window, between bars, once the frame before is drawn.</summary>
    public void Draw(int windowPixelWidth, int windowPixelHeight)
    {
        AwaitLastFrame();
        Draw(WindowFramebuffer, new(windowPixelWidth, windowPixelHeight));
        _lastFrame = _gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
    }

    /// <summary>The same without the UI, for measuring.</summary>
    public void DrawWorld(int windowPixelWidth, int windowPixelHeight) =>
        DrawWorld(WindowFramebuffer, Centred(new(windowPixelWidth, windowPixelHeight)), hidden: []);

    /// <summary>Waits until all that was asked for has been drawn.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>Draws a frame into a picture of the display's size, whatever the window's is.</summary>
    public SKBitmap Capture()
    {
        var size = new SKSizeI(Display.Width, Display.Height);
        using var target = new RenderTarget(_gl, samples: 0);
        target.Bind(size);
        Draw(target.Handle, size);
        return target.ReadPixels();
    }

    public void Dispose()
    {
        AwaitLastFrame();
        _ui.Dispose();
        _world.Dispose();
        _multisampled.Dispose();
        _resolved.Dispose();
        _gl.Dispose();
    }

    [GeneratedRegex("llvmpipe|softpipe|swiftshader|software|basic render", RegexOptions.IgnoreCase)]
    private static partial Regex SoftwareRenderers();

    // A driver that does not hold the game back when it swaps, as one drawing off screen does not, would otherwise take frames
    // faster than it draws them, and keep every one that waits, with its memory.
    private void AwaitLastFrame()
    {
        if (_lastFrame == 0) return;
        _gl.ClientWaitSync(_lastFrame, SyncObjectMask.Bit, FramePatienceNanoseconds);
        _gl.DeleteSync(_lastFrame);
        _lastFrame = 0;
    }

    // From the bottom left, as OpenGL counts.
    private static SKRectI Centred(SKSizeI window) =>
        SKRectI.Create((window.Width - Display.Width) / 2, (window.Height - Display.Height) / 2, Display.Width, Display.Height);

    private void Draw(uint framebuffer, SKSizeI size)
    {
        var view = Centred(size);
        var hidden = _ui.Record();
        DrawWorld(framebuffer, view, hidden);
        _ui.Draw(framebuffer, size, new(view.Left, size.Height - view.Bottom));

        // The UI has left gaps for the photographs that it has just ordered, and no frame is shown with gaps.
        if (Photograph.TakeOrdered(_shoot)) Draw(framebuffer, size);
    }

    private SKImage Shoot(Photograph photograph, Camera camera, IReadOnlyList<ModelRenderer> models)
    {
        var whole = SKRectI.Create(photograph.Width, photograph.Height);
        using var print = new RenderTarget(_gl, samples: 0);
        using var film = new RenderTarget(_gl, Samples);
        UndoUIState();
        print.Bind(whole.Size);
        film.Bind(whole.Size);
        Clear(Color.Clear);
        _world.DrawCutOut(models, camera, photograph.Light, whole);
        film.CopyTo(print.Handle, whole);
        using var pixels = print.ReadPixels(SKAlphaType.Premul);
        return SKImage.FromBitmap(pixels);
    }

    /// <param name="hidden">In display pixels from the top left: what the UI will cover.</param>
    private void DrawWorld(uint framebuffer, SKRectI view, IReadOnlyList<SKRectI> hidden)
    {
        ClipPlayer.PoseAll();
        UndoUIState();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Clear(Bars);
        if (!IsMultisampled)
        {
            _world.Draw(view, hidden);
            return;
        }

        // Samples resolve only into the same format and place, which the window may not have: hence the stop on the way.
        var whole = SKRectI.Create(view.Size);
        _resolved.Bind(view.Size);
        _multisampled.Bind(view.Size);
        Clear(Bars);
        _world.Draw(whole, hidden);
        _multisampled.CopyTo(_resolved.Handle, whole);
        _resolved.CopyTo(framebuffer, view);
    }

    private void Clear(Color color)
    {
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private void UndoUIState()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindSampler(0, 0);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
