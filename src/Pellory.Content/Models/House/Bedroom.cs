/*
 * Builds the bedroom's models out of simple solids. Each public method passes Furniture.Of a
 * callback that draws the design picked by style, and the callbacks share only paints and the
 * helpers at the end. A piece stands on y = 0 with its front towards -z, so flat details sit a
 * hundredth or so further towards -z than the surface behind them. Whoever makes a body deeper
 * must move its details as well, or they vanish inside it. The beds call Frame and Bedding with
 * the same width and length, as the bedding is fitted to the frame.
 */
using Pellory.Content.Models.Scenery;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.House;

/// <summary>The bedroom's furniture, built like the sitting room's.</summary>
/// <remarks>A bed's head is at +z, against the wall.</remarks>
public static class Bedroom
{
    private static readonly Paint Cardboard = Fade(0xC9935A, 0xE8BC82);

    /// <summary>0 is a cardboard box with a blanket; then a cosy bed, a bed with a canopy, and a royal bed.</summary>
    public static Model Bed(int style) => Furniture.Of(mesh =>
    {
        // Any style other than 0 and 1 and 2 falls through to the royal bed.
        switch (style)
        {
            case 0:
                mesh.RoundedBox(V(0, 0.8, 0), V(3, 1.6, 3.4), 0.06, Cardboard);
                // The flaps run from 1.45 to 2.05 and the box ends at 1.5, so they are hinged into
                // its walls without a gap.
                foreach (int side in Sides) mesh.RoundedBox(V(side * 1.75, 1.45, 0), V(0.6, 0.06, 3.2), 0.03, Cardboard);
                mesh.Ellipsoid(V(0, 1.55, 0), V(1.35, 0.25, 1.5), Soft(0xFF8A7A), 12, 4);
                mesh.Plate(V(0, 0.9, -1.71), Outlines.Rectangle(1.2, 0.12), Flat(0xA87040));
                break;
            case 1:
                Frame(mesh, 4, 6, Wood, headboard: 2.6);
                Bedding(mesh, 4, 6, Soft(0xFFE08A), Soft(White));
                break;
            case 2:
                Frame(mesh, 4.2, 6.2, Soft(White), headboard: 2.8);
                Bedding(mesh, 4.2, 6.2, Soft(Blush), Soft(0xFFF0F4));
                // The posts are placed by hand for a frame of 4.2 by 6.2. They end at 6.2, just
                // inside the canopy, whose underside is at 6.15.
                foreach (int x in Sides) foreach (int z in Sides) mesh.Rod(V(x * 2, 0, z * 3), V(x * 2, 6.2, z * 3), 0.1, Soft(White));
                mesh.RoundedBox(V(0, 6.3, 0), V(4.5, 0.3, 6.5), 0.12, Soft(Blush));
                foreach (int side in Sides)
                {
                    var drape = Curve(V(side * 2.2, 6.2, -3), V(side * 2.45, 3.5, -2.7), V(side * 2.3, 1.0, -3.1));
                    mesh.Tube(drape, t => 0.3 + 0.1 * t, Soft(0xFFD3E2), 8, 5, 1);
                }
                break;
            default:
                Frame(mesh, 4.6, 6.4, Soft(Violet), headboard: 3.8);
                // Centred on the top edge of the headboard, so that its upper half rises as an
                // arch to 4.9. The star at z = 2.7 lies just in front of it.
                mesh.Sculpt(V(0, 3.8, 3), d => d * V(2.3, 1.1, 0.25), Soft(Violet), 14, 5);
                mesh.Star(V(0, 4.3, 2.7), 0.5, Gold);
                Bedding(mesh, 4.6, 6.4, Soft(0xB9A3F5), Soft(0xFFE08A));
                foreach (int x in Sides) foreach (int z in Sides) mesh.Ellipsoid(V(x * 2.2, 1.9, z * 3.1), V(0.28), Gold, 8, 4);
                break;
        }
        mesh.Shadow(V(0), 2.6, 3.4);
    });

