/*
 * Builds the toy plane from two meshes and animates it with clips made in code. AddTo hangs the
 * hull under "Plane", and the propeller, wing-tip wakes and seat under the hull, so they all tilt
 * with it. The clips from Clips find the hull and propeller by name, and when a pilot pose is
 * given each clip carries it too. The nose points along +z.
 */
using Pellory.Content.Models.Cats;
using Pellory.Content.Models.Effects;
using Pellory.Engine.Animation;
using static System.MathF;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models;

/// <summary>What the rainbow road is flown in.</summary>
public static class ToyPlane
{
    /// <summary>
    /// These names both label the scene objects in AddTo and tell the clips what to turn, so the
    /// two uses must stay the same.
    /// </summary>
    private const string Hull = "Hull";
    private const string Propeller = "Propeller";
    private const string Fly = "Fly";

    private static readonly Paint Lacquer = Fade(0xE02A3C, 0xFF5548).Shiny;

    private static readonly Model Body = new(mesh =>
    {
        Fuselage(mesh);
        Wings(mesh, V(0, 0.04, -0.57), span: 0.27, chord: 0.095, thickness: 0.028);
        Wings(mesh, V(0, 0, 0.14), span: 0.66, chord: 0.2, thickness: 0.052);
        using (mesh.At(V(0, 0.13, -0.57), pitch: -22)) mesh.Ellipsoid(V(0, 0.01, 0), V(0.04, 0.16, 0.11), Gold.Lit(0.3), 10, 6);
        foreach (int side in Sides)
        {
            // The pitch lays the star flat on the wing. At 0.45 out, the 4 degree tilt lifts the
            // wing by about 0.031 and its half thickness there is about 0.047, so a height of
            // 0.086 just clears the surface.
            using var _ = mesh.At(V(side * 0.45, 0.086, 0.14), pitch: 90);
            mesh.Slab(V(0), Outlines.Star(0.125, 0.065), 0.004, Gold.Lit(0.6), 0.02);
        }
    });

    // Only its blur: a pale disc and two swooshes.
    private static readonly Model Blades = new(mesh =>
    {
        mesh.Glow(V(0), 0.45, White, 0.25, softness: 0.08);
        foreach (float start in (float[])[0, PI])
        {
            // Each swoosh spans one radian, about 57 degrees, and swells from 0.002 at its ends to
            // 0.014 in the middle. The two starts, half a turn apart, keep them opposite.
            mesh.Tube(t => V(Cos(start + t), Sin(start + t), 0) * 0.42f, t => 0.002 + 0.012 * Sin(t * PI), Flat(White).Lit(1), 3, 6, 0);
        }
    });

    public static IEnumerable<Model> Models => [Body, Blades];

    /// <summary>Adds the child "Plane", switched off, and returns the seat in its cockpit.</summary>
    /// <param name="pilot">For a cat in the seat: its pose through one loop.</param>
    public static SceneObject AddTo(SceneObject model, Func<float, Pose>? pilot = null, float scale = 1)
    {
        var plane = new SceneObject("Plane", model) { Active = false, LocalScale = V(scale) };
        plane.Add(new ClipPlayer(Clips(pilot)) { DefaultClip = Fly });
        plane.Add(new SideLag());
        var hull = plane.AddModel(Hull, Body, at: V(0, 0.2, 0.1));
        hull.LocalScale = V(0.82);
        hull.AddModel(Propeller, Blades, at: V(0, 0.03, 0.52));
        foreach (int side in Sides) CatEffects.Wake(new("Wing Tip", hull) { LocalPosition = V(side * 0.58, 0.04, 0) });
        // The seat inherits the hull's 0.82, so its own 1.08 leaves a sitter at about 0.89 of full
        // size, before the plane's scale.
        return new("Seat", hull) { LocalPosition = V(0, 0.15, -0.03), LocalScale = V(1.08) };
    }

