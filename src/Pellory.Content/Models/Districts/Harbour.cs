/*
 * Furnishes a sea front whose two sides are built apart: Furnish sends left plots to Shore and
 * right ones to Water. Shore chooses its houses, plants and paints from the plot's number alone,
 * while Water also draws from random for boats, foam and a gull. At a crossroad, the short side
 * street, the side its traffic comes from and the kerb that Crossing adds all follow from the sea
 * lying on the right.
 */
using Pellory.Content.Models.Paintings;
using Pellory.Content.Models.Scenery;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Districts;

/// <summary>A promenade, with the beach and its houses on the left and the sea on the right.</summary>
public sealed class Harbour : District
{
    /// <summary>
    /// How far out the quay ends. SideStreetReach stops the street here, and Crossing sets its kerb
    /// and posts by it.
    /// </summary>
    private const float QuayEdge = 3.6f;

    private static readonly int[] Paintwork = [Coral, Blue, Berry, Teal, 0xFFA63D];

    public override Atmosphere Air => Atmospheres.Seaside;

    public override Texture Strip => GroundStrips.Promenade;

    public override bool HasSideStreets => true;

    public override void Gate(MeshBuilder mesh) => mesh.HarbourGate();

    // The sea is on the right, so the cross street stops at the quay there, and its traffic comes from the beach.
    public override int TrafficSide => -1;

    public override float SideStreetReach(int side) => side > 0 ? QuayEdge : base.SideStreetReach(side);

    public override void Crossing(MeshBuilder mesh)
    {
        base.Crossing(mesh);
        const float Across = 2 * Crossings.HalfWidth;
        // Centred 0.15 in from the edge and 0.3 wide, so that its outer face is flush with the
        // quay's.
        mesh.RoundedBox(V(QuayEdge - 0.15, 0.07, 0), V(0.3, 0.18, Across + 0.3), 0.07, Soft(White));
        // Four posts leave three gaps, so the row runs from 0.3 inside one side of the street to
        // 0.3 inside the other.
        using (mesh.At(V(QuayEdge - 0.4, 0, 0.3 - Crossings.HalfWidth))) mesh.Moorings(posts: 4, (Across - 0.6) / 3, openEnd: true);
    }

    public override void Furnish(MeshBuilder mesh, Plot plot, Random random)
    {
        if (plot.IsLeft) Shore(mesh, plot.Number);
        else Water(mesh, plot, random);
    }

    /// <summary>
    /// The number must not be negative, as its remainder would be negative too and fail as an
    /// index.
    /// </summary>
    private static int PaintOf(int number) => Paintwork[number % Paintwork.Length];

    private static void Shore(MeshBuilder mesh, int number)
    {
        int scheme = number % Walls.Count;
        using (mesh.At(V(4.7, 0, 2), yaw: 14))
        {
            // Paintwork has five entries as well, so the case fixes the paint: the shop at 1 is
            // Blue, and the huts at 2 are Berry and Teal. A sixth entry would let them vary.
            switch (number % 5)
            {
                case 0 or 3: mesh.TallHouse(Walls[scheme], Roofs[scheme]); break;
                case 1: mesh.Shop(Cream, PaintOf(number), gabled: true); break;
                default:
                    using (mesh.At(V(-0.5, 0, 0))) mesh.BeachHut(PaintOf(number));
                    using (mesh.At(V(1.4, 0, 0.6))) mesh.BeachHut(PaintOf(number + 1));
                    break;
            }
        }
        if (number % 2 == 0)
        {
            using (mesh.At(V(4.4, 0, 7.6), scale: V(1.1))) mesh.Palm();
        }
        else
        {
            using (mesh.At(V(3.5, 0, 6.6))) mesh.Parasol(PaintOf(number + 2));
        }
        using (mesh.At(V(2.75, 0, 0.2 + number % 3 * 1.8))) mesh.Lamp();
    }

    private static void Water(MeshBuilder mesh, Plot plot, Random random)
    {
        // Every third plot breaks the rope for a landing, so that the quay does not repeat from tile to tile.
        bool hasLanding = plot.Number % 3 == 1;
        // Four posts a quarter of the plot apart lead on to the first post of the next plot. A
        // landing has only two and leaves the rest of the quay open.
        using (mesh.At(V(3.2, 0, 0.4))) mesh.Moorings(posts: hasLanding ? 2 : 4, Plot.Length / 4, openEnd: hasLanding);
        using (mesh.At(V(5.6, 0, 4))) Sight(mesh, plot.Number, random);
        if (plot.Index == 1)
        {
            using (mesh.At(V(3.2, 0.5, 0.2), scale: V(0.24))) mesh.Lifebuoy();
            using (mesh.At(V(random.Between(11, 15), 0, 8), yaw: 20)) mesh.Sailboat(PaintOf(plot.Variant), White);
        }
        // The nearest foam is centred at 4.4, which is 0.8 beyond the edge of the quay.
        for (int i = 0; i < 6; i++) mesh.Foam(V(random.Between(4.4, 13), 0, random.Between(0, 13)), random.Between(0.25, 0.6), 0.16);
        using (mesh.At(V(random.Between(3.4, 7), random.Between(4.2, 6), 9), roll: random.Between(-15, 15))) mesh.Gull();
    }

    private static void Sight(MeshBuilder mesh, int number, Random random)
    {
        // Remainders 0, 2, 4 and 5 come to the sailboat, the only case that draws from random.
        switch (number % 7)
        {
            case 1:
                mesh.Islet(1.7);
                // Seven is odd, so each lighthouse number has the other parity from the one
                // before: 1 is Red, 8 is Blue and 15 is Red again.
                using (mesh.At(V(0, 0.2, 0))) mesh.Lighthouse(number % 2 == 1 ? Red : Blue);
                break;
            case 3 or 6:
                mesh.Islet(1.6);
                using (mesh.At(V(-0.2, 0.2, 0), scale: V(1.1))) mesh.Palm();
                mesh.Ellipsoid(V(-0.8, 0.48, -0.7), V(0.28), Soft(PaintOf(number)).Shiny, 10, 3);
                break;
            default:
                using (mesh.At(V(-0.3, 0, 0), yaw: random.Between(-10, 25), roll: random.Between(-4, 4), scale: V(1.1)))
                {
                    mesh.Sailboat(PaintOf(number), random.Pick(Sunny, Blush, Walls[2]));
                }
                break;
        }
    }
}
