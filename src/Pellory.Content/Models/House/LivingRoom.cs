/*
 * Builds sofas, armchairs, tables, rugs, lamps and cat trees out of simple solids and flat plates.
 * Each public method hands a drawing callback to Furniture.Of, where a switch on the style picks
 * one variant and the default branch takes every number without its own case. Boxy seats go
 * through Couch, which leaves lift, legs and shadow to its caller; woven rugs go through Fringed.
 * Parts are placed by fixed coordinates that meet or overlap, so moving one often means moving its
 * neighbours. Except for the rug, a shared shadow follows the switch.
 */
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.House;

/// <summary>The sitting room's furniture.</summary>
/// <remarks>Each piece has its front to -z and its foot at the origin; a style picks the variant.</remarks>
public static class LivingRoom
{
    /// <summary>0 is the worn starter; then plump, buttoned on legs, and a cloud of cushions.</summary>
    public static Model Sofa(int style) => Furniture.Of(mesh =>
    {
        // Shared by the variants and by the shadow below, which uses half of each plus 0.4, or 2.9
        // by 1.5. The starter sofa is 0.6 narrower but keeps that same shadow.
        const double Width = 5, Depth = 2.2;
        switch (style)
        {
            case 0:
                Couch(mesh, Width - 0.6, Depth, Soft(0xC49A7A), Soft(0xD9B89A), cushions: 2, armRound: false);
                // A patch on the right-hand cushion. The cushion's top is at 1.15 and the patch
                // spans 1.07 to 1.17, so only 0.02 of it shows.
                mesh.RoundedBox(V(0.7, 1.12, -0.2), V(0.9, 0.1, 0.7), 0.04, Flat(0xA8805F));
                break;
            case 1:
                Couch(mesh, Width, Depth, Soft(Blush), Soft(0xFFC2CF), cushions: 3, armRound: true);
                // The pillows reach back to z 0.55 while the front of the backrest is at 0.5, so
                // they sink in a little and look leaned against it.
                foreach (int side in Sides) mesh.Ellipsoid(V(side * 1.6, 1.65, 0.35), V(0.5, 0.45, 0.2), Soft(Sunny), 10, 4);
                break;
            case 2:
                // The raised frame lasts for this one call, so the legs and buttons that follow
                // are measured from the floor again. Inside it everything gains 0.45: the back,
                // given as 2.1, ends at 2.55.
                using (mesh.At(V(0, 0.45, 0))) Couch(mesh, Width, Depth, Soft(Teal), Soft(0x7FE0D8), cushions: 2, armRound: false, backHeight: 2.1);
                foreach (var x in new[] { -2.2, 2.2 }) foreach (var z in new[] { -0.8, 0.8 }) mesh.Cone(V(x, 0, z), 0.12, 0.5, Wood, 6);
                // Five buttons at x -2 to 2. Their centres lie at z 0.5, just on the front face of
                // the back (2.2 / 2 - 0.3 - 0.3), so half of each stands out.
                for (int i = 0; i < 5; i++) mesh.Ellipsoid(V(i - 2, 2.35, 0.5), V(0.07), Soft(Cream), 6, 3);
                break;
            default:
                mesh.RoundedBox(V(0, 0.5, 0), V(Width, 0.8, Depth), 0.38, Soft(Cream));
                // Centres are 1.25 apart and each cushion is 1.5 wide, so neighbours overlap by
                // 0.25 and the row shows no gaps. The seat cushions below do the same, with 1.7 of
                // width every 1.55.
                for (int i = 0; i < 4; i++) mesh.Ellipsoid(V(i * 1.25 - 1.9, 1.95, 0.55), V(0.75, 0.85, 0.4), Soft(White), 12, 5);
                for (int i = 0; i < 3; i++) mesh.Ellipsoid(V(i * 1.55 - 1.55, 1.05, -0.2), V(0.85, 0.32, 0.85), Soft(0xF4F0FF), 12, 5);
                foreach (int side in Sides) mesh.Ellipsoid(V(side * 2.45, 1.25, 0), V(0.5, 0.65, 1.05), Soft(White), 12, 5);
                mesh.Ellipsoid(V(1.4, 1.65, -0.1), V(0.45, 0.4, 0.18), Soft(Violet), 10, 4);
                break;
        }
        mesh.Shadow(V(0), Width / 2 + 0.4, Depth / 2 + 0.4);
    });