    private static Clip[] Clips(Func<float, Pose>? pilot)
    {
        // Time runs from 0 to 1 over a clip, whatever its seconds. "Up" swings to about -23
        // degrees at a quarter and back past level to about 16 at three quarters, as the last
        // factor shrinks; all three one-off moves end level.
        return
        [
            Flight(Fly, 1.2f, ClipWrap.Loop, time => V(2 * Cos(time * Tau), 0, 5 * Sin(time * Tau))),
            Flight("Left", 0.5f, ClipWrap.Once, time => V(0, -16, 38) * Surge(time)),
            Flight("Right", 0.5f, ClipWrap.Once, time => V(0, 16, -38) * Surge(time)),
            Flight("Up", 0.8f, ClipWrap.Once, time => V(-26 * Sin(time * Tau) * (1 - time / 2), 0, 0)),
        ];

        // Rises from 0 to 1 and returns to 0. The power brings the peak forward to about 0.37 of
        // the clip, so the plane banks quickly and levels out more slowly.
        static float Surge(float time) => Sin(PI * Pow(time, 0.7f));

        Clip Flight(string name, float seconds, ClipWrap wrap, Func<float, Vector3> attitude) => new(name, seconds, wrap, clip =>
        {
            if (pilot is not null) clip.Following(pilot, steps: 48);
            clip.Turn(Hull, attitude).Move(Hull, time => V(0, 0.025 * Sin(time * Tau), 0));
            // Rounding gives whole turns, so the blades finish at the angle they began and the
            // loop does not jump: 1.2 seconds gives 5 turns, 0.5 gives 2 and 0.8 gives 3.
            clip.Turn(Propeller, time => V(0, 0, 360 * Round(4 * seconds) * time));
        });
    }

    private static void Fuselage(MeshBuilder mesh)
    {
        // Pitching by 90 lays the lathe's axis along z, so the second number of each point is a
        // place along the plane, from the tail at -0.68 to the nose at 0.5.
        using (mesh.At(V(0), pitch: 90))
        {
            mesh.Lathe(V(0), Flat(Cream).Shiny.Lit(0.25), 16,
                P(0, -0.68), P(0.055, -0.65), P(0.1, -0.48), P(0.195, -0.2), P(0.235, 0.06), P(0.22, 0.3), P(0.15, 0.44), P(0, 0.5));
            // The red band lies some 0.003 outside the cream hull at both edges; at the same
            // radius the two surfaces would fight.
            mesh.Lathe(V(0), Flat(Red).Shiny, 16, P(0.139, -0.375), P(0.162, -0.31));
            mesh.Lathe(V(0), Gold, 10, P(0.08, 0.46), P(0.06, 0.54), P(0, 0.58));
        }
        using (mesh.At(V(0, 0.205, 0.02), scale: V(1, 1, 1.1))) mesh.Torus(V(0), 0.165, 0.036, Lacquer, 16, 5);
        // The disc's edge has the radius of the cockpit ring, so it ends hidden inside the ring's
        // tube.
        mesh.Lathe(V(0, 0.215, 0.02), 0x7A2438, 12, P(0.165, 0), P(0.12, 0.022), P(0, 0.025));
    }

    /// <summary>
    /// The sizes are half measures: span runs from the centre to one tip, and chord and thickness
    /// are radii at the root.
    /// </summary>
    private static void Wings(MeshBuilder mesh, Vector3 centre, double span, double chord, double thickness)
    {
        double tip = chord * 0.9;
        // Six points in steps of 18 degrees trace a quarter circle that closes the tip. For the
        // main wing it runs from radius 0.18 at 0.48 out to radius 0 at 0.66.
        var rounding = Enumerable.Range(0, 6).Select(i => P(tip * Cos(i * PI / 10), span - tip * (1 - Sin(i * PI / 10))));
        foreach (int side in Sides)
        {
            // Squashes the round lathe into a wing: 0.052 / 0.2 scales height by 0.26, so the root
            // radius of 0.2 becomes 0.052. The roll tilts both tips upwards.
            using var flattened = mesh.At(centre, roll: side * 4, scale: V(1, thickness / chord, 1));
            using var outwards = mesh.At(V(0), roll: side * -90);
            mesh.Lathe(V(0), Flat(0xFA4540).Shiny, 10, [P(chord, 0), .. rounding]);
        }
    }
}
