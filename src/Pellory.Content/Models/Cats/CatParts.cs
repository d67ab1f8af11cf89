/*
 * Builds the twelve meshes of a cat and keeps one set for each pair of coat and detail. For looks
 * the set up or has the private constructor build it, handing each Model a function that draws the
 * part around its own joint at the origin. Only the head's tufts, the nose and the scarf differ
 * between coats; other colours come later, from the markings that CatRig puts on the white fur.
 * The tail is cut in two at TailBend, and both halves follow the one TailCurve, which the rig and
 * the coats also read to place the second joint and the rings.
 */
using System.Collections.Concurrent;
using static System.MathF;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Cats;

/// <summary>The rigid parts of a cat, each about its joint.</summary>
/// <remarks>Fur is white, for a coat's markings to colour.</remarks>
public sealed class CatParts
{
    /// <summary>How far along the tail its second joint is.</summary>
    public const float TailBend = 0.45f;

    /// <summary>
    /// Unlike a coat's own Fur, this is only the base that Coat's markings are laid over.
    /// </summary>
    private const int Fur = White;

    /// <summary>
    /// Shared by all callers and not emptied here, so a set stays in memory once it is built.
    /// </summary>
    private static readonly ConcurrentDictionary<(Coat, int), CatParts> Known = [];

    private CatParts(Coat coat, int detail)
    {
        // The centre stays at the joint, and CatRig's offsets for the legs, collar and rump are
        // measured from it.
        Body = new(mesh => mesh.Sculpt(V(0), BodyShape, Fur, 18, 9), detail);
        Head = new(mesh => BuildHead(mesh, coat.Face), detail);
        Nose = new(mesh => BuildNose(mesh, coat.Nose), detail);
        Ear = new(mesh => mesh.Sculpt(V(0), EarShape, Fur, 20, 5), detail);
        // The half-height of 0.059 is repeated in Coat.Lid, which measures the lid's edge from the
        // top of the eye, so change both together.
        Eye = new(mesh => mesh.Ellipsoid(V(0), V(0.052, 0.059, 0.02), Flat(White).Lit(0.6), 18, 4), detail);
        Lashes = new(BuildLashes, detail);
        Scarf = new(mesh => BuildScarf(mesh, coat.Scarf), detail);
        Arm = new(BuildArm, detail);
        Haunch = new(mesh => mesh.Ellipsoid(V(0, -0.025, 0), V(0.078, 0.11, 0.098), Fur, 14, 7), detail);
        Foot = new(BuildFoot, detail);
        // Both halves end at TailBend, where position and radius agree, so they meet without a
        // step while the tail is straight. The tip takes 9 steps for 0.55 of the curve against 4
        // for 0.45, as its radius changes faster.
        Tail = new(mesh => BuildTail(mesh, 0, TailBend, steps: 4), detail);
        TailTip = new(mesh => BuildTail(mesh, TailBend, 1, steps: 9), detail);
    }

    /// <summary>
    /// Takes 0 at the rump to 1 at the tip, in the space of the whole tail. Moving a point here
    /// also moves the second joint and the tail's markings.
    /// </summary>
    public static Func<float, Vector3> TailCurve { get; } =
        Curve(V(0, -0.02, 0.02), V(0, 0.01, -0.2), V(0, 0.12, -0.34), V(0, 0.29, -0.28), V(0, 0.37, -0.17));

    public Model Body { get; }

    public Model Head { get; }

    /// <summary>With the whiskers, in the head's space.</summary>
    public Model Nose { get; }

    public Model Ear { get; }

    public Model Eye { get; }

    /// <summary>Of the right eye, in its space.</summary>
    public Model Lashes { get; }

    /// <summary>From behind, it is what tells the head from the body.</summary>
    public Model Scarf { get; }

    public Model Arm { get; }

    public Model Haunch { get; }

    public Model Foot { get; }

    public Model Tail { get; }

    /// <summary>In the space of the whole tail, so that the two share their markings.</summary>
    public Model TailTip { get; }

    /// <summary>
    /// Threads that race for a new key may each build a set, but GetOrAdd keeps one and gives it to
    /// all of them.
    /// </summary>
    public static CatParts For(Coat coat, int detail) => Known.GetOrAdd((coat, detail), _ => new(coat, detail));

