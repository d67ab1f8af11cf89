/*
 * Holds the templates for clouds and for the rainbow wall, built from two shared models, a puffy
 * cloud and an arc. The clouds differ only in how they stretch the one model, and the arc ends in
 * clouds painted with the same vapour. WarmUps gathers the preparation of both models and of the
 * two sky overlays.
 */
using Pellory.Content.Models.Paintings;
using Pellory.Content.Models.Scenery;
using Pellory.Engine.Particles;
using Pellory.Game.Run.Track;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Tiles;

/// <summary>What hangs over the track: clouds, and the rainbow of a coin sprint.</summary>
public static class SkyTemplates
{
    private const float ArcRadius = 5.9f, ArcWidth = 2.4f;

    private static readonly Paint Vapour = Fade(0xC4E0FA, Palette.White).Lit(0.8);
    private static readonly Model Cloud = new(mesh => mesh.Cloud(Vapour, segments: 8));

    // It is turned to face the other way, and stands upright when rolled by 90 degrees.
    private static readonly Model Arc = new(mesh =>
    {
        using var turned = mesh.At(V(0), yaw: 180, roll: 90);
        mesh.Rainbow(ArcRadius, ArcWidth, steps: 32);
        mesh.OnBothSides(() =>
        {
            // At x = 5.9 + 1.2 = 7.1, half the band's width beyond ArcRadius, and repeated on the
            // other side.
            using (mesh.At(V(ArcRadius + ArcWidth / 2, 0.6, -0.6), scale: V(1.6))) mesh.Cloud(Vapour, segments: 12);
        });
    });

    private static readonly ParticleEffect Stardust = new()
    {
        Sprite = ParticleSprite.Star,
        Burst = 50,
        Rate = 140,
        Duration = 1,
        Shape = EmitterShape.Box,
        Extent = V(3.5, 1, 1),
        Spread = 35,
        Life = new(1.6f, 2.4f),
        Speed = new(6, 14),
        Size = new(0.4f, 0.9f),
        Spin = new(-180, 180),
        Gravity = 3,
        Drag = 1,
        Colors = [.. Palette.Spectrum.Select(hue => Color.Hex(hue))],
    };

    public static IEnumerable<Action> WarmUps => [SkyOverlays.Clouds.WarmUp, SkyOverlays.Stars.WarmUp, Cloud.WarmUp, Arc.WarmUp];

    /// <summary>
    /// The negative width mirrors the second cloud, so that it does not look like a stretched copy
    /// of the first.
    /// </summary>
    public static IReadOnlyList<Template> Clouds { get; } = [CloudOf(V(2, 1.6, 2)), CloudOf(V(-2.8, 1.5, 2)), CloudOf(V(1.4))];

    public static Template RainbowWall { get; } = new("Rainbow Wall", root =>
    {
        // The wall starts inactive, so it stays hidden until something sets Active.
        root.Active = false;
        root.Add(new RainbowWall { rainbow = root.AddModel("Arc", Arc), particles = root.Add(new ParticleSystem { Effect = Stardust }) });
    });

    /// <summary>
    /// The scale sits on the child, so the lift of 1 is the same for each size.
    /// </summary>
    private static Template CloudOf(Vector3 size) => new("Cloud", root => root.AddModel("Puffs", Cloud, at: V(0, 1, 0)).LocalScale = size);
}