    /// <summary>A squashy chair, a wing chair, and an egg chair on a stand.</summary>
    public static Model Armchair(int style) => Furniture.Of(mesh =>
    {
        switch (style)
        {
            case 0:
                Couch(mesh, 2.6, 2.2, Soft(Sunny), Soft(0xFFE58A), cushions: 1, armRound: true);
                break;
            case 1:
                using (mesh.At(V(0, 0.4, 0))) Couch(mesh, 2.5, 2.2, Soft(Navy), Soft(0x6D8AD0), cushions: 1, armRound: false, backHeight: 2.9);
                // The wings span 2.1 to 3.4 in height, ending 0.1 above the raised back (2.9 +
                // 0.4), and reach forward to z -0.3 from the back's side edges.
                foreach (int side in Sides) mesh.RoundedBox(V(side * 1.1, 2.75, 0.3), V(0.4, 1.3, 1.2), 0.2, Soft(Navy));
                foreach (var x in new[] { -1, 1 }) foreach (var z in new[] { -0.8, 0.8 }) mesh.Cone(V(x, 0, z), 0.12, 0.45, Bark, 6);
                break;
            default:
                mesh.Cylinder(V(0), 0.9, 0.2, Soft(Ink), 12);
                mesh.Rod(V(0, 0.2, 0), V(0, 0.8, 0), 0.1, Soft(Ink));
                // Starts from an ellipsoid and pulls in only the half with negative z. Straight
                // ahead, d.Z is -1 and the depth shrinks from 1.25 to 0.35, while the rear keeps
                // its full curve. At d.Z 0 the correction is 0, so the halves join without a step.
                // The shell's lowest point is 0.6, below the top of the stand at 0.8, which hides
                // the joint.
                mesh.Sculpt(V(0, 2.1, 0.1), d => d * V(1.35, 1.5, 1.25) - V(0, 0, Math.Min(0, d.Z) * 0.9), Soft(White), 14, 7);
                mesh.Ellipsoid(V(0, 1.5, -0.45), V(1.0, 0.35, 0.7), Soft(Coral), 12, 5);
                mesh.Ellipsoid(V(0, 2.35, 0.35), V(0.85, 0.7, 0.3), Soft(0xFFB3A8), 12, 5);
                break;
        }
        mesh.Shadow(V(0), 1.6, 1.4);
    });

