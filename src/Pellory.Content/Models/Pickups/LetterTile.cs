/*
 * Builds a hovering block with a letter on its front, and draws the letters. The block and the
 * letter's plate are separate models, because the plate alone wears the textured Material, which
 * starts with a question mark. Template hangs both on one swaying object, and DefineLetters
 * registers a texture for each capital under names such as Letters/A.
 */
using Pellory.Engine.Storage;
using SkiaSharp;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Pickups;

/// <summary>The toy block that carries a letter of the daily word.</summary>
public static class LetterTile
{
    private const int TextureSize = 128;

    // How the game places it: this far above the ground, at this scale, and turned about.
    private const float PlacedHeight = 1;
    private const float PlacedScale = 0.7f;

    private static readonly Model Block = new(mesh =>
    {
        mesh.RoundedBox(V(0), V(0.66, 0.66, 0.22), 0.07, PickupPaints.Candy(0xFF5A2E, 0xFF9A3D));
        // The block's front is at -0.11. This plate lies just before it, and the letter's plate at
        // -0.12 before both.
        mesh.Plate(V(0, 0, -0.114), Outlines.RoundedRectangle(0.52, 0.52, 0.07, steps: 3), Paint.Fade(0xFFE9BF, Palette.White).Lit(0.9));
    });

    private static readonly Model Face = new(mesh => mesh.Plate(V(0, 0, -0.12), Outlines.Rectangle(0.52, 0.52), PickupPaints.Snow));

    /// <summary>Its main texture is the letter.</summary>
    public static Material Material { get; } = Material.Textured(Lettered('?'));

    public static Template Template { get; } = new("Letter", root =>
    {
        // Cancels the placing described above: -1 / 0.7 is about -1.43, which the scale of 0.7
        // brings back to -1, at ground level. Below this object, sizes are the same as for other
        // pickups.
        var ground = new SceneObject("Ground", root)
        {
            LocalPosition = V(0, -PlacedHeight / PlacedScale, 0),
            LocalAngles = V(0, 180, 0),
            LocalScale = V(1 / PlacedScale),
        };
        // Adds the letter to the toy itself, so that it sways with the block.
        PickupTemplates.AddHovering(ground, Block, glow: 0xFF9A3D).Show(Face, Material);
    });

    public static void DefineLetters()
    {
        // Each function keeps its own letter, as foreach makes a new variable for each turn.
        foreach (char letter in "ABCDEFGHIJKLMNOPQRSTUVWXYZ") Assets.Define($"Letters/{letter}", () => Lettered(letter));
    }

    private static Texture Lettered(char letter) => Texture.Paint(letter.ToString(), TextureSize, TextureSize, canvas =>
    {
        using var font = Typeface.CreateFont(TextureSize * 0.86f);
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Color = Color.Hex(0x4A2178),
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = TextureSize * 0.09f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The height given is the baseline. With capitals 80 pixels tall it is (128 + 80) / 2 =
        // 104, which leaves 24 above and below.
        canvas.DrawText(letter.ToString(), TextureSize / 2f, (TextureSize + font.Metrics.CapHeight) / 2, SKTextAlign.Center, font, ink);
    });
}
