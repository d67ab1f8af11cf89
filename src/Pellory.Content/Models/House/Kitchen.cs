/*
 * Builds the kitchen's models in the same way as the bedroom's: each public method gives
 * Furniture.Of a callback that draws the design chosen by style. Stove works from one set of
 * measurements and derives its parts from the width, while the others draw each design separately
 * in a switch. Fronts face -z and feet stand on y = 0, so doors and windows are stacked in small
 * steps towards -z. Bowl and Chair draw the parts that repeat, placed by the point where they
 * stand.
 */
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.House;

/// <summary>The kitchen's furniture, built like the sitting room's.</summary>
public static class Kitchen
{
    /// <summary>
    /// Shared by the stoves, the fridges and the tin bowl, so a new shade changes them all.
    /// </summary>
    private static readonly Paint Steel = Fade(0xB8C4E0, 0xF4F7FF).Shiny;
    private static readonly Paint Copper = Fade(0xC8683A, 0xFFB27A).Shiny;

    /// <summary>0 is the little old starter; then a cream cooker, a red range, and a copper range with its hood.</summary>
    public static Model Stove(int style) => Furniture.Of(mesh =>
    {
        // The styles from 2 upwards are the wide ranges; the tests below rely on that when they
        // choose two ovens, six knobs and six rings.
        var (width, body, trim) = style switch
        {
            0 => (2.2, Soft(0xE9D8C8), Steel),
            1 => (2.6, Soft(Cream), Soft(0x9FE8D2)),
            2 => (3.4, Soft(Red), Steel),
            _ => (3.8, Soft(0x3C5A99), Copper),
        };
        mesh.RoundedBox(V(0, 1.45, 0), V(width, 2.9, 2), 0.22, body);
        mesh.RoundedBox(V(0, 2.95, 0), V(width + 0.1, 0.16, 2.1), 0.06, trim);
        int ovens = style >= 2 ? 2 : 1;
        for (int i = 0; i < ovens; i++)
        {
            // A single oven comes out at 0, and two on a width of 3.4 at -0.85 and 0.85, the
            // middles of the two halves.
            double x = (i - (ovens - 1) / 2.0) * width / 2;
            mesh.Plate(V(x, 1.25, -1.02), Outlines.RoundedRectangle(width / ovens - 0.5, 1.4, 0.25, 3), Flat(Ink));
            // The lit window is 0.4 narrower than the door and 0.01 in front of it, which leaves a
            // dark border all round.
            mesh.Plate(V(x, 1.25, -1.03), Outlines.RoundedRectangle(width / ovens - 0.9, 0.9, 0.2, 3), Fade(0xFF9A4D, 0xFFD970).Lit(0.8));
            mesh.Rod(V(x - 0.5, 2.1, -1.15), V(x + 0.5, 2.1, -1.15), 0.06, trim, 5);
        }
        int knobs = style >= 2 ? 6 : 4;
        // Keeps the row centred and inside the front: six knobs on a width of 3.4 are 0.47 apart
        // and reach 1.17 to either side, well within 1.7.
        for (int i = 0; i < knobs; i++) mesh.Ellipsoid(V((i - (knobs - 1) / 2.0) * (width - 0.6) / knobs, 2.55, -1.05), V(0.12, 0.12, 0.08), trim, 8, 3);
        int hobs = style >= 2 ? 6 : 4, perRow = hobs / 2;
        // The remainder gives the column and the whole-number division gives the row, so the rings
        // stand at z = -0.45 and 0.45. The division must come before the multiplication by 0.9, or
        // the rows would slant. With three in a row on a width of 3.4 the columns are 1 apart.
        for (int i = 0; i < hobs; i++) mesh.Torus(V((i % perRow - (perRow - 1) / 2.0) * width / (perRow + 0.4), 3.05, i / perRow * 0.9 - 0.45), 0.28, 0.06, Ink, 10, 4);
        // The pan stands near the front ring on the -x side; it follows the width but not the
        // exact place of the ring.
        mesh.Lathe(V(-width / 4, 3.05, -0.45), Soft(Coral).Shiny, 10, P(0.42, 0), P(0.45, 0.45), P(0.5, 0.5), P(0, 0.5));
        if (style == 3)
        {
            // The hood hangs free at height 5 with its wide end down, and the glow just below it
            // lights the cooking top.
            mesh.Lathe(V(0, 5, 0), Copper, 12, P(1.25, 0), P(1.15, 0.3), P(0.4, 1.2), P(0.35, 2.3));
            mesh.Glow(V(0, 4.8, -0.4), 1.2, 0xFFE2A0, 0.4);
        }
        if (style == 0) foreach (int side in Sides) mesh.Cone(V(side * (width / 2 - 0.2), 0, 0), 0.14, 0.2, Ink, 6);
        mesh.Shadow(V(0), width / 2 + 0.4, 1.3);
    });

