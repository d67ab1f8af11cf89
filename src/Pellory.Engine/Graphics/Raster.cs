using SkiaSharp;

namespace Pellory.Engine.Graphics;

/// <summary>A picture's pixels at one size, with the part of them that hides whatever lies behind.</summary>
internal sealed class Raster(SKImage image)
{
    private const byte Opaque = 255;
    private const int BytesPerPixel = 4;

    private SKRectI? _opaqueCore;

    public SKImage Image => image;

    /// <summary>A large rectangle about the middle in which every pixel is fully opaque, in pixels; empty when the middle shows through.</summary>
    public SKRectI OpaqueCore => _opaqueCore ??= FindOpaqueCore();

    private SKRectI FindOpaqueCore()
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888)) return SKRectI.Empty;
        var alpha = new Alphas(pixmap.GetPixelSpan(), pixmap.RowBytes, pixmap.Width, pixmap.Height);
        var (middleX, middleY) = (pixmap.Width / 2, pixmap.Height / 2);
        if (!alpha.IsOpaque(middleX, middleY)) return SKRectI.Empty;

        // Widest first and tallest first, since a panel's rounded corners cost one of them a band along its edges.
        var wide = alpha.Grow(alpha.RunAcross(middleX, middleY), across: true);
        var tall = alpha.Grow(alpha.RunDown(middleX, middleY), across: false);
        return (long)wide.Width * wide.Height >= (long)tall.Width * tall.Height ? wide : tall;
    }

    private readonly ref struct Alphas(ReadOnlySpan<byte> pixels, int rowBytes, int width, int height)
    {
        private readonly ReadOnlySpan<byte> _pixels = pixels;

        public bool IsOpaque(int x, int y) => _pixels[y * rowBytes + x * BytesPerPixel + 3] == Opaque;

        public SKRectI RunAcross(int x, int y)
        {
            int left = x, right = x + 1;
            while (left > 0 && IsOpaque(left - 1, y)) left--;
            while (right < width && IsOpaque(right, y)) right++;
            return new(left, y, right, y + 1);
        }

        public SKRectI RunDown(int x, int y)
        {
            int top = y, bottom = y + 1;
            while (top > 0 && IsOpaque(x, top - 1)) top--;
            while (bottom < height && IsOpaque(x, bottom)) bottom++;
            return new(x, top, x + 1, bottom);
        }

        /// <summary>Widens a run of one row, or of one column, as far as whole opaque runs alongside it reach.</summary>
        public SKRectI Grow(SKRectI run, bool across)
        {
            if (across)
            {
                while (run.Top > 0 && IsOpaqueRow(run.Top - 1, run.Left, run.Right)) run.Top--;
                while (run.Bottom < height && IsOpaqueRow(run.Bottom, run.Left, run.Right)) run.Bottom++;
            }
            else
            {
                while (run.Left > 0 && IsOpaqueColumn(run.Left - 1, run.Top, run.Bottom)) run.Left--;
                while (run.Right < width && IsOpaqueColumn(run.Right, run.Top, run.Bottom)) run.Right++;
            }
            return run;
        }

        private bool IsOpaqueRow(int y, int left, int right)
        {
            for (int x = left; x < right; x++)
            {
                if (!IsOpaque(x, y)) return false;
            }
            return true;
        }

        private bool IsOpaqueColumn(int x, int top, int bottom)
        {
            for (int y = top; y < bottom; y++)
            {
                if (!IsOpaque(x, y)) return false;
            }
            return true;
        }
    }
}
