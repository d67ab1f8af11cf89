using Pellory.Engine.Particles;

namespace Pellory.Engine.UI;

/// <summary>What takes the foil off: a shape that is stamped along a stroke.</summary>
/// <remarks>Each stamp draws afresh from the ranges.</remarks>
public sealed class ScratchBrush
{
    /// <summary>Its opaque part should about fill a circle. Without one, the brush is that circle.</summary>
    public Picture? Texture { get; set; }

    /// <summary>Across, in canvas units.</summary>
    public Interval Size { get; set; } = 160;

    /// <summary>From one stamp to the next, in canvas units.</summary>
    public Interval Spacing { get; set; } = 16;

    /// <summary>In degrees.</summary>
    public Interval Rotation { get; set; }

    /// <summary>Turns the shape's right side the way the stroke goes.</summary>
    public bool AlignsWithDirection { get; set; }

    internal float NextSpacing() => MathF.Max(Draw(Spacing), 1);

    internal ScratchStamp StampAt(Vector2 centre, Vector2 heading)
    {
        float turn = AlignsWithDirection ? float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)) : 0;
        return new(Texture, centre, Draw(Size), turn + Draw(Rotation));
    }

    private static float Draw(Interval range) => Dice.Range(range.Min, range.Max);
}