    /// <summary>A small fridge, a round-shouldered one from long ago, and a tall double one.</summary>
    public static Model Fridge(int style) => Furniture.Of(mesh =>
    {
        switch (style)
        {
            case 0:
                mesh.RoundedBox(V(0, 1.4, 0), V(2, 2.8, 2), 0.3, Soft(White));
                mesh.Rod(V(0.7, 1.8, -1.05), V(0.7, 2.4, -1.05), 0.07, Steel, 5);
                mesh.Plate(V(-0.3, 2.2, -1.01), Outlines.Oval(0.22, 0.22, 10), Flat(Coral));
                mesh.Plate(V(0.1, 1.6, -1.01), Outlines.Star(0.25, 0.11), Flat(Sunny));
                break;
            case 1:
                // The rounding of 0.9 is close to the most that a depth of 2.2 allows, 1.1, and
                // makes the shoulders so round.
                mesh.RoundedBox(V(0, 2.6, 0), V(2.6, 5, 2.2), 0.9, Soft(0x9FE8D2));
                mesh.RoundedBox(V(0, 3.6, -1.02), V(2.2, 0.08, 0.1), 0.03, Steel);
                foreach (double y in new[] { 4.3, 3.1 }) mesh.RoundedBox(V(0.9, y, -1.15), V(0.15, 0.7, 0.18), 0.07, Steel);
                mesh.Plate(V(-0.3, 2.2, -1.11), Outlines.RoundedRectangle(1, 0.3, 0.1, 2), Steel);
                foreach (int side in Sides) mesh.Cone(V(side * 0.9, 0, 0), 0.15, 0.15, Ink, 6);
                break;
            default:
                mesh.RoundedBox(V(0, 2.9, 0), V(3.4, 5.8, 2.2), 0.3, Steel);
                // A thin strip down the middle stands for the gap between two doors; the body is a
                // single box.
                mesh.Plate(V(0, 2.9, -1.11), Outlines.Rectangle(0.06, 5.4), Flat(0x8C98B8));
                foreach (int side in Sides) mesh.RoundedBox(V(side * 0.3, 3.2, -1.2), V(0.14, 1.6, 0.18), 0.07, Soft(Ink));
                mesh.Plate(V(-0.9, 3.6, -1.11), Outlines.RoundedRectangle(0.9, 1.2, 0.15, 2), Fade(0x6FD2FF, 0xE0F8FF).Lit(0.7));
                mesh.Plate(V(0.9, 4.6, -1.12), Outlines.Oval(0.25, 0.25, 10), Flat(Berry));
                break;
        }
        mesh.Shadow(V(0), 1.6, 1.3);
    });

    /// <summary>A square table, a round one on a pedestal, and a farmhouse table; each with its chairs.</summary>
    public static Model DiningTable(int style) => Furniture.Of(mesh =>
    {
        switch (style)
        {
            case 0:
                mesh.RoundedBox(V(0, 2.1, 0), V(3.2, 0.24, 3.2), 0.1, Soft(0xFFE08A));
                foreach (int x in Sides) foreach (int z in Sides) mesh.Rod(V(x * 1.3, 0, z * 1.3), V(x * 1.3, 2, z * 1.3), 0.12, Soft(0xFFE08A));
                // A chair's back is on its +z side. Turning it by 90 degrees to the side it stands
                // on points the back outwards, so both chairs face the table.
                foreach (int side in Sides) Chair(mesh, V(side * 2.2, 0, 0), side * 90, Soft(Coral));
                break;
            case 1:
                mesh.Cylinder(V(0, 2, 0), 1.9, 0.25, Soft(White), 16);
                mesh.Lathe(V(0), Soft(White), 10, P(1, 0), P(0.9, 0.2), P(0.25, 0.5), P(0.2, 2), P(0, 2));
                // The cloth is a shell around the table top: it hangs down to 1.55 and closes over
                // the top at 2.28, which is also where the vase stands.
                mesh.Lathe(V(0), Soft(0xFFB3C1), 18, P(1.75, 1.55), P(2.05, 1.85), P(2, 2.26), P(0, 2.28));
                foreach (int side in Sides) Chair(mesh, V(side * 2.5, 0, 0.2), side * 80, Soft(Teal));
                mesh.Lathe(V(0, 2.28, 0), Soft(Sunny), 8, P(0.2, 0), P(0.3, 0.5), P(0.12, 0.8), P(0.15, 1));
                mesh.Ellipsoid(V(0, 3.4, 0), V(0.35), Soft(Blush), 8, 4);
                break;
            default:
                mesh.RoundedBox(V(0, 2.1, 0), V(5, 0.3, 2.6), 0.12, Wood);
                // The legs end at 1.95, the underside of the top, so a thicker top needs shorter
                // legs.
                foreach (int x in Sides) foreach (int z in Sides) mesh.Lathe(V(x * 2.1, 0, z * 0.95), Bark, 8, P(0.16, 0), P(0.2, 0.5), P(0.12, 1.2), P(0.2, 1.95));
                foreach (int side in Sides)
                {
                    mesh.RoundedBox(V(side * 1.2, 1.1, -2), V(2, 0.22, 0.9), 0.1, Wood);
                    foreach (int leg in Sides) mesh.Rod(V(side * 1.2 + leg * 0.8, 0, -2), V(side * 1.2 + leg * 0.8, 1, -2), 0.08, Bark);
                }
                // The fruit rests on the table: its middle is at 2.45, its radius is 0.2, and the
                // top is at 2.25.
                foreach (var (i, color) in new[] { Red, Sunny, 0xFF9A4D }.Index()) mesh.Ellipsoid(V(i * 0.35 - 0.3, 2.45, 0.1), V(0.2), Soft(color).Shiny, 8, 4);
                mesh.Cylinder(V(-1.4, 2.25, 0.3), 0.3, 0.5, Soft(White), 10);
                break;
        }
        mesh.Shadow(V(0), 2.8, 2.2);
    });

