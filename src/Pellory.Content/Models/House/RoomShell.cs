/*
 * Builds a complete room as one model and wraps it in a Template. Of captures the style, and Build
 * lays the floor and ceiling in room coordinates, then raises four walls, each in a frame of its
 * own. Within a frame, Wall comes first and Window, Painting and Door add to it. Their parts are
 * layered by small negative z offsets toward the room, so those offsets decide what covers what.
 * The style supplies most of the colours, and Blend derives lighter and darker tints from them.
 */
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.House;

/// <summary>The floor, walls and ceiling of a room, with its windows, door and lamp: a closed box around the camera.</summary>
public static class RoomShell
{
    /// <summary>The room runs from -x to +x; the camera stands near the front wall, looking at the back one.</summary>
    public const float HalfWidth = 6.5f, Back = 0, Front = 12, Height = 7.5f;

    /// <summary>
    /// Where the two wall colours meet. The rail in Wall sits on this seam and covers it.
    /// </summary>
    private const float DadoHeight = 2.3f;
    private const float Depth = Front - Back;

    /// <summary>Where the door stands on the right-hand wall (at -x), along z.</summary>
    public const float DoorAt = 3;

    public enum Floor { Planks, Tiles, Carpet }

    /// <param name="Wall">Above the dado rail.</param>
    /// <param name="Lower">Below it.</param>
    public sealed record Style(int Wall, int Lower, Floor Floor, int FloorColor, int FloorAccent, int Curtain, int Door, int Picture);

    /// <summary>
    /// The model is created once per call and captured, so each root the template is applied to
    /// shows the same Model.
    /// </summary>
    public static Template Of(string name, Style style)
    {
        var model = new Model(mesh => Build(mesh, style), Furniture.Detail);
        return new(name, root => root.Show(model));
    }

    private static void Build(MeshBuilder mesh, Style style)
    {
        FloorOf(mesh, style);
        Ceiling(mesh);
        // Each wall is built in its own frame: along x, up y, facing -z into the room.
        using (mesh.At(V(0, 0, Back), yaw: 180))
        {
            // Turning the frame by 180 degrees also reverses x: local +x is the room's -x here.
            // The windows are placed symmetrically, so this doesn't show, but an off-centre item
            // would be mirrored.
            Wall(mesh, style, 2 * HalfWidth);
            foreach (int side in Sides) Window(mesh, style, V(side * 3.5, 3, 0), 2.6, 3.4);
            Painting(mesh, V(0, 4.3, 0), style.Picture);
        }
        using (mesh.At(V(0, 0, Front))) Wall(mesh, style, 2 * HalfWidth);
        using (mesh.At(V(HalfWidth, 0, (Back + Front) / 2), yaw: 90))
        {
            // In this frame local +x points to the room's -z, so the window at 1.5 stands at z 4.5
            // and the painting at -4.5 hangs at z 10.5.
            Wall(mesh, style, Depth);
            Window(mesh, style, V(1.5, 3, 0), 3.2, 3.4);
            Painting(mesh, V(-4.5, 4.4, 0), style.Curtain);
        }
        using (mesh.At(V(-HalfWidth, 0, (Back + Front) / 2), yaw: -90))
        {
            Wall(mesh, style, Depth);
            // Turns a room z into a position along the wall, measured from its middle: 3 - 6 gives
            // -3. Local +x is the room's +z on this side, so no change of sign is needed.
            Door(mesh, style, DoorAt - (Back + Front) / 2);
            Window(mesh, style, V(-4.4, 3, 0), 2.6, 3.4);
        }
    }

    private static void FloorOf(MeshBuilder mesh, Style style)
    {
        // This plate lies under every floor type and shows through the gaps between planks and
        // tiles and around the carpet. Boards and tiles top out at 0.01, just above it.
        using (mesh.At(V(0, 0, (Back + Front) / 2), pitch: 90)) mesh.Plate(V(0), Outlines.Rectangle(2 * HalfWidth, Depth), Flat(style.FloorColor));
        switch (style.Floor)
        {
            case Floor.Planks:
                // Nine planks are needed for a width of 13. The last starts at about 6.3 and runs
                // on behind the wall at 6.5. Each is 0.04 narrower than its step, which leaves a
                // groove.
                for (float x = -HalfWidth; x < HalfWidth; x += 1.6f)
                {
                    int row = (int)((x + HalfWidth) / 1.6f);
                    mesh.RoundedBox(V(x + 0.8, -0.04, (Back + Front) / 2), V(1.56, 0.1, Depth), 0.05, row % 2 == 0 ? style.FloorColor : style.FloorAccent, mostChamfers: 1);
                }
                break;
            case Floor.Tiles:
                // The seventh column starts at 5.5 and runs 1 past the wall. In depth, six rows of
                // 2 fill the 12 exactly.
                for (float x = -HalfWidth; x < HalfWidth; x += 2)
                {
                    // Laid from the front wall, so that the part tile is hidden under the back one.
                    for (float z = Front; z > Back; z -= 2)
                    {
                        // Column plus row, with rows counted from the front wall, gives a
                        // chequerboard: the first corner is 0 + 0, even and so accented, and its
                        // neighbours are odd.
                        bool dark = ((int)((x + HalfWidth) / 2) + (int)((Front - z) / 2)) % 2 == 0;
                        mesh.RoundedBox(V(x + 1, -0.04, z - 1), V(1.94, 0.1, 1.94), 0.06, dark ? style.FloorAccent : style.FloorColor, mostChamfers: 1);
                    }
                }
                break;
            case Floor.Carpet:
                using (mesh.At(V(0, 0.01, 6), pitch: 90))
                {
                    // Leaves 0.5 of the base floor visible all round. The panel above is 0.5
                    // smaller on each side again, so this one becomes the carpet's border; the
                    // lower z puts the panel on top.
                    mesh.Plate(V(0), Outlines.RoundedRectangle(2 * HalfWidth - 1, 11, 1, 4), Flat(style.FloorAccent));
                    mesh.Plate(V(0, 0, -0.01), Outlines.RoundedRectangle(2 * HalfWidth - 2, 10, 0.8, 4), Flat(style.FloorColor));
                }
                break;
        }
    }

