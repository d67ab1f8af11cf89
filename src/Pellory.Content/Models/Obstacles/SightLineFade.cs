using Pellory.Game.Foundation.State;

namespace Pellory.Content.Models.Obstacles;

/// <summary>Fades an obstacle's art as it comes between the camera and the cat.</summary>
/// <remarks>What the cat runs on or beside stays solid.</remarks>
public sealed class SightLineFade : Component
{
    /// <summary>How far the cat runs on while the art fades.</summary>
    private const float FadeLength = 1.1f;

    /// <summary>Art this near the line of sight covers the cat's flank. It starts to fade at twice the distance.</summary>
    private const float Clearance = 0.25f;

    /// <summary>Art that rises this far above the line of sight covers the cat's back.</summary>
    private const float Overlap = 0.2f;

    /// <summary>The basket carries the cat up to this far ahead of its position, into the art before the position gets there.</summary>
    private const float BasketLead = 1.4f;

    /// <summary>One that no other obstacle shares. While it is opaque, like models are still drawn together.</summary>
    public required Material Material { get; init; }

    /// <summary>Of the box that the art fills, which stands on its origin.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>Above 0 the art is hollow: it fades from its near end on, and no further than this.</summary>
    public float Ghost { get; init; }

    /// <summary>Its own share of the fade, which a raised road's fade may deepen.</summary>
    internal float Opacity
    {
        get;
        private set
        {
            field = value;
            Material.Color = Color.White with { A = value };
        }
    }

    private bool _isRoad;

    // In the basket or behind a shield the cat goes through the art, which hides it from the near end on. A road's own fade
    // deals with the cat inside a road.
    private bool GoesThrough => !_isRoad && (TempData.SuperBoostTime > 0 || TempData.IsInvincible);

    protected override void Activated()
    {
        _isRoad = Owner.Find<RaisedRoadFade>() is not null;
        Opacity = 1;
    }

    protected override void LateTick()
    {
        var cat = TempData.PlayerPosition - Owner.Position;
        float passedBy = GoesThrough ? cat.Z + Size.Z / 2 + BasketLead : cat.Z + (Ghost > 0 ? Size.Z : -Size.Z) / 2;
        if (passedBy <= 0) Opacity = 1;
        else if (Opacity > Ghost && Camera.Main is { } camera)
        {
            float faded = MathF.Min(passedBy / FadeLength, Cover(cat, camera.Owner.Position - Owner.Position));

            // It never comes back, although the line of sight rises clear of it just before the camera gets there.
            Opacity = Math.Clamp(1 - faded, Ghost, Opacity);
        }
    }

    // From 0 to 1, judged where the line from the cat to the eye meets the art's far end, or at the cat when it is inside.
    private float Cover(Vector3 cat, Vector3 eye)
    {
        float far = MathF.Min(cat.Z, Size.Z / 2);
        if (eye.Z >= far) return 0;
        var sight = Maths.Blend(cat, eye, (cat.Z - far) / (cat.Z - eye.Z));
        float aside = MathF.Abs(sight.X) - Size.X / 2;
        return Maths.Clamp01(MathF.Min(2 - aside / Clearance, (Size.Y - sight.Y) / Overlap));
    }
}
