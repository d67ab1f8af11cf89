/*
 * Paints the paved strips: a street, a promenade and a square. Each painter works from the bottom
 * up, with wide bands first, then stones, then kerbs and lines that cover the raw edges of what
 * lies below, and scattered flecks last. PaveLanes, StoneRow and the square's own loop all lay
 * their stones through Stone, which leaves the band beneath visible as the joint. Widths and
 * centres in different calls depend on one another, so moving one row can uncover a gap.
 */
using SkiaSharp;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Paintings;

// Cobbles, kerbs and paving.
public static partial class GroundStrips
{
    private const int Joint = 0x9C9BD9;
    private const int CobbleLip = 0x9896D6;

    /// <summary>
    /// The first colour is listed twice, which makes it the commonest in a random pick.
    /// </summary>
    private static readonly int[] Cobbles = [0xAEB0E8, 0xAEB0E8, 0xB3B6EC, 0xA8AAE4, 0xBDB6EA, 0xABB3EA];

    private static readonly int[] SeaGlass = [0x9FD8DE, 0x9FD8DE, 0xA8DEE0, 0x98D2DE, 0xB0E2DC, 0x9CD4E6];
    private static readonly int[] Petals = [0xFFC9DE, 0xFFE6EF, 0xFFB0CF];

    // The widths of a lane's stones, as shares of the lane, in alternate courses.
    private static readonly double[][] Bond = [[1 / 3.0, 1 / 3.0, 1 / 3.0], [0.2, 0.3, 0.3, 0.2]];
    /// <summary>
    /// The shares of a course must add up to 1 to fill the lane. Joints at 0.5 never meet those at
    /// 0.25 and 0.75, so the courses interlock.
    /// </summary>
    private static readonly double[][] SlabBond = [[0.5, 0.5], [0.25, 0.5, 0.25]];

    private static void PaintStreet(SKCanvas canvas, Random random)
    {
        canvas.Clear(Color.Hex(Lawn));
        Band(canvas, 0, 7.4, Color.Hex(0xF0CFA8));
        foreach (int side in Sides)
        {
            StoneRow(canvas, side * 2.62, 0.7, 0xEBC59C, repeats: 6, 0xFFF1D6, 0xFFE0BA);
            // The rows meet at 2.97, and this one swaps the two faces to make a chequerboard.
            StoneRow(canvas, side * 3.32, 0.7, 0xEBC59C, repeats: 6, 0xFFE0BA, 0xFFF1D6);
        }
        Band(canvas, 0, 4.4, Color.Hex(Joint));
        PaveLanes(canvas, random, Bond, courses: 24, Cobbles, CobbleLip);
        foreach (int side in Sides)
        {
            StoneRow(canvas, side * LaneEdge, 0.17, 0xA5A0D8, repeats: 4, Cream, Cream, 0xB9B7EC);
            // The gutter spans 2.11 to 2.21 and hides the paving's outer edge at 2.17. The kerb,
            // painted next from 2.15 to 2.41, covers the rest of it and the inner edge of the
            // pavement.
            Band(canvas, side * 2.16, 0.1, Color.Hex(0x8582C8));
            StoneRow(canvas, side * 2.28, 0.26, 0xD97A80, repeats: 3, Kerb, White);
        }
        Strew(canvas, random, count: 46, halfWidth: 2.1, size: 0.036, Petals);
    }

    private static void PaintPromenade(SKCanvas canvas, Random random)
    {
        canvas.Clear(Color.Hex(Beach));
        Band(canvas, 4, 2, Color.Hex(Sea));
        // The deck, painted later out to 3.45, hides the inner part of these ovals and leaves a
        // scalloped edge of foam up to 3.62.
        for (int i = 0; i < 10; i++) SeamlessOval(canvas, 3.42f, i * Length / 10, 0.2f, 0.5f, Color.Hex(0xE6FAFF));
        Band(canvas, 0, 6.9, Color.Hex(0xC98F5E));
        Band(canvas, 0, 4.4, Color.Hex(0x82BCCE));
        PaveLanes(canvas, random, SlabBond, courses: 16, SeaGlass, lip: 0x80BACC);
        foreach (int side in Sides)
        {
            StoneRow(canvas, side * 2.92, 1.04, 0xD9A06A, repeats: 7, 0xF7CF9A, 0xF0C088, 0xFBD9A8);
            StoneRow(canvas, side * LaneEdge, 0.17, 0x8CC2D2, repeats: 8, White, 0xFFF0C8);
            StoneRow(canvas, side * 2.26, 0.3, 0x4A78C0, repeats: 3, 0x5B95EE, White);
        }
        Strew(canvas, random, count: 30, halfWidth: 2.1, size: 0.03, [Cream, Beach, 0xFFD0C8]);
    }