    /// <summary>The first is the free one: a little round table; then a tea table with its cloth, and a long table with a bowl of fruit.</summary>
    public static Model Table(int style) => Furniture.Of(mesh =>
    {
        switch (style)
        {
            case 0:
                mesh.Cylinder(V(0, 0.95, 0), 1.2, 0.22, Wood, 14);
                for (int i = 0; i < 3; i++)
                {
                    // Spaces the three legs 120 degrees apart. Each leans inward, from 0.8 off the
                    // centre at the floor to 0.6 at height 1, where it ends inside the top, which
                    // starts at 0.95.
                    var (sin, cos) = MathF.SinCos(MathF.Tau * i / 3);
                    mesh.Rod(V(cos * 0.8, 0, sin * 0.8), V(cos * 0.6, 1, sin * 0.6), 0.1, Bark);
                }
                mesh.Cylinder(V(0.3, 1.17, 0.1), 0.3, 0.35, Soft(Teal), 8);
                break;
            case 1:
                // Profile points are radius and height, listed from the foot up and ending on the
                // axis to close the top.
                mesh.Lathe(V(0), Soft(0x9FE8D2), 12, P(0.5, 0), P(0.3, 0.1), P(0.22, 0.8), P(1.45, 0.9), P(1.5, 1.15), P(0, 1.16));
                // The cloth must stay outside the table at every height they share: 1.55 against
                // 1.5 at the rim, and 1.2 against 1.16 in the middle. Otherwise the mint table
                // would show through.
                mesh.Lathe(V(0), Soft(White), 16, P(1.25, 0.5), P(1.6, 0.75), P(1.55, 1.17), P(0, 1.2));
                mesh.Lathe(V(-0.2, 1.2, 0), Soft(Berry), 10, P(0.3, 0), P(0.42, 0.25), P(0.3, 0.5), P(0.08, 0.55), P(0, 0.55));
                mesh.Rod(V(0.15, 1.5, 0), V(0.5, 1.75, 0), 0.05, Soft(Berry));
                mesh.Cylinder(V(0.6, 1.2, -0.5), 0.18, 0.28, Soft(White), 8);
                break;
            default:
                mesh.RoundedBox(V(0, 1.05, 0), V(3.6, 0.26, 1.7), 0.12, Wood);
                // The apron's top, 0.925, is just inside the table top, which starts at 0.92; the
                // legs below also run into it, up to 0.95.
                mesh.RoundedBox(V(0, 0.75, 0), V(3.2, 0.35, 1.4), 0.1, Bark);
                foreach (int x in Sides) foreach (int z in Sides) mesh.Lathe(V(x * 1.5, 0, z * 0.6), Bark, 8, P(0.1, 0), P(0.16, 0.3), P(0.1, 0.6), P(0.16, 0.95));
                mesh.Lathe(V(0.4, 1.18, 0), Soft(Sky), 12, P(0.25, 0), P(0.55, 0.22), P(0.62, 0.3));
                // Piles four fruits in two layers by index: i % 2 picks left or right, the
                // whole-number i / 2 picks the layer, and i % 3 shifts the depth so they don't
                // line up. Fruit 3, for instance, lands at x 0.6, y 1.7, z -0.1.
                foreach (var (i, color) in new[] { Red, Sunny, Lawn, 0xFF9A4D }.Index()) mesh.Ellipsoid(V(0.2 + i % 2 * 0.4, 1.5 + i / 2 * 0.2, -0.1 + (i % 3) * 0.12), V(0.2), Soft(color).Shiny, 8, 4);
                mesh.Cylinder(V(-1.1, 1.18, 0.2), 0.22, 0.5, Soft(Blush), 8);
                break;
        }
        mesh.Shadow(V(0), 1.7, 1.3);
    });

    /// <summary>Lies flat under the table: round, striped, and shaped like a fish.</summary>
    public static Model Rug(int style) => Furniture.Of(mesh =>
    {
        // Tips the drawing plane onto the floor for the rest of the callback, so x and y run along
        // the ground and a smaller z lies higher. Each layer below therefore needs a z lower than
        // the one it covers. The lift of 0.02 keeps even the layer at z 0.01 above the floor.
        using var flat = mesh.At(V(0, 0.02, 0), pitch: 90);
        switch (style)
        {
            case 0:
                mesh.Plate(V(0, 0, 0.01), Outlines.Oval(3.45, 2.35, 28), Flat(RugEdge));
                foreach (var (i, color) in new[] { Coral, Cream, Sunny, Cream }.Index())
                {
                    // Radii run 3.3, 2.6, 1.9 and 1.2. Each oval lies 0.01 above the last and
                    // hides its middle, leaving a visible ring.
                    double r = 3.3 - i * 0.7;
                    mesh.Plate(V(0, 0, -0.01 * i), Outlines.Oval(r, r * 0.66, 24), Flat(color));
                }
                break;
            case 1:
                Fringed(mesh, 7, 4.6, Cream);
                // Stripes 0.55 wide every 1.05 let 0.5 of the cream mat show between them.
                // Spectrum must hold at least six colours.
                for (int i = 0; i < 6; i++) mesh.Plate(V(i * 1.05 - 2.6, 0, -0.02), Outlines.Rectangle(0.55, 4.0), Flat(Spectrum[i]));
                break;
            default:
                // A woven mat with a border and tassels, and a fish in its middle.
                Fringed(mesh, 6.4, 4.4, 0x2C6FC9);
                mesh.Plate(V(0, 0, -0.02), Outlines.RoundedRectangle(5.6, 3.6, 0.4, 3), Flat(0xFFF1D6));
                for (int i = 0; i < 7; i++) mesh.Plate(V(i * 0.75 - 2.25, 1.5, -0.03), Outlines.Oval(0.16, 0.16, 6), Flat(0x45CFFF));
                for (int i = 0; i < 7; i++) mesh.Plate(V(i * 0.75 - 2.25, -1.5, -0.03), Outlines.Oval(0.16, 0.16, 6), Flat(0x45CFFF));
                mesh.Plate(V(0.4, 0, -0.04), Outlines.Oval(1.6, 1, 20), Flat(0xFF9A4D));
                // The tail's tip, at x -1.1, reaches 0.1 into the body, whose edge is at -1.2.
                // Both share one colour and one layer, so the overlap can't be seen; recolour them
                // together.
                mesh.Plate(V(-1.7, 0, -0.04), [P(0.6, 0), P(-0.6, 0.85), P(-0.3, 0), P(-0.6, -0.85)], Flat(0xFF9A4D));
                mesh.Plate(V(1.2, 0.25, -0.05), Outlines.Oval(0.22, 0.22, 8), Flat(White));
                mesh.Plate(V(1.24, 0.25, -0.06), Outlines.Oval(0.11, 0.11, 6), Flat(Ink));
                for (int i = 0; i < 2; i++) mesh.Plate(V(i * 0.6 - 0.3, 0, -0.05), Outlines.Oval(0.1, 0.7 - i * 0.15, 6), Flat(0xFFC79A));
                break;
        }
    });

