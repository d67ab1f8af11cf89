using SkiaSharp;

namespace Pellory.Engine.Graphics;

/// <summary>A view of a template against a clear background.</summary>
/// <remarks>The renderer takes it once, when its picture is first drawn.</remarks>
/// <param name="subject">Is built at the origin and never activated, so it must come in the pose that is wanted.</param>
public sealed class Photograph(Template subject)
{
    private static readonly Queue<Photograph> Ordered = [];

    public delegate SKImage Photographer(Photograph photograph, Camera camera, IReadOnlyList<ModelRenderer> models);

    public required Vector3 Eye { get; init; }

    public required Vector3 Target { get; init; }

    public required Atmosphere Light { get; init; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; init; } = 20;

    /// <summary>In pixels.</summary>
    public int Width { get; init; } = 512;

    public int Height { get; init; } = 512;

    /// <summary>None until it has been taken.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>For the renderer: takes all that pictures are waiting for, and says whether there were any.</summary>
    public static bool TakeOrdered(Photographer photographer)
    {
        bool any = Ordered.Count > 0;
        while (Ordered.TryDequeue(out var photograph)) photograph.Take(photographer);
        return any;
    }

    internal void Order()
    {
        if (!Ordered.Contains(this)) Ordered.Enqueue(this);
    }

    // The studio is switched off, so that the game sees nothing of it.
    private void Take(Photographer photographer)
    {
        var studio = new SceneObject("Studio") { Active = false };
        var camera = new SceneObject("Camera", studio) { Position = Eye };
        camera.LookAt(Target);
        var lens = camera.Add(new Camera { FieldOfView = FieldOfView, Aspect = (float)Width / Height });
        Image = photographer(this, lens, subject.Instantiate(studio).FindAllInChildren<ModelRenderer>());
        studio.DestroyNow();
    }
}