    /// <summary>A pine wardrobe, a painted one with flowers, and a grand one with a mirror and a crown.</summary>
    public static Model Wardrobe(int style) => Furniture.Of(mesh =>
    {
        var (width, height, paint, trim) = style switch
        {
            0 => (3.0, 5.0, Wood, Bark),
            1 => (3.2, 5.4, Soft(0x9FE8D2), Soft(White)),
            _ => (4.2, 6.0, Soft(0xFFB3C1), Gold),
        };
        // Raised by 0.3 to stand on the feet, which are 0.32 high and so reach slightly into the
        // body. The front face is at z = -0.9.
        mesh.RoundedBox(V(0, height / 2 + 0.3, 0), V(width, height, 1.8), 0.24, paint);
        mesh.RoundedBox(V(0, height + 0.4, 0), V(width + 0.3, 0.25, 2), 0.1, trim);
        foreach (int x in Sides) mesh.Cone(V(x * (width / 2 - 0.3), 0, 0), 0.18, 0.32, trim, 6);
        // An odd number of doors puts one in the middle, where the mirror hangs.
        int doors = style == 2 ? 3 : 2;
        for (int i = 0; i < doors; i++)
        {
            // Spreads the doors evenly about the middle: three doors on a width of 4.2 stand at
            // -1.4, 0 and 1.4. Dividing by 2.0 matters, since whole-number division would push a
            // pair of doors off centre.
            double x = (i - (doors - 1) / 2.0) * width / doors;
            // The comparison with Bark singles out the pine wardrobe. Giving that style another
            // trim would also turn its doors white.
            mesh.Plate(V(x, height / 2 + 0.3, -0.91), Outlines.RoundedRectangle(width / doors - 0.25, height - 0.5, 0.2, 2), Flat(trim == Bark ? 0xE89A55 : 0xFFFFFF));
            // On a pair of doors the knobs lean towards the gap between them. Of three doors, the
            // first two have theirs at +0.3 and the last at -0.3.
            mesh.Ellipsoid(V(x + (i < doors / 2.0 ? 0.3 : -0.3), height / 2 + 0.3, -1), V(0.1), trim, 6, 3);
        }
        if (style == 1)
        {
            // The offset of 0.8 is the middle of each door at this style's width of 3.2.
            foreach (int side in Sides) mesh.Bloom(V(side * 0.8, height * 0.75, -0.95), 0.3, side < 0 ? Berry : Sunny);
        }
        if (style == 2)
        {
            mesh.Plate(V(0, height / 2 + 0.5, -0.95), Outlines.Oval(0.55, 1.4, 16), Fade(0xA8E9FF, 0xE0F8FF).Lit(0.5));
            mesh.Cone(V(0, height + 0.5, 0), 0.7, 0.8, Gold, 8);
        }
        mesh.Shadow(V(0), width / 2 + 0.3, 1.2);
    });

    /// <summary>A bedside table with a lamp, a chest of drawers, and a round table with a clock.</summary>
    public static Model Nightstand(int style) => Furniture.Of(mesh =>
    {
        switch (style)
        {
            case 0:
                mesh.RoundedBox(V(0, 0.95, 0), V(1.6, 1.5, 1.4), 0.16, Soft(Cream));
                mesh.Plate(V(0, 1.1, -0.71), Outlines.RoundedRectangle(1.2, 0.6, 0.12, 2), Flat(0xFFE08A));
                foreach (int x in Sides) mesh.Rod(V(x * 0.6, 0, 0), V(x * 0.6, 0.3, 0), 0.06, Wood);
                mesh.Lathe(V(0, 1.7, 0.1), Soft(Teal), 8, P(0.25, 0), P(0.1, 0.4), P(0.08, 0.8));
                // The shade starts at 2.4, below the top of the lamp's foot at 2.5, so the two
                // overlap and the shade does not float.
                mesh.Lathe(V(0, 2.4, 0.1), Soft(0xFFE08A), 10, P(0.55, 0), P(0.3, 0.55), P(0.28, 0.55));
                mesh.Glow(V(0, 2.5, -0.2), 1, 0xFFE2A0, 0.5);
                break;
            case 1:
                mesh.RoundedBox(V(0, 1.3, 0), V(2.4, 2.5, 1.5), 0.18, Soft(Coral));
                for (int i = 0; i < 3; i++)
                {
                    // Drawers 0.62 high at steps of 0.78 leave gaps of 0.16. The three of them
                    // fill 0.24 to 2.42 of a chest that ends at 2.55.
                    mesh.Plate(V(0, 0.55 + i * 0.78, -0.76), Outlines.RoundedRectangle(2, 0.62, 0.12, 2), Flat(0xFFB3A8));
                    mesh.Ellipsoid(V(0, 0.55 + i * 0.78, -0.82), V(0.1), Gold, 6, 3);
                }
                mesh.Lathe(V(0.6, 2.55, 0), Soft(Sky), 8, P(0.2, 0), P(0.32, 0.3), P(0.12, 0.6), P(0.16, 0.75));
                mesh.Bloom(V(0.6, 3.45, 0), 0.25, Berry);
                break;
            default:
                mesh.Cylinder(V(0, 1.4, 0), 1, 0.2, Soft(Sunny), 14);
                mesh.Lathe(V(0), Soft(Sunny), 10, P(0.6, 0), P(0.5, 0.15), P(0.15, 0.4), P(0.15, 1.4));
                mesh.Ellipsoid(V(0, 2.05, 0), V(0.45, 0.45, 0.2), Soft(Red), 12, 4);
                mesh.Plate(V(0, 2.05, -0.21), Outlines.Oval(0.34, 0.34, 12), Flat(White));
                // Each layer of the clock lies 0.01 in front of the last: body to -0.2, face at
                // -0.21, hand at -0.22.
                mesh.Plate(V(0.06, 2.12, -0.22), Outlines.Rectangle(0.04, 0.22), Flat(Ink));
                foreach (int side in Sides) mesh.Ellipsoid(V(side * 0.3, 2.5, 0), V(0.14), Soft(Red), 6, 3);
                break;
        }
        mesh.Shadow(V(0), 1.2, 1);
    });