    /// <summary>
    /// Goes through For, so these are the same models that a rig of that coat and detail shows. A
    /// new part has to be added to the lists here by hand.
    /// </summary>
    public static IEnumerable<Model> Of(Coat coat, int detail = 1)
    {
        var cat = For(coat, detail);
        Model[] head = [cat.Head, cat.Nose, cat.Ear, cat.Eye, cat.Lashes];
        return [.. head, cat.Body, cat.Scarf, cat.Arm, cat.Haunch, cat.Foot, cat.Tail, cat.TailTip];
    }

    /// <summary>Wider than tall, with low full cheeks and a flat chin.</summary>
    public static Vector3 HeadShape(Vector3 towards)
    {
        // A bell curve around a height of -0.38: there it is 1 and the half-width is 0.206 * 1.12
        // = 0.231, while at the crown it is almost 0 and the width factor falls back to 1.
        float cheeks = Exp(-Pow((towards.Y + 0.38f) / 0.5f, 2));
        return towards * V(0.206 * (1 + 0.12 * cheeks), 0.172 * (1 + 0.07 * towards.Y), 0.176 * (1 + 0.05 * cheeks));
    }

    private static void BuildHead(MeshBuilder mesh, Face face)
    {
        mesh.Sculpt(V(0), HeadShape, Fur, 28, 13);
        mesh.Clump(V(0, -0.05, 0), 0.55f, Fur, () => mesh.Ellipsoid(V(0, -0.07, 0.146), V(0.082, 0.054, 0.046), Fur, 14, 5));
        for (int tuft = 0; tuft < face.Tufts; tuft++)
        {
            // Centres the row on the middle tuft: 3 tufts give -1, 0 and 1, 4 give -1.5 to 1.5,
            // and 0 skips the loop.
            double down = tuft - (face.Tufts - 1) / 2.0;
            // For down = 1 the root is at (0.174, -0.085). The squared term draws both ends of the
            // row inwards, as the cheek curves away.
            var root = V(0.187 - 0.007 * down * down - 0.006 * down, -0.049 - 0.036 * down, 0);
            foreach (int side in Sides)
            {
                mesh.Clump(V(side * 0.1, -0.03, 0), 0.7f, Fur, () =>
                    CheekTuft(mesh, root * V(side, 1, 1), roll: side * (-99 - 24 * down), face.TuftLength));
            }
        }
    }

    private static void BuildNose(MeshBuilder mesh, int color)
    {
        // The colours are final here, since the rig shows this model without markings.
        var paint = Soft(color).Shiny.Lit(0.3);
        mesh.Sculpt(V(0, -0.036, 0.184), towards => towards * V(0.019 * (1 + 0.45 * towards.Y), 0.013, 0.013), paint, 10, 4);
        foreach (int side in Sides)
        {
            for (int row = -1; row <= 1; row++) Whisker(mesh, side, row);
        }
    }

    private static void BuildLashes(MeshBuilder mesh)
    {
        for (int lash = 0; lash < 3; lash++)
        {
            // Disposed at the end of each pass, so the rolls of -28, -50 and -72 degrees don't add
            // up.
            using var _ = mesh.At(V(0), roll: -28 - 22 * lash);
            mesh.Tube(Curve(V(0, 0.048, 0.008), V(-0.008, 0.08, 0.016)), t => 0.008 - 0.007 * t, Flat(Ink).Lit(0.7), 4, 1, capRings: 0);
        }
    }

    private static void BuildScarf(MeshBuilder mesh, int color)
    {
        var cloth = Soft(color).Lit(0.15);
        mesh.Torus(V(0), 0.11, 0.026, cloth, 16, 5);
        // At z = 0.136, which is the ring's radius of 0.11 plus its thickness of 0.026, so the
        // bead sits on the front rim.
        mesh.Ellipsoid(V(0, -0.03, 0.136), V(0.028), Gold.Lit(0.3), 10, 4);
        // Stays in force to the end of the method, so the knot and both ends are placed from this
        // point behind the neck.
        using var knot = mesh.At(V(-0.03, -0.004, -0.15));
        mesh.Ellipsoid(V(0), V(0.03, 0.028, 0.036), cloth, 10, 4);
        ScarfEnd(mesh, cloth, roll: -8, length: 0.088);
        ScarfEnd(mesh, cloth, roll: 36, length: 0.072);
    }