    private const int RugEdge = 0xB84A5E;

    // A thick woven mat whose short ends are fringed with tassels, so that it reads as cloth lying on the floor.
    private static void Fringed(MeshBuilder mesh, double width, double depth, int color)
    {
        // The darker copy is 0.1 larger on each side and lies 0.01 lower, so it shows as a rim.
        mesh.Plate(V(0, 0, 0.01), Outlines.RoundedRectangle(width + 0.2, depth + 0.2, 0.3, 3), Flat(Shade(color)));
        mesh.Plate(V(0), Outlines.RoundedRectangle(width, depth, 0.25, 3), Flat(color));
        foreach (int side in Sides)
        {
            // Steps along the short end every 0.4, starting 0.25 in from the corner. A depth of
            // 4.6 gives eleven tassels, from -2.05 to 1.95.
            for (double y = -depth / 2 + 0.25; y <= depth / 2 - 0.2; y += 0.4)
            {
                // Half a tassel is 0.25 long, so it begins at width / 2 + 0.1, exactly where the
                // dark rim ends. Its z puts it between rim and mat.
                mesh.Plate(V(side * (width / 2 + 0.35), y, 0.005), Outlines.RoundedRectangle(0.5, 0.12, 0.05, 2), Flat(Cream));
            }
        }
    }

    /// <summary>
    /// Halves red, green and blue in one shift; the mask clears the bit that each channel drops
    /// into the top of the next. 0x2C6FC9 shifts to 0x1637E4, and the mask brings its blue back to
    /// 0x64, giving 0x163764.
    /// </summary>
    private static int Shade(int color) => (color >> 1) & 0x7F7F7F;

