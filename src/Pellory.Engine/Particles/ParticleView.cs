using Pellory.Engine.UI;
using SkiaSharp;

namespace Pellory.Engine.Particles;

/// <summary>Draws the particle systems on and below its object inside the UI, and so keeps them out of the world.</summary>
public class ParticleView : UIElement
{
    private static readonly SKPaint MaskPaint = new();
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKRect UnitSquare = new(-0.5f, -0.5f, 0.5f, 0.5f);

    public ParticleView() => IgnoresInput = true;

    /// <summary>The live systems that this draws.</summary>
    internal List<ParticleSystem> Systems { get; } = [];

    protected override void Paint(SKCanvas canvas, SKRect area)
    {
        foreach (var system in Systems)
        {
            if (!system.Particles.IsEmpty) PaintSystem(canvas, system);
        }
    }

    private void PaintSystem(SKCanvas canvas, ParticleSystem system)
    {
        var toPlane = ToPlane(system.ToWorld);
        float scale = system.SizeToWorld / MathF.Abs(Owner.WorldScale.X);
        var mask = ParticleSprites.MaskOf(system.Effect.Sprite);
        MaskPaint.BlendMode = system.Effect.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        foreach (var particle in system.Particles)
        {
            var place = Vector3.Transform(particle.Position, toPlane);
            var heading = Vector3.TransformNormal(particle.Velocity, toPlane);
            bool isStreak = system.Effect.Sprite == ParticleSprite.Streak;
            float turn = isStreak ? MathF.Atan2(heading.Y, heading.X) : float.DegreesToRadians(particle.Angle);

            MaskPaint.Color = particle.Color * Color;
            canvas.Save();
            canvas.Concat(SKRotationScaleMatrix.Create(particle.Size * scale, -turn, place.X, -place.Y, 0, 0).ToMatrix());
            canvas.DrawImage(mask, UnitSquare, Sampling, MaskPaint);
            canvas.Restore();
        }
    }

    // Found point by point, because an object in the UI may be flat in z, and then its matrix has no inverse.
    private Matrix4x4 ToPlane(Matrix4x4 toWorld)
    {
        var origin = Owner.PointToLocal(toWorld.Translation);
        return Matrix4x4.Create(Axis(Vector3.UnitX), Axis(Vector3.UnitY), Axis(Vector3.UnitZ), new(origin, 1));

        Vector4 Axis(Vector3 unit) => new(Owner.PointToLocal(Vector3.Transform(unit, toWorld)) - origin, 0);
    }
}
