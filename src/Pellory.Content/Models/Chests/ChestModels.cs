/*
 * Builds the chests as meshes, each from a Look that holds its paints. Pieces returns one builder
 * for each part, so that a part can be shown alone, and Whole runs the same builders into one
 * mesh. The parts are placed in the coordinates of the whole chest, so they fit together without
 * being moved.
 */
using static Pellory.Content.Models.Pickups.PickupPaints;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Chests;

/// <summary>A treasure chest about 1.3 across, facing -z, in nine parts that fly apart when it is opened.</summary>
public static class ChestModels
{
    /// <summary>
    /// Has to equal the length of Pieces. ChestPictures takes PieceCount - 1 for the index of the
    /// jewel, so the jewel must also stay last.
    /// </summary>
    public const int PieceCount = 9;

    /// <summary>The woods and metals of one kind of chest.</summary>
    /// <remarks>Only the grand one wears a jewel.</remarks>
    public sealed record Look(string Name, Paint Body, Paint Lid, Paint Band, Paint Trim, Paint? Jewel);

    public static Look Free { get; } = new("Free Chest", Candy(0x2C9BF0, 0x66D8FF) with { Gloss = 0 }, Flat(0x3FB4FF).Lit(0.45),
        Flat(0xFFFDF6).Lit(0.6), Honey, Jewel: null);

    public static Look Standard { get; } = new("Standard Chest", Candy(0xA8521F, 0xE08A42) with { Gloss = 0 }, Flat(0xD67A38).Lit(0.45),
        Flat(0xFFD23F).Shiny.Lit(0.45), Honey, Jewel: null);

    /// <summary>
    /// Gloss is set to 0 for the body alone; the jewel's Candy paint keeps its own.
    /// </summary>
    public static Look Premium { get; } = new("Premium Chest", Candy(0x5632AE, 0x8456E8) with { Gloss = 0 }, Flat(0x8F63F0).Lit(0.45),
        Flat(0xFFD23F).Shiny.Lit(0.45), Honey, Jewel: Candy(0xFF3FAE, 0xFFB0E4));

    /// <summary>In the order in which the reveal throws them: body, lid, latch, knob, left and right handles, left and right feet, jewel.</summary>
    public static Action<MeshBuilder>[] Pieces(Look look) =>
    [
        mesh => Body(mesh, look),
        mesh => Lid(mesh, look),
        mesh => Latch(mesh, look),
        mesh => mesh.Ellipsoid(V(0, 0.5, -0.02), V(0.1, 0.08, 0.1), look.Trim, 10, 4),
        mesh => Handle(mesh, look, -1),
        mesh => Handle(mesh, look, 1),
        mesh => Foot(mesh, look, -1),
        mesh => Foot(mesh, look, 1),
        mesh => Jewel(mesh, look),
    ];

    public static void Whole(MeshBuilder mesh, Look look)
    {
        foreach (var piece in Pieces(look)) piece(mesh);
    }

    /// <summary>
    /// The box is 0.7 deep, so its front lies at z = -0.35, and the upright bands at -0.355 stand
    /// just clear of it.
    /// </summary>
    private static void Body(MeshBuilder mesh, Look look)
    {
        mesh.RoundedBox(V(0, -0.2, 0), V(1.1, 0.5, 0.7), 0.06, look.Body);
        mesh.RoundedBox(V(0, 0.06, 0), V(1.16, 0.1, 0.76), 0.03, look.Band);
        mesh.RoundedBox(V(0, -0.44, 0), V(1.14, 0.08, 0.74), 0.03, look.Band);
        foreach (int side in Sides) mesh.Plate(V(side * 0.36, -0.2, -0.355), Outlines.Rectangle(0.14, 0.44), look.Band);
    }

    /// <summary>
    /// A full drum, whose axis the roll of 90 degrees lays along x. Its radius of 0.35 is half the
    /// body's depth, and its lower half sinks into the body.
    /// </summary>
    private static void Lid(MeshBuilder mesh, Look look)
    {
        using var lid = mesh.At(V(0, 0.1, 0), roll: 90);
        mesh.Lathe(V(0), look.Lid, 12, P(0, -0.55), P(0.32, -0.55), P(0.35, -0.52), P(0.35, 0.52), P(0.32, 0.55), P(0, 0.55));
        // A radius of 0.362 lifts the bands 0.012 off the lid. At 0.36 out and 0.14 wide, they
        // carry on the upright bands of the body.
        foreach (int side in Sides) mesh.Lathe(V(0, side * 0.36, 0), look.Band, 12, P(0.362, -0.07), P(0.362, 0.07));
    }

    private static void Latch(MeshBuilder mesh, Look look)
    {
        // The points at y = 0.18 are the tips of the ears, and the one at (0, 0.09) is the dip
        // between them.
        Vector2[] catHead = [P(-0.1, -0.17), P(0.1, -0.17), P(0.16, -0.06), P(0.16, 0.18), P(0, 0.09), P(-0.16, 0.18), P(-0.16, -0.06)];
        mesh.Slab(V(0, 0.0, -0.39), catHead, 0.05, look.Trim, bulge: 0.03);
        mesh.Plate(V(0, -0.03, -0.42), Outlines.Oval(0.035, 0.065, 8), Flat(Palette.Ink));
    }

    private static void Handle(MeshBuilder mesh, Look look, int side)
    {
        using var ring = mesh.At(V(side * 0.6, -0.12, 0), yaw: 90);
        mesh.Torus(V(0), 0.12, 0.035, look.Trim);
        // Centred 0.12 up, which is the ring's own radius, so it sits on the top of the ring.
        mesh.Ellipsoid(V(0, 0.12, 0), V(0.06), look.Trim, 8, 3);
    }

    private static void Foot(MeshBuilder mesh, Look look, int side) =>
        mesh.Ellipsoid(V(side * 0.45, -0.5, -0.22), V(0.1, 0.07, 0.1), look.Trim, 10, 3);

    /// <summary>
    /// Without a jewel this adds nothing, but the piece keeps its place in Pieces, so the count is
    /// the same for every look.
    /// </summary>
    private static void Jewel(MeshBuilder mesh, Look look)
    {
        if (look.Jewel is not { } jewel) return;
        mesh.Slab(V(0, 0.3, -0.34), Outlines.Oval(0.11, 0.14, 6), 0.08, jewel, bulge: 0.05);
    }
}