    private static void BuildArm(MeshBuilder mesh)
    {
        mesh.Lathe(V(0), Fur, 10, P(0.045, -0.19), P(0.049, -0.11), P(0.054, -0.04), P(0.044, 0.015), P(0, 0.05));
        // The paw reaches from -0.236 to -0.152 and so swallows the lower end of the arm at -0.19.
        Paw(mesh, V(0, -0.194, 0.014), V(0.055, 0.042, 0.063));
    }

    private static void BuildFoot(MeshBuilder mesh)
    {
        mesh.Rod(V(0, 0.03, 0), V(0, -0.1, 0), 0.044, Fur, 10);
        // The sole is at -0.105 - 0.041 = -0.146, which CatRig.OriginHeight relies on to put the
        // feet on the ground.
        Paw(mesh, V(0, -0.105, 0.016), V(0.057, 0.041, 0.068));
    }

    /// <summary>
    /// Maps the tube's own 0 to 1 onto the stretch between from and to, so each half gets the
    /// matching part of curve and radius.
    /// </summary>
    private static void BuildTail(MeshBuilder mesh, float from, float to, int steps) =>
        mesh.Tube(t => TailCurve(float.Lerp(from, to, t)), t => TailRadius(float.Lerp(from, to, t)), Fur, 9, steps, capRings: 2);

    private static void CheekTuft(MeshBuilder mesh, Vector3 root, double roll, double length)
    {
        using var _ = mesh.At(root, roll: roll);
        mesh.Lathe(V(0), Fur, 6, P(0.058, -0.01), P(0.03, length * 0.55), P(0.008, length * 0.95), P(0, length));
    }

    private static void Whisker(MeshBuilder mesh, int side, int row)
    {
        // The rows start 0.014 apart and end 0.04 apart, so the whiskers fan out.
        var curve = Curve(
            V(side * 0.165, -0.058 + row * 0.014, 0.118),
            V(side * 0.22, -0.05 + row * 0.026, 0.125),
            V(side * 0.275, -0.058 + row * 0.04, 0.11));
        mesh.Tube(curve, t => 0.0032 - 0.0016 * t, Flat(Cream).Lit(0.8), 3, 3, capRings: 0);
    }

    private static void ScarfEnd(MeshBuilder mesh, Paint cloth, double roll, double length)
    {
        using var _ = mesh.At(V(0, 0, -0.01), yaw: -24, pitch: 10, roll: roll);
        // Centred one length away from the knot with a half-length of the same size, so it starts
        // at the knot and reaches twice the length: 0.176 for 0.088.
        mesh.Sculpt(V(-length, 0, 0), towards => towards * V(length, 0.034 * (1 - 0.45 * towards.X * towards.X), 0.016), cloth, 12, 3);
    }

    private static void Paw(MeshBuilder mesh, Vector3 centre, Vector3 radii)
    {
        // The pitch swaps the local y and z axes, so the last two radii are swapped too and
        // callers can still give width, height and length.
        using (mesh.At(centre, pitch: 90)) mesh.Ellipsoid(V(0), V(radii.X, radii.Z, radii.Y), Fur, 14, 6);
    }

    /// <summary>A bean, fuller at the hips.</summary>
    private static Vector3 BodyShape(Vector3 towards)
    {
        // Half way back, at -0.5, the girth is 1.065 * 1.04 = 1.11; half way forward it is 0.97.
        float girth = (1 - 0.13f * towards.Z) * (1 + 0.16f * towards.Z * towards.Z);
        return towards * V(0.148 * girth, 0.142 * girth, 0.228);
    }

    /// <summary>A rounded triangle, cupped towards the front.</summary>
    private static Vector3 EarShape(Vector3 towards)
    {
        // Runs from 1.5 at the base to 0.5 at the tip. The squared x below pushes both side edges
        // forward, which makes the cup.
        float taper = 1 - towards.Y / 2;
        return V(0.08 * towards.X * taper, 0.134 * towards.Y, (0.048 * towards.Z + 0.028 * towards.X * towards.X) * taper);
    }

    /// <summary>Fullest near the end, then drawn to a soft point: a round pale tip would read as a fifth paw.</summary>
    private static double TailRadius(float t) => (0.03 + 0.03 * t) * Sqrt(1 - 0.96f * Pow(Max(t - 0.62f, 0) / 0.38f, 2));
}