    private static void Ceiling(MeshBuilder mesh)
    {
        using (mesh.At(V(0, Height, (Back + Front) / 2), pitch: -90)) mesh.Plate(V(0), Outlines.Rectangle(2 * HalfWidth, Depth), Fade(0xFFE9D2, Cream));
        // Beams fall at z 2.5, 6.5 and 10.5, flush with the ceiling, and the lamp at z 4 hangs
        // clear between the first two.
        for (float z = Back + 2.5f; z < Front; z += 4) mesh.RoundedBox(V(0, Height - 0.2, z), V(2 * HalfWidth, 0.4, 0.6), 0.12, Wood, mostChamfers: 1);
        var lamp = V(0, Height, 4);
        mesh.Rod(lamp, lamp - V(0, 0.8, 0), 0.04, Ink, 4);
        // The shade spans 5.8 to 6.75 and so takes in the end of the rod at 6.7. The bulb is
        // centred on its lower rim, so half of it shows below.
        mesh.Lathe(lamp - V(0, 1.7, 0), Soft(Sunny), 10, P(0.9, 0), P(0.75, 0.35), P(0.35, 0.85), P(0.12, 0.95), P(0, 0.95));
        mesh.Ellipsoid(lamp - V(0, 1.7, 0), V(0.32), Fade(0xFFD970, 0xFFFBE0).Lit(1), 8, 4);
        mesh.Glow(lamp - V(0, 1.7, 0), 2.2, 0xFFE2A0, 0.5);
    }

    private static void Wall(MeshBuilder mesh, Style style, float width)
    {
        mesh.Plate(V(0, (DadoHeight + Height) / 2, 0), Outlines.Rectangle(width, Height - DadoHeight), Fade(style.Wall, Blend(style.Wall, White, 0.4f)));
        mesh.Plate(V(0, DadoHeight / 2, 0), Outlines.Rectangle(width, DadoHeight), Fade(Blend(style.Lower, Ink, 0.08f), style.Lower));
        // A wall 13 wide gets six panels, centred from -4.5 to 5.5 in steps of 2, with 0.5 between
        // them.
        for (float x = -width / 2 + 1.2f; x < width / 2 - 0.8f; x += 2)
        {
            mesh.Plate(V(x + 0.8, DadoHeight / 2 + 0.1, -0.02), Outlines.RoundedRectangle(1.5, 1.4, 0.2, 2), Flat(Blend(style.Lower, White, 0.25f)));
        }
        mesh.RoundedBox(V(0, DadoHeight, -0.05), V(width, 0.18, 0.16), 0.06, Cream, mostChamfers: 1);
        mesh.RoundedBox(V(0, 0.18, -0.05), V(width, 0.36, 0.14), 0.05, White, mostChamfers: 1);
        mesh.RoundedBox(V(0, Height - 0.15, -0.05), V(width, 0.3, 0.2), 0.08, Cream, mostChamfers: 1);
    }

