using Pellory.Game.Foundation.State;

namespace Pellory.Content.Models.Obstacles;

/// <summary>Fades an obstacle's art as it comes between the camera and the cat. What the cat runs on or beside stays solid.</summary>
public sealed class SightLineFade : Component
{
    /// <summary>How far the cat runs on while the art fades.</summary>
    private const float FadeLength = 1.1f;

    /// <summary>Art this near the line of sight covers the cat's flank. It starts to fade at twice the distance.</summary>
    private const float Clearance = 0.25f;

    /// <summary>Art that rises this far above the line of sight covers the cat's back.</summary>
    private const float Overlap = 0.2f;

    /// <summary>One that no other obstacle shares. While it is opaque, like models are still drawn together.</summary>
    public required Material Material { get; init; }

    /// <summary>Of the box that the art fills, which stands on its origin.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>Above 0 the art is hollow: it fades from its near end on, and no further than this.</summary>
    public float Ghost { get; init; }

    private float Opacity
    {
        get => Material.Color.A;
        set => Material.Color = Color.White with { A = value };
    }

    protected override void Activated() => Opacity = 1;

    protected override void LateTick()
    {
        var cat = TempData.PlayerPosition - Owner.Position;
        float passedBy = cat.Z + (Ghost > 0 ? Size.Z : -Size.Z) / 2;
        if (passedBy <= 0) Opacity = 1;
        else if (Opacity > Ghost && Camera.Main is { } camera)
        {
            float faded = MathF.Min(passedBy / FadeLength, Cover(cat, camera.Owner.Position - Owner.Position));

            // It never comes back, although the line of sight rises clear of it just before the camera gets there.
            Opacity = Math.Clamp(1 - faded, Ghost, Opacity);
        }
    }

    // From 0 to 1, judged where the line from the cat to the eye meets the art's far end.
    private float Cover(Vector3 cat, Vector3 eye)
    {
        if (eye.Z >= MathF.Min(cat.Z, Size.Z / 2)) return 0;
        var sight = Maths.Blend(cat, eye, (cat.Z - Size.Z / 2) / (cat.Z - eye.Z));
        float aside = MathF.Abs(sight.X) - Size.X / 2;
        return Maths.Clamp01(MathF.Min(2 - aside / Clearance, (Size.Y - sight.Y) / Overlap));
    }
}