    private static void PaintSquare(SKCanvas canvas, Random random)
    {
        canvas.Clear(Color.Hex(Joint));
        for (int course = 0; course < 20; course++)
        {
            double stagger = course % 2 * 0.25;
            // Seventeen stones cover at least -4.25 to 4 in both kinds of course, with or without
            // the stagger.
            for (int i = -9; i < 8; i++) Stone(canvas, i * 0.5 + stagger, course * 0.4, 0.5, 0.4, random.Pick(Cobbles), CobbleLip);
        }
        Strew(canvas, random, count: 260, halfWidth: 3.9, size: 0.036, Petals);
    }

    /// <summary>
    /// Courses alternate between the two rows of the bond, so their number must be even for the
    /// pattern to carry on across the ends.
    /// </summary>
    private static void PaveLanes(SKCanvas canvas, Random random, double[][] bond, int courses, int[] faces, int lip)
    {
        // Lanes are 1.5 apart, so this leaves gaps of 0.16, from 0.67 to 0.83 on each side. The
        // dividing rows, 0.17 wide at LaneEdge, just cover them.
        const double PavedWidth = 1.34;
        double courseLength = Length / courses;
        for (int course = 0; course < courses; course++)
        {
            for (int lane = -1; lane <= 1; lane++)
            {
                double left = lane * 2 * LaneEdge - PavedWidth / 2;
                foreach (double share in bond[course % 2])
                {
                    Stone(canvas, left, course * courseLength, share * PavedWidth, courseLength, random.Pick(faces), lip);
                    left += share * PavedWidth;
                }
            }
        }
    }

    private static void StoneRow(SKCanvas canvas, double centre, double width, int lip, int repeats, params int[] faces)
    {
        // Whole repeats of the faces keep the pattern unbroken at the ends: 3 repeats of 2 faces
        // give 6 stones.
        int count = repeats * faces.Length;
        double length = Length / count;
        for (int i = 0; i < count; i++) Stone(canvas, centre - width / 2, i * length, width, length, faces[i % faces.Length], lip);
    }

    private static void Stone(SKCanvas canvas, double x, double y, double width, double length, int face, int lip)
    {
        // Three boxes, each partly hiding the last: the lip shows at the near end, a paler rim at
        // the far end. The face is 0.062 shorter than the stone, so a stone must be longer than
        // that.
        canvas.Box(x + 0.008, y + 0.012, width - 0.016, length - 0.016, Color.Hex(lip), 0.07);
        canvas.Box(x + 0.010, y + 0.010, width - 0.020, length - 0.050, Color.Blend(Color.Hex(face), Color.White, 0.2f), 0.07);
        canvas.Box(x + 0.018, y + 0.030, width - 0.028, length - 0.062, Color.Hex(face), 0.065);
    }

    private static void Strew(SKCanvas canvas, Random random, int count, double halfWidth, double size, int[] colors)
    {
        for (int i = 0; i < count; i++)
        {
            // Undoes the move and the turn after each fleck; otherwise they would add up.
            using var _ = new SKAutoCanvasRestore(canvas);
            // Flecks are not repeated at the ends, so size must stay below the margin of 0.1.
            canvas.Translate(random.Between(-halfWidth, halfWidth), random.Between(0.1, Length - 0.1));
            canvas.RotateDegrees(random.Between(0, 180));
            canvas.Oval(0, 0, size, size * 0.55, Color.Hex(random.Pick(colors)));
        }
    }
}
