/*
 * Takes pictures of a cat in a given coat. Each public method picks a pose, a target and a span,
 * and Of builds a Template that strikes the pose and photographs it. The camera keeps one distance
 * from the target, so the span alone decides how large the cat appears.
 */
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Cats;

/// <summary>Photographs of a cat, for the menus.</summary>
/// <remarks>All are square.</remarks>
public static class Portraits
{
    /// <summary>
    /// Of divides the span by this to get the view: 0.66 / 3 is 0.22 radians, so a head is taken at
    /// about 12.6 degrees.
    /// </summary>
    private const float Distance = 3;

    private static readonly Pose Posing = Pose.Sit with { HeadYaw = 6, HeadRoll = 7, HeadPitch = -5 };

    public static Picture Head(string name, Coat coat) =>
        Of($"{name} Portrait", coat, Posing with { TailYaw = 0, TailPitch = -70 }, target: V(0.03, 0.345, -0.1), span: 0.66f, units: 256);

    public static Picture Seated(string name, Coat coat) =>
        Of($"{name} Seated", coat, Posing, target: V(-0.02, 0.23, 0), span: 0.98f, units: 256);

    public static Picture Waving(string name, Coat coat) =>
        Of($"{name} Waving", coat, CatClips.Waving(Posing, 1), target: V(-0.02, 0.23, 0), span: 0.98f, units: 1024);

    /// <param name="span">How much of the cat the picture takes in, from bottom to top.</param>
    private static Picture Of(string name, Coat coat, Pose pose, Vector3 target, float span, int units)
    {
        var sitter = new Template(name, root =>
        {
            root.LocalAngles = V(0, 172, 0);
            new CatRig(root, coat, CatRig.CloseUp).Strike(pose);
        });
        // At least 512 a side, so a picture of 256 units has two pixels to the unit, while the
        // waving one has 1024 for 1024.
        int pixels = Math.Max(units, 512);
        return Picture.FromPhotograph(name, new(units), new(sitter)
        {
            Eye = target + V(0, 0.35, -Distance),
            Target = target,
            Light = Atmospheres.Day,
            FieldOfView = float.RadiansToDegrees(span / Distance),
            Width = pixels,
            Height = pixels,
        });
    }
}
