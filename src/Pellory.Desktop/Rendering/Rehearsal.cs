using SkiaSharp;

namespace Pellory.Desktop.Rendering;

/// <summary>Each way of drawing, tried once while no world shows: a driver finishes a shader on first use, which stalls a frame.</summary>
internal sealed class Rehearsal
{
    // The first frame is left alone, so that the player sees something soon.
    private const int FirstFrame = 2;

    private static readonly Model Sample = new(mesh =>
    {
        mesh.Plate(Vector3.Zero, Outlines.Rectangle(1, 1), 0xFFFFFF);
        mesh.Shadow(Vector3.Zero, 1, 1);
        mesh.Glow(Vector3.Zero, 1, 0xFFFFFF, strength: 1);
    });

    // Large enough to have mipmaps, like the textures that it stands in for.
    private static readonly Texture Blank = Texture.Paint("Blank", 6, 6, canvas => canvas.Clear());

    private readonly Queue<(Shading Shading, bool IsFaded)> _untried =
        new(from isFaded in (bool[])[false, true] from shading in Enum.GetValues<Shading>() select (shading, isFaded));

    public static SKRectI OffScreen => SKRectI.Create(-1, -1, 1, 1);

    public static Instance Instance => new(Color.White, Matrix4x4.Identity);

    /// <summary>Fills the list with what is to be tried in this frame, if anything.</summary>
    public bool TryStageNext(DrawList list)
    {
        if (Clock.Frame < FirstFrame || !_untried.TryDequeue(out var next)) return false;
        var markings = new Markings(0xFFFFFF, new Dab(0xFFFFFF, Vector3.Zero, Vector3.One));
        list.HoldOnly(new(Sample, next.Shading, markings, Blank, Vector2.Zero, IsMirrored: false), Instance, next.IsFaded);
        return true;
    }
}
