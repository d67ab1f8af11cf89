/*
 * Builds ramps, decks, bridges and the launcher from a profile, a list of (z, height) points in
 * order of rising z. The public builders turn a size into such a profile and a Livery, and Build
 * walks it, adding floor bays, walls and rails for each stretch, then the end faces and the
 * shadow. Walls, Floor, Rails, Pennant and ShadowAlong are extensions, which Playground uses for
 * its slide. Profiles are centred on z = 0, and ShadowAlong relies on that.
 */
using static Pellory.Content.Models.Obstacles.Art.Signage;
using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>Slopes and decks.</summary>
/// <remarks>Pieces of one height share their colours and their rails, so that they join without a seam.</remarks>
internal static class Ramps
{
    private const double HalfWidth = OneLane / 2 - 0.03;
    /// <summary>
    /// This is the length that bays aim for, and the default of Livery; Launcher sets 1 for closer
    /// chevrons.
    /// </summary>
    private const double BayLength = 2;
    private const double RailRadius = 0.075;
    /// <summary>
    /// Marks are held this far off the surface under them, as two faces in one plane would flicker.
    /// </summary>
    private const double MarkLift = 0.012;

    private static readonly Livery Low = new(Top: 0x4FAAFF, Plank: 0x3D9BFF, Fade(0x1A62E0, 0x3D9BFF), Rail: 0x1450E8);
    private static readonly Livery High = new(Top: 0xFF7AB2, Plank: 0xF769A6, Fade(0xD92A78, 0xFF7AB2), Rail: 0xE81F66);
    private static readonly Livery Hot = new(Top: 0xFF8A1F, Plank: 0xFF8A1F, Fade(0xE0501A, 0xFF8A2E), Rail: 0xF2302F);

    public static void WayUp(MeshBuilder mesh, Vector3 size) => Build(mesh, LiveryOf(size), P(-size.Z / 2, 0), P(size.Z / 2, size.Y));

    public static void WayDown(MeshBuilder mesh, Vector3 size) => Build(mesh, LiveryOf(size), P(-size.Z / 2, size.Y), P(size.Z / 2, 0));

    public static void Deck(MeshBuilder mesh, Vector3 size) => Build(mesh, LiveryOf(size), P(-size.Z / 2, size.Y), P(size.Z / 2, size.Y));

    /// <summary>
    /// The slopes share what BridgeDeck leaves, so size.Z has to be greater than it: with 4 more,
    /// each slope is 2 long.
    /// </summary>
    public static void Bridge(MeshBuilder mesh, Vector3 size) =>
        Build(mesh, LiveryOf(size), P(-size.Z / 2, 0), P(-BridgeDeck / 2, size.Y), P(BridgeDeck / 2, size.Y), P(size.Z / 2, 0));

    public static void Launcher(MeshBuilder mesh, Vector3 size)
    {
        Build(mesh, Hot with { BayLength = 1 }, P(-size.Z / 2, 0), P(size.Z / 2, size.Y));
        mesh.StripedRod(Curve(V(-HalfWidth, size.Y - 0.02, size.Z / 2), V(HalfWidth, size.Y - 0.02, size.Z / 2)), 0.06, bands: 7, Red, 5);
        foreach (int side in Sides) mesh.Pennant(V(side * HalfWidth, size.Y, size.Z / 2), side, Sunny);
    }

    /// <summary>Both sides of a stretch between two points, given as (z, height), down to the ground.</summary>
    public static void Walls(this MeshBuilder mesh, Vector2 from, Vector2 to, Paint paint)
    {
        foreach (int side in Sides)
        {
            double x = side * HalfWidth;
            // Where the height is 0 the two edges meet, so the wall of a ramp narrows to a point
            // there.
            mesh.Face((V(x, 0, from.X), V(x, 0, to.X)), (V(x, from.Y, from.X), V(x, to.Y, to.X)), V(side, 0, 0), paint);
        }
    }

    /// <summary>
    /// The normal is the stretch turned a quarter, so it also works for an upright one: with equal
    /// z and a rise of 0.2 it is (0, 0, -0.2), facing the near end, as the risers of the slide
    /// need.
    /// </summary>
    public static void Floor(this MeshBuilder mesh, Vector2 from, Vector2 to, Paint paint) =>
        mesh.Face(Across(from), Across(to), V(0, to.X - from.X, from.Y - to.Y), paint);

    public static void Rails(this MeshBuilder mesh, Vector2 from, Vector2 to, Paint paint)
    {
        foreach (double x in Sides.Select(side => side * (HalfWidth - 0.03)))
        {
            var rail = Curve(V(x, from.Y + 0.02, from.X), V(x, to.Y + 0.02, to.X));
            mesh.Tube(rail, _ => RailRadius, paint, segments: 6, steps: 1, capRings: 1);
        }
    }

    public static void Pennant(this MeshBuilder mesh, Vector3 foot, int side, int color)
    {
        mesh.Rod(foot, foot + V(0, 0.6, 0), 0.025, Chalk, 4);
        mesh.Plate(foot + V(0, 0.48, -0.03), [P(0, -0.13), P(side * 0.26, 0), P(0, 0.13)], Flat(color).Lit(0.7));
    }

