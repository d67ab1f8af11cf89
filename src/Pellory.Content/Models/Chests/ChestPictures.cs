using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Chests;

/// <summary>Photographs of the chests.</summary>
/// <remarks>A piece is taken by the same camera as the whole, so that the nine lie over it exactly.</remarks>
public static class ChestPictures
{
    private const float Distance = 6, Span = 1.5f;
    private const int Units = 256, Pixels = 512;

    private static readonly Vector3 Target = V(0, 0.02, 0);

    public static Picture Whole(ChestModels.Look look) => Of(look.Name, new Model(mesh => ChestModels.Whole(mesh, look)));

    /// <summary>The grand chest alone has a ninth; the others' is empty.</summary>
    public static Picture?[] Pieces(ChestModels.Look look) =>
    [
        .. ChestModels.Pieces(look).Select((build, piece) =>
            piece == ChestModels.PieceCount - 1 && look.Jewel is null ? null : Of($"{look.Name} Piece {piece}", new Model(build))),
    ];

    private static Picture Of(string name, Model model)
    {
        var subject = new Template(name, root =>
        {
            root.LocalAngles = V(0, -14, 0);
            root.Show(model);
        });
        return Picture.FromPhotograph(name, new(Units), new(subject)
        {
            Eye = Target + V(0, 1.9, -Distance),
            Target = Target,
            Light = Atmospheres.Day,
            FieldOfView = float.RadiansToDegrees(Span / Distance) * 1.1f,
            Width = Pixels,
            Height = Pixels,
        });
    }
}
