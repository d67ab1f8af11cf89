using SkiaSharp;

namespace Pellory.Engine.UI;

/// <summary>Shows a text with <see cref="Markup"/>.</summary>
/// <remarks>Its colour is that of the letters' faces. By default it takes no input.</remarks>
public sealed class Label : UIElement
{
    private readonly TextLayout _layout = new();
    private (Vector2 Room, Vector3 Color)? _arrangedFor;
    private Picture? _picture;

    public Label() => IgnoresInput = true;

    public string Text { get; set => Change(ref field, value); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 56;

    public Lettering Lettering { get; set => Change(ref field, value); } = Lettering.Plain;

    /// <summary>Where the text sits in the rectangle: one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchors.Centre;

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Goes down from <see cref="FontSize"/> as far as <see cref="MinFontSize"/> to fit the rectangle.</summary>
    public bool ShrinksToFit { get; set => Change(ref field, value); }

    public float MinFontSize { get; set => Change(ref field, value); } = 40;

    /// <summary>The radius of the arch that the text follows; 0 keeps it straight.</summary>
    public float Arch { get; set => Change(ref field, value); }

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string PlainText => Markup.Strip(Text);

    /// <summary>How much room the text takes, wrapped and shrunk.</summary>
    public Vector2 TextSize => Arrange().Size;

    /// <summary>The space that the text takes in the object's own plane, which may be more or less than its rectangle.</summary>
    public Area TextArea => new(Rect.Rect.At(Anchors.TopLeft) + new Vector2(Arrange().Corner.X, -_layout.Corner.Y - TextSize.Y), TextSize);

    protected override void Paint(SKCanvas canvas, SKRect area)
    {
        if (Color.A <= 0 || Arrange().Glyphs.IsEmpty) return;
        canvas.Translate(area.Left + _layout.Corner.X, area.Top + _layout.Corner.Y);
        if (Arch == 0 && Figures.Suit(_layout.Glyphs))
        {
            if (Lettering.Outline > 0) Figures.Draw(canvas, _layout.Glyphs, Lettering, Color, outline: true);
            Figures.Draw(canvas, _layout.Glyphs, Lettering, Color, outline: false);
        }
        else
        {
            _picture ??= CreatePicture();
            _picture.Draw(canvas, SKRect.Create(_layout.Size.X, _layout.Size.Y), Color.White with { A = Color.A });
        }
    }

    protected override void Destroyed() => DropPicture();

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        _arrangedFor = null;
    }

    private TextLayout Arrange()
    {
        var wanted = (UIRect.RectOf(Owner).Size, Color.Rgb);
        if (_arrangedFor == wanted) return _layout;
        _arrangedFor = wanted;
        _layout.Arrange(this, wanted.Size);
        DropPicture();
        return _layout;
    }

    private void DropPicture()
    {
        if (_picture is not null) RasterCache.Forget(_picture);
        _picture = null;
    }

    private Picture CreatePicture()
    {
        float sag = Arch == 0 ? 0 : MathF.Abs(Arch) * (1 - MathF.Cos(_layout.Size.X / 2 / Arch));
        return Picture.Paint(Text, _layout.Size, (canvas, _) =>
        {
            if (Lettering.Outline > 0) PaintGlyphs(canvas, outline: true);
            PaintGlyphs(canvas, outline: false);
        }, bleed: Lettering.ReachAt(_layout.LargestGlyph) + sag);
    }

    private void PaintGlyphs(SKCanvas canvas, bool outline)
    {
        foreach (var glyph in _layout.Glyphs)
        {
            if (glyph.IsBlank) continue;
            canvas.Save();
            if (Arch == 0) canvas.Translate(glyph.Position.X, glyph.Position.Y);
            else FollowArch(canvas, glyph);
            GlyphPainter.Paint(canvas, glyph, Lettering, Color with { A = 1 }, outline);
            canvas.Restore();
        }
    }

    private void FollowArch(SKCanvas canvas, in Glyph glyph)
    {
        float middle = _layout.Size.X / 2;
        canvas.Translate(middle, glyph.Position.Y + Arch);
        canvas.RotateRadians((glyph.Position.X + glyph.Width / 2 - middle) / Arch);
        canvas.Translate(-glyph.Width / 2, -Arch);
    }
}