    /// <summary>A wicker basket, a doughnut cushion, and a knitted igloo.</summary>
    public static Model CatBed(int style) => Furniture.Of(mesh =>
    {
        switch (style)
        {
            case 0:
                // The profile climbs the outside, turns over the rim and comes down inside to a
                // floor at 0.3, so the basket is open at the top and closed below.
                mesh.Lathe(V(0), Fade(0xD9A062, 0xF5CF8E), 14, P(1, 0), P(1.15, 0.5), P(1.25, 0.7), P(1.05, 0.72), P(1, 0.3), P(0, 0.3));
                mesh.Ellipsoid(V(0, 0.4, 0), V(0.95, 0.18, 0.95), Soft(0xFFB3C1), 12, 4);
                mesh.Torus(V(0, 0.7, 0), 1.15, 0.07, Bark, 14, 4);
                break;
            case 1:
                mesh.Torus(V(0, 0.4, 0), 1, 0.45, Soft(0x9BDCFF), 16, 8);
                mesh.Ellipsoid(V(0, 0.2, 0), V(0.9, 0.2, 0.9), Soft(Cream), 12, 4);
                break;
            default:
                // The lower half is pressed almost flat, which leaves a dome 1.5 high on the
                // floor.
                mesh.Sculpt(V(0, 0, 0), d => d * V(1.3, d.Y > 0 ? 1.5 : 0.05, 1.3), Soft(0xFFE08A), 16, 8);
                mesh.Plate(V(0, 0.65, -1.18), Outlines.Arch(1.2, 1.3, 6), Ink);
                mesh.Ellipsoid(V(0, 1.6, 0), V(0.25), Soft(Coral), 8, 4);
                // Each ring takes the dome's own radius at its height, 1.3 * sqrt(1 - (y / 1.5)²):
                // about 1.29 at 0.2 and 0.62 at 1.32. A sixth ring would be at 1.6, above the
                // dome, and the root would give NaN.
                for (int i = 0; i < 5; i++) mesh.Torus(V(0, 0.2 + i * 0.28, 0), 1.3 * MathF.Sqrt(1 - MathF.Pow((0.2f + i * 0.28f) / 1.5f, 2)), 0.05, Soft(0xFFD045), 16, 3);
                break;
        }
        mesh.Shadow(V(0), 1.4, 1.4);
    });