    public static void ShadowAlong(this MeshBuilder mesh, double length)
    {
        // A blob is soft by a share of its size, so one long blob would fade out well before its ends.
        int count = (int)Math.Ceiling(length / 7);
        for (int i = 0; i < count; i++)
        {
            // A length of 10 gives two blobs, centred at -2.5 and 2.5. Each reaches 2.9 either way
            // instead of 2.5, so that they overlap in the middle.
            mesh.Shadow(V(0.1, 0, length * ((i + 0.5) / count - 0.5)), 1.1, length / count * 0.58, softness: 0.35, shape: BlobShape.Square);
        }
    }

    /// <summary>
    /// A height equal to BlueHeight still counts as low. Front picks its mark by this choice too.
    /// </summary>
    private static Livery LiveryOf(Vector3 size) => size.Y > BlueHeight ? High : Low;

    private static (Vector3, Vector3) Across(Vector2 point) => (V(-HalfWidth, point.Y, point.X), V(HalfWidth, point.Y, point.X));

    private static void Build(MeshBuilder mesh, Livery livery, params Vector2[] profile)
    {
        foreach (var (from, to) in profile.Zip(profile[1..]))
        {
            // Rounding fits whole bays to the stretch, and the stride takes up the difference: a
            // length of 7 gives 4 bays of 1.75. A stretch needs more than half a bay, as a count
            // of 0 would lay no floor.
            int bays = (int)Math.Round((to.X - from.X) / livery.BayLength);
            var stride = (to - from) / bays;
            for (int bay = 0; bay < bays; bay++) Bay(mesh, livery, from + stride * bay, from + stride * (bay + 1), isEven: bay % 2 == 0);
            mesh.Walls(from, to, livery.Wall.Lit(0.25));
            mesh.Rails(from, to, Flat(livery.Rail).Shiny.Lit(0.2));
        }
        // Only a profile that starts above the ground has a front, which here means WayDown and
        // Deck. The far face needs no such test, since at height 0 it has no area.
        if (profile[0].Y > 0) Front(mesh, livery, profile[0]);
        mesh.Face(Across(profile[^1] with { Y = 0 }), Across(profile[^1]), Vector3.UnitZ, livery.Wall);
        mesh.ShadowAlong(profile[^1].X - profile[0].X);
    }

    private static void Bay(MeshBuilder mesh, Livery livery, Vector2 from, Vector2 to, bool isEven)
    {
        Vector2 middle = (from + to) / 2, along = to - from;
        mesh.Floor(from, to, Flat(isEven ? livery.Top : livery.Plank).Lit(0.5));
        // The local y follows the bay towards +z, up or down, so chevrons point the way the cat
        // runs on both kinds of slope.
        using (mesh.At(V(0, middle.Y + MarkLift, middle.X), pitch: 90 - double.RadiansToDegrees(Math.Atan2(along.Y, along.X))))
        {
            if (along.Y != 0) mesh.Chevron(V(0), 0.76, along.X * 0.6, Chalk);
            else if (isEven) using (mesh.At(V(0), scale: V(1, 1.7, 1))) mesh.PawMark(V(0), 0.34, Chalk);
        }
        // Low bays have no room for a star, and odd ones are left plain to space the stars out.
        if (middle.Y < 0.45 || !isEven) return;
        foreach (int side in Sides)
        {
            // Walls are seen at a glancing angle, so their marks are drawn out.
            using var wall = mesh.At(V(side * (HalfWidth + MarkLift), middle.Y * 0.47, middle.X), yaw: side * -90, scale: V(2, 1, 1));
            mesh.StarMark(V(0), middle.Y * 0.28, Chalk);
        }
    }

    // A blue front can be jumped, and says so; a pink one is a dead end.
    private static void Front(MeshBuilder mesh, Livery livery, Vector2 top)
    {
        mesh.Face(Across(top with { Y = 0 }), Across(top), -Vector3.UnitZ, livery.Wall.Lit(0.25));
        foreach (double x in Sides.Select(side => side * (HalfWidth - 0.04)))
        {
            mesh.Rod(V(x, 0, top.X), V(x, top.Y + 0.02, top.X), RailRadius, Flat(livery.Rail).Shiny.Lit(0.2));
        }
        using var front = mesh.At(V(0, top.Y / 2, top.X - MarkLift));
        mesh.Plate(V(0), Outlines.RoundedRectangle(0.98, top.Y - 0.26, 0.14, steps: 4), Chalk);
        // Records compare by value, so this holds for any livery with the fields of Low.
        if (livery == Low) mesh.ArrowMark(V(0, 0, -MarkLift), 0.6, Flat(livery.Rail).Lit(0.7));
        else
        {
            foreach (int side in Sides)
            {
                using var slant = mesh.At(V(0, 0, -MarkLift), roll: side * 33);
                // The crossed bars keep their size whatever the height. Turned by 33 degrees they
                // stand about 1.13 tall, so the panel, which is 0.26 lower than the front, holds
                // them from a height of about 1.4.
                mesh.Plate(V(0), Outlines.RoundedRectangle(0.22, 1.2, 0.1, steps: 4), Flat(livery.Rail).Lit(0.7));
            }
        }
    }

    private sealed record Livery(int Top, int Plank, Paint Wall, int Rail, double BayLength = BayLength);
}