    /// <summary>A wall shelf of jars over a low cupboard, a painted dresser, and a glass-fronted cabinet.</summary>
    public static Model Cupboard(int style) => Furniture.Of(mesh =>
    {
        switch (style)
        {
            case 0:
                mesh.RoundedBox(V(0, 1.3, 0), V(3, 2.6, 1.6), 0.2, Soft(0xFFC79A));
                foreach (int side in Sides) mesh.Plate(V(side * 0.73, 1.2, -0.81), Outlines.RoundedRectangle(1.3, 2, 0.2, 2), Flat(0xFFD8B8));
                foreach (int side in Sides) mesh.Ellipsoid(V(side * 0.2, 1.4, -0.85), V(0.1), Soft(0x8F5538), 6, 3);
                mesh.RoundedBox(V(0, 4.1, 0.55), V(3, 0.16, 0.6), 0.05, Wood);
                foreach (var (i, color) in new[] { Coral, Teal, Sunny, Berry }.Index())
                {
                    // The jars stand at 4.18, the upper face of the shelf. Subtracting 1.05, half
                    // of three steps of 0.7, centres the four of them.
                    mesh.Lathe(V(i * 0.7 - 1.05, 4.18, 0.55), Soft(color), 10, P(0.22, 0), P(0.25, 0.5), P(0.18, 0.6), P(0.2, 0.7), P(0, 0.7));
                }
                break;
            case 1:
                mesh.RoundedBox(V(0, 1.2, 0), V(3.6, 2.4, 1.7), 0.2, Soft(0xA9D6FF));
                mesh.RoundedBox(V(0, 2.45, 0), V(3.8, 0.16, 1.8), 0.06, Wood);
                mesh.RoundedBox(V(0, 4.1, 0.5), V(3.6, 3.2, 0.6), 0.16, Soft(0xA9D6FF));
                foreach (double y in new[] { 3.3, 4.3 }) mesh.RoundedBox(V(0, y, 0.1), V(3.3, 0.1, 0.4), 0.04, Soft(White));
                // The plates alternate between the two shelves as well as between two colours.
                // They lean at z = 0.15, in front of the back panel, whose face is at 0.2.
                for (int i = 0; i < 4; i++) mesh.Plate(V(i * 0.8 - 1.2, 3.75 + i % 2 * 1, 0.15), Outlines.Oval(0.32, 0.32, 12), Flat(i % 2 == 0 ? White : 0xFFD045));
                // The middle panel is a shallow drawer, 0.5 high around 1.6; the outer two are
                // doors 1.3 high around 1.
                for (int i = 0; i < 3; i++) mesh.RoundedBox(V(i * 1.15 - 1.15, 1.6 - (i == 1 ? 0 : 0.6), -0.86), V(1, i == 1 ? 0.5 : 1.3, 0.05), 0.05, Soft(White));
                break;
            default:
                mesh.RoundedBox(V(0, 2.6, 0), V(3.2, 5.2, 1.6), 0.2, Soft(Violet));
                mesh.Plate(V(0, 3.4, -0.81), Outlines.RoundedRectangle(2.6, 3, 0.3, 3), Fade(0xD9F4FF, 0xA8E9FF).Lit(0.4));
                foreach (double y in new[] { 2.6, 3.6 }) mesh.RoundedBox(V(0, y, -0.4), V(2.6, 0.08, 0.8), 0.03, Soft(White));
                for (int i = 0; i < 3; i++) mesh.Lathe(V(i * 0.75 - 0.75, 2.64, -0.4), Soft(Festive[i]), 10, P(0.25, 0), P(0.3, 0.45), P(0.1, 0.6), P(0.12, 0.8));
                for (int i = 0; i < 3; i++) mesh.Ellipsoid(V(i * 0.75 - 0.75, 3.9, -0.4), V(0.3, 0.18, 0.3), Soft(White), 8, 3);
                mesh.Plate(V(0, 0.9, -0.81), Outlines.RoundedRectangle(2.6, 1.2, 0.2, 2), Flat(0xB9A3F5));
                // The body is 5.2 high and stands on the floor, so the cone starts right on its
                // top.
                mesh.Cone(V(0, 5.2, 0), 0.6, 0.6, Gold, 8);
                break;
        }
        mesh.Shadow(V(0), 1.9, 1.1);
    });