    /// <summary>A potted fern, a cactus with a flower, and a little lemon tree.</summary>
    public static Model Plant(int style) => Furniture.Of(mesh =>
    {
        switch (style)
        {
            case 0:
                Pot(mesh, Soft(0xFF8A7A), 0.6);
                for (int i = 0; i < 9; i++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * i / 9);
                    // The fronds start at height 1, where Pot has its soil, and thin from 0.18 to
                    // 0.054 at the tip.
                    mesh.Tube(Curve(V(0, 1, 0), V(cos * 0.8, 2.4, sin * 0.8), V(cos * 1.5, 1.7, sin * 1.5)), t => 0.18 * (1 - t * 0.7), Leaf, 5, 4, 1);
                }
                break;
            case 1:
                Pot(mesh, Soft(0xA9D6FF), 0.55);
                mesh.Capsule(V(0, 0.9, 0), V(0, 2.6, 0), 0.42, Pine, 10);
                // Both arms start on the axis, inside the trunk, so that no joint shows.
                foreach (int side in Sides) mesh.Tube(Curve(V(0, 1.6, 0), V(side * 0.75, 1.6, 0), V(side * 0.75, 2.2, 0)), _ => 0.22, Pine, 8, 3, 1);
                mesh.Bloom(V(0, 3.05, 0), 0.3, Berry);
                break;
            default:
                Pot(mesh, Soft(White), 0.75);
                mesh.Rod(V(0, 1, 0), V(0, 2.4, 0), 0.1, Bark);
                mesh.Ellipsoid(V(0, 3.1, 0), V(1.2, 1, 1.2), Leaf, 12, 6);
                // All four lemons have a negative z, which puts them on the side that faces the
                // room.
                foreach (var at in new[] { V(0.6, 3.2, -0.9), V(-0.8, 2.8, -0.6), V(0.2, 2.5, -1), V(-0.2, 3.7, -0.7) }) mesh.Ellipsoid(at, V(0.2, 0.16, 0.16), Soft(Sunny).Shiny, 8, 3);
                break;
        }
        mesh.Shadow(V(0), 0.9, 0.9);
    });

    /// <summary>
    /// The cushion in CatBed has the same colour written out, so changing this one leaves it as it
    /// is.
    /// </summary>
    private const int Sky = 0x9BDCFF;

    /// <summary>
    /// Closes with a flat disc at height 1, a little below the rim at 1.1. Plants have to start at
    /// or below that height to look rooted.
    /// </summary>
    private static void Pot(MeshBuilder mesh, Paint paint, double radius) =>
        mesh.Lathe(V(0), paint, 12, P(radius * 0.75, 0), P(radius, 0.9), P(radius * 1.1, 0.95), P(radius * 1.1, 1.1), P(radius * 0.9, 1.1), P(radius * 0.9, 1), P(0, 1));

    private static void Frame(MeshBuilder mesh, double width, double length, Paint wood, double headboard)
    {
        mesh.RoundedBox(V(0, 0.8, 0), V(width, 0.6, length), 0.2, wood);
        // The outer face is flush with the end of the bed at length / 2, and the board stands on
        // the floor, so headboard is its full height.
        mesh.RoundedBox(V(0, headboard / 2, length / 2 - 0.15), V(width + 0.2, headboard, 0.3), 0.14, wood);
        mesh.RoundedBox(V(0, 0.6, -length / 2 + 0.15), V(width + 0.2, 1.2, 0.3), 0.14, wood);
        // The legs end at 0.5, exactly the underside of the frame.
        foreach (int x in Sides) foreach (int z in Sides) mesh.Rod(V(x * (width / 2 - 0.2), 0, z * (length / 2 - 0.2)), V(x * (width / 2 - 0.2), 0.5, z * (length / 2 - 0.2)), 0.12, wood);
    }

    private static void Bedding(MeshBuilder mesh, double width, double length, Paint quilt, Paint pillow)
    {
        // Sinks 0.05 into the frame, whose top is at 1.1, and is narrower than the quilt, which
        // hangs over by 0.1 on either side.
        mesh.RoundedBox(V(0, 1.3, 0), V(width - 0.3, 0.5, length - 0.6), 0.22, Soft(White));
        // Moved towards the foot to leave the pillows free. At a length of 6 the quilt ends at z =
        // 1.36 and the pillows begin at 1.55.
        mesh.RoundedBox(V(0, 1.55, -0.5), V(width - 0.1, 0.35, length * 0.62), 0.18, quilt);
        foreach (int side in Sides) mesh.Ellipsoid(V(side * width / 4.4, 1.75, length / 2 - 0.9), V(width / 5, 0.28, 0.55), pillow, 12, 4);
    }
}
