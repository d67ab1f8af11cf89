using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.House;

/// <summary>Turns the house's models into what the table needs: a template that stands in its room, and its thumbnail.</summary>
public static class Furniture
{
    /// <summary>The camera stands a few units off, so every edge gets two chamfers.</summary>
    public const int Detail = 2;

    private const float PhotoDistance = 40;

    public static Model Of(Action<MeshBuilder> build) => new(build, Detail);

    /// <summary>A model, built with its front to -z and its foot at the origin, set down in the room.</summary>
    public static Template Placed(string name, Model model, Vector3 at, float yaw) => new(name, root =>
    {
        (root.LocalPosition, root.LocalAngles) = (at, V(0, yaw, 0));
        root.Show(model);
    });

    /// <summary>A square picture of the model from its front, a little from above and aside.</summary>
    /// <param name="size">Roughly the box that the model fills, standing on the origin; given, so that nothing is built before it is drawn.</param>
    public static Picture Thumbnail(string name, Model model, Vector3 size)
    {
        var sitter = new Template(name, root => root.Show(model));
        var middle = V(0, size.Y / 2, 0);
        float radius = size.Length() / 2;
        return Picture.FromPhotograph($"{name} Thumbnail", new(256), new(sitter)
        {
            Eye = middle + Vector3.Normalize(V(-0.45, 0.5, -1)) * PhotoDistance,
            Target = middle,
            Light = Atmospheres.Day,
            FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(radius * 0.86f / PhotoDistance)),
            Width = 384,
            Height = 384,
        });
    }
}