    /// <summary>A standard lamp, a mushroom lamp, and an arc lamp over a marble foot.</summary>
    public static Model Lamp(int style) => Furniture.Of(mesh =>
    {
        var warm = Fade(0xFFD970, 0xFFFBE0).Lit(1);
        switch (style)
        {
            case 0:
                mesh.Cylinder(V(0), 0.6, 0.2, Bark, 10);
                mesh.Rod(V(0, 0.2, 0), V(0, 4.2, 0), 0.08, Bark);
                // The bulb spans 3.85 to 4.45, inside the shade that runs from 3.8 to 4.9.
                mesh.Ellipsoid(V(0, 4.15, 0), V(0.3), warm, 8, 4);
                mesh.Lathe(V(0, 3.8, 0), Soft(0xFFC79A), 12, P(0.95, 0), P(0.55, 1.1), P(0.5, 1.1));
                mesh.Glow(V(0, 4.3, 0), 1.6, 0xFFE2A0, 0.6);
                break;
            case 1:
                mesh.Lathe(V(0), Soft(Cream), 10, P(0.7, 0), P(0.6, 0.3), P(0.25, 0.6), P(0.22, 1.9), P(0, 1.9));
                // Directions above the middle keep a height of 1 and those below are squashed to
                // 0.25, which makes a domed cap with a shallow underside. Both give 0 at d.Y 0, so
                // there is no step at the rim.
                mesh.Sculpt(V(0, 2.1, 0), d => d * V(1.4, d.Y > 0 ? 1 : 0.25, 1.4), Soft(Red), 14, 6);
                foreach (var spot in new[] { V(0.5, 2.9, -0.9), V(-0.6, 3.0, -0.6), V(0.1, 3.1, 0.4), V(-0.9, 2.5, -0.8) }) mesh.Ellipsoid(spot, V(0.2), Soft(White), 6, 3);
                // Reaches down to 1.75, which is 0.1 below the cap, so the light shows under it.
                mesh.Ellipsoid(V(0, 1.95, 0), V(1.1, 0.2, 1.1), warm, 12, 4);
                mesh.Glow(V(0, 1.8, -0.2), 1.8, 0xFFE2A0, 0.55);
                break;
            default:
                mesh.RoundedBox(V(0, 0.3, 0), V(1.1, 0.6, 1.1), 0.2, Soft(White).Shiny);
                // The arm starts on top of the foot, and its last point, at 4.1, lies inside the
                // shade, which spans 3.75 to 4.6. Move the shade, bulb and glow along with that
                // point.
                mesh.Tube(Curve(V(0, 0.6, 0), V(0, 5.6, 0), V(-2.6, 5.4, 0), V(-2.4, 4.1, 0)), _ => 0.08, Gold, 6, 10, 0);
                mesh.Sculpt(V(-2.4, 3.9, 0), d => d * V(0.8, d.Y > 0 ? 0.7 : 0.15, 0.8), Soft(0xFFA51F).Shiny, 12, 5);
                mesh.Ellipsoid(V(-2.4, 3.82, 0), V(0.55, 0.1, 0.55), warm, 10, 3);
                mesh.Glow(V(-2.4, 3.6, -0.2), 1.6, 0xFFE2A0, 0.55);
                break;
        }
        mesh.Shadow(V(0), 0.9, 0.9);
    });