    /// <summary>A tin bowl, a pair of fish bowls on a mat, and a feast with a fish on a plate.</summary>
    public static Model FoodBowl(int style) => Furniture.Of(mesh =>
    {
        switch (style)
        {
            case 0:
                Bowl(mesh, V(0), Steel, 0xFFC79A);
                break;
            case 1:
                // A plate is upright by default, and the pitch lays it on the floor. The scope
                // covers this one statement only, so the bowls after it stay upright. The height
                // of 0.02 keeps the mat clear of the floor.
                using (mesh.At(V(0, 0.02, 0), pitch: 90)) mesh.Plate(V(0), Outlines.RoundedRectangle(2.6, 1.4, 0.5, 3), Flat(Lawn));
                // The bowls are 0.6 in radius at their widest, so 0.65 to either side leaves a gap
                // of 0.1 between them.
                foreach (int side in Sides) Bowl(mesh, V(side * 0.65, 0.02, 0), Soft(side < 0 ? Blue : Berry), side < 0 ? 0x9BDCFF : 0xFFC79A);
                break;
            default:
                using (mesh.At(V(0, 0.02, 0), pitch: 90)) mesh.Plate(V(0), Outlines.Oval(1.6, 1, 16), Flat(Blush));
                mesh.Lathe(V(0.3, 0.02, 0), Soft(White), 14, P(0.8, 0), P(0.9, 0.1), P(0, 0.1));
                mesh.Ellipsoid(V(0.3, 0.25, 0), V(0.5, 0.14, 0.24), Soft(0xFF9A4D), 10, 4);
                // The tail begins at -0.4, inside a body that reaches to -0.5, so the two join
                // without a gap.
                mesh.Plate(V(0.3, 0.25, 0), [P(-0.4, 0), P(-0.75, 0.2), P(-0.75, -0.2)], Flat(0xFF9A4D));
                Bowl(mesh, V(-0.9, 0.02, 0.2), Gold, 0xFFC79A);
                break;
        }
        mesh.Shadow(V(0), 1.3, 0.9);
    });

    private static void Bowl(MeshBuilder mesh, Vector3 foot, Paint paint, int food)
    {
        // The profile goes up the outside to the rim at 0.42 and down again to an inner floor at
        // 0.2. The food fills 0.2 to 0.4 and so stays just below the rim.
        mesh.Lathe(foot, paint, 14, P(0.45, 0), P(0.6, 0.35), P(0.55, 0.42), P(0.45, 0.2), P(0, 0.2));
        mesh.Ellipsoid(foot + V(0, 0.3, 0), V(0.45, 0.1, 0.45), Soft(food), 10, 3);
    }

    private static void Chair(MeshBuilder mesh, Vector3 foot, double yaw, Paint paint)
    {
        // The scope lasts to the end of the method, so the seat, legs and back are all drawn about
        // the chair's own foot and turn together.
        using var _ = mesh.At(foot, yaw: yaw);
        mesh.RoundedBox(V(0, 1.2, 0), V(1.3, 0.2, 1.3), 0.08, paint);
        foreach (int x in Sides) foreach (int z in Sides) mesh.Rod(V(x * 0.5, 0, z * 0.5), V(x * 0.5, 1.15, z * 0.5), 0.07, paint);
        mesh.RoundedBox(V(0, 2, 0.6), V(1.3, 1.3, 0.16), 0.1, paint);
    }
}