    /// <param name="foot">The middle of the sill.</param>
    private static void Window(MeshBuilder mesh, Style style, Vector3 foot, double width, double height)
    {
        var middle = foot + V(0, height / 2, 0);
        mesh.Plate(middle + V(0, 0, -0.02), Outlines.RoundedRectangle(width, height, 0.5, 3), Fade(0xFFF3C4, 0x9BDCFF).Lit(0.95));
        // The greenery's outline scales with the window's width but not its height. It lies
        // between the pane at -0.02 and the bars at -0.06, so the bars cross in front of it.
        using (mesh.At(foot + V(0, 0.2, -0.04))) mesh.Plate(V(0), [P(-width / 2 + 0.2, 0), P(width / 2 - 0.2, 0), P(width / 2 - 0.2, 0.7), P(0.3, 1.1), P(-width / 4, 0.6), P(-width / 2 + 0.2, 0.9)], Leaf.Lit(0.7));
        mesh.Plate(middle + V(0, 0, -0.06), Outlines.Rectangle(0.12, height), White);
        mesh.Plate(middle + V(0, 0.2, -0.06), Outlines.Rectangle(width, 0.12), White);
        foreach (int side in Sides) mesh.RoundedBox(middle + V(side * width / 2, 0, -0.08), V(0.24, height + 0.2, 0.16), 0.08, White, mostChamfers: 1);
        mesh.RoundedBox(middle + V(0, height / 2, -0.08), V(width + 0.2, 0.24, 0.16), 0.08, White, mostChamfers: 1);
        mesh.RoundedBox(foot + V(0, 0, -0.2), V(width + 0.6, 0.22, 0.5), 0.08, White, mostChamfers: 1);
        mesh.Rod(foot + V(-width / 2 - 0.9, height + 0.45, -0.4), foot + V(width / 2 + 0.9, height + 0.45, -0.4), 0.06, Wood, 5);
        foreach (int side in Sides)
        {
            // Three folds, gathered by the tie-back.
            for (int fold = 0; fold < 3; fold++)
            {
                // Folds step outward from the frame by 0.26, and every second one hangs 0.1 nearer
                // the room, so the overlapping tubes read as pleats. A window 2.6 wide has folds
                // at 1.35, 1.61 and 1.87 from its middle.
                double x = side * (width / 2 + 0.05 + fold * 0.26), z = -0.35 - fold % 2 * 0.1;
                // Starts just under the rod, bends 0.2 toward the window at 0.42 of its height,
                // where the tie-back sits, and flares out again to end 0.7 below the sill. Keep
                // the 0.42 here and in the ring below equal.
                var drape = Curve(foot + V(x, height + 0.4, z), foot + V(x - side * 0.2, height * 0.42, z), foot + V(x + side * 0.15, -0.7, z));
                mesh.Tube(drape, t => 0.17 + 0.08 * t, Soft(style.Curtain), 7, 5, 1);
            }
            mesh.Torus(foot + V(side * (width / 2 + 0.2), height * 0.42, -0.45), 0.36, 0.06, Sunny, 8, 4);
        }
        mesh.Glow(middle + V(0, 0, -0.3), width * 0.7, 0xFFF4C8, 0.35);
    }

    private static void Painting(MeshBuilder mesh, Vector3 middle, int color)
    {
        mesh.RoundedBox(middle + V(0, 0, -0.08), V(2.2, 1.6, 0.14), 0.08, Wood, mostChamfers: 1);
        // The frame's front face is at -0.15, so the canvas lies 0.01 before it and leaves 0.2 of
        // wood showing on each side.
        mesh.Plate(middle + V(0, 0, -0.16), Outlines.Rectangle(1.8, 1.2), Fade(Blend(color, White, 0.5f), Blend(color, White, 0.8f)));
        using (mesh.At(middle + V(0, 0, -0.18)))
        {
            mesh.Plate(V(0.15, 0, 0), Outlines.Oval(0.45, 0.26, 10), Flat(0xFF9A4D));
            mesh.Plate(V(-0.45, 0, 0), [P(0.15, 0), P(-0.25, 0.22), P(-0.25, -0.22)], Flat(0xFF9A4D));
            mesh.Plate(V(0.42, 0.06, -0.01), Outlines.Oval(0.06, 0.06, 6), Ink);
        }
    }

    private static void Door(MeshBuilder mesh, Style style, float along)
    {
        var foot = V(along, 0, 0);
        // Surround, leaf and panels go from -0.04 to -0.1, each nearer the room than the one it
        // lies on.
        mesh.Plate(foot + V(0, 2.35, -0.04), Outlines.Arch(3.2, 4.9, 8), White);
        mesh.Plate(foot + V(0, 2.25, -0.08), Outlines.Arch(2.7, 4.5, 8), Soft(style.Door));
        foreach (int row in new[] { 0, 1 })
        {
            foreach (int side in Sides) mesh.Plate(foot + V(side * 0.62, 1 + row * 1.7, -0.1), Outlines.RoundedRectangle(0.9, 1.3, 0.2, 2), Flat(Blend(style.Door, White, 0.2f)));
        }
        mesh.Ellipsoid(foot + V(0.95, 2.1, -0.2), V(0.16), Gold, 8, 4);
        mesh.RoundedBox(foot + V(0, 0.05, -0.45), V(2.6, 0.1, 0.9), 0.05, Flat(style.Curtain), mostChamfers: 1);
    }

    /// <summary>
    /// Mixes channel by channel, share 0 giving the first colour and 1 the second. The casts drop
    /// fractions, so 127.5 becomes 127. The share must stay within 0 to 1, or a channel could leave
    /// its eight bits and spill into the next.
    /// </summary>
    private static int Blend(int from, int to, float share)
    {
        var mixed = Vector3.Lerp(Color.Hex(from).Rgb, Color.Hex(to).Rgb, share) * 255;
        return ((int)mixed.X << 16) | ((int)mixed.Y << 8) | (int)mixed.Z;
    }
}