    /// <summary>A scratching post, a tower with a den, and a castle with turrets.</summary>
    public static Model CatTree(int style) => Furniture.Of(mesh =>
    {
        var rope = Fade(0xD9B48A, 0xF0D7AE);
        switch (style)
        {
            case 0:
                mesh.RoundedBox(V(0, 0.15, 0), V(1.8, 0.3, 1.8), 0.12, Soft(Berry));
                // The post ends at 3.1, 0.05 inside the platform, so no gap shows.
                mesh.Cylinder(V(0, 0.3, 0), 0.3, 2.8, rope, 10);
                mesh.Cylinder(V(0, 3.05, 0), 0.7, 0.25, Soft(Berry), 12);
                mesh.Rod(V(0.5, 3.05, -0.3), V(0.7, 2.2, -0.5), 0.02, Ink, 3);
                mesh.Ellipsoid(V(0.7, 2.1, -0.5), V(0.16), Soft(Sunny), 6, 3);
                break;
            case 1:
                mesh.RoundedBox(V(0, 0.2, 0), V(2.6, 0.4, 2.2), 0.15, Soft(Violet));
                mesh.RoundedBox(V(-0.4, 1.2, 0), V(1.6, 1.6, 1.6), 0.4, Soft(Violet));
                // Stands 0.02 in front of the den's face at z -0.8, so that the dark opening isn't
                // buried in the box.
                mesh.Plate(V(-0.4, 1.1, -0.82), Outlines.Oval(0.45, 0.5, 12), Ink);
                mesh.Cylinder(V(0.8, 0.4, 0.3), 0.25, 4.2, rope, 10);
                mesh.Cylinder(V(-0.4, 2, 0), 0.25, 1.6, rope, 10);
                mesh.RoundedBox(V(-0.2, 3.7, 0.1), V(2.2, 0.3, 1.6), 0.14, Soft(Violet));
                mesh.Torus(V(-0.2, 3.95, 0.1), 0.6, 0.2, Soft(0xD9BFFF), 12, 5);
                mesh.RoundedBox(V(0.8, 4.7, 0.3), V(1.4, 0.25, 1.3), 0.12, Soft(Violet));
                break;
            default:
                mesh.RoundedBox(V(0, 0.25, 0), V(3.2, 0.5, 2.4), 0.18, Soft(0xA9D6FF));
                // The second number is the tower's wall height, and everything above follows from
                // it. With 3.2, the wall runs from 0.5 to 3.7, the roof to 5.0 and the flagpole to
                // 5.6.
                foreach (var (x, h) in new[] { (-1.1, 3.2), (1.1, 4.4) })
                {
                    mesh.Cylinder(V(x, 0.5, 0), 0.65, h, Soft(0xA9D6FF), 12);
                    mesh.Cone(V(x, 0.5 + h, 0), 0.85, 1.3, Soft(Red), 12);
                    mesh.Plate(V(x, 0.5 + h * 0.55, -0.66), Outlines.Arch(0.5, 0.8, 4), Ink);
                    mesh.Rod(V(x, 1.8 + h, 0), V(x, 2.4 + h, 0), 0.03, Ink, 3);
                    mesh.Plate(V(x + 0.25, 2.25 + h, 0), [P(-0.25, -0.15), P(0.25, 0), P(-0.25, 0.15)], Flat(Sunny));
                }
                // The bridge runs 0.35 into each tower, whose inner sides are at x 0.45 either
                // way.
                mesh.RoundedBox(V(0, 2.3, 0), V(1.6, 0.3, 1.3), 0.12, rope);
                mesh.Plate(V(0, 1.2, -1.22), Outlines.Arch(0.9, 1.3, 5), Ink);
                break;
        }
        mesh.Shadow(V(0), 1.6, 1.4);
    });

    private const int Sky = 0x9BDCFF;

    // A sofa or armchair: a base, seat cushions, a back and two arms.
    internal static void Couch(MeshBuilder mesh, double width, double depth, Paint fabric, Paint cushion, int cushions, bool armRound, double backHeight = 2.3)
    {
        // Cushions share what the arms leave free, so the width must be more than two arms. A
        // width of 4.4 with square arms leaves 3.4.
        double arm = armRound ? 0.6 : 0.5, inner = width - 2 * arm;
        mesh.RoundedBox(V(0, 0.45, 0), V(width, 0.7, depth), 0.25, fabric);
        for (int i = 0; i < cushions; i++)
        {
            double w = inner / cushions;
            // Centres each cushion in its equal share, trimmed by 0.06 for a visible seam. Two
            // cushions in 3.4 get centres at -0.85 and 0.85 and a width of 1.64. They sink 0.05
            // into the base and, at a depth of 2.2, run 0.15 into the back.
            mesh.RoundedBox(V(-inner / 2 + w * (i + 0.5), 0.95, -0.2), V(w - 0.06, 0.4, depth - 0.5), 0.18, cushion);
        }
        // Spans from the top of the base, 0.8, up to backHeight, which must therefore be greater
        // than 0.8.
        mesh.RoundedBox(V(0, (0.8 + backHeight) / 2, depth / 2 - 0.3), V(width - 0.1, backHeight - 0.8, 0.6), 0.28, fabric);
        foreach (int side in Sides)
        {
            double x = side * (width / 2 - arm / 2);
            // A radius of 0.36 is more than half the arm's 0.6, so a round arm bulges 0.06 past
            // the side of the base and over the cushions.
            if (armRound) mesh.Capsule(V(x, 1.15, -depth / 2 + 0.35), V(x, 1.15, depth / 2 - 0.3), 0.36, fabric, 10);
            else mesh.RoundedBox(V(x, 0.85, 0), V(arm, 1.1, depth), 0.22, fabric);
        }
    }
}
