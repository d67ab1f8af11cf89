/*
 * Models a log in two pieces: a flat shadow that stays on the ground, and a trunk that turns above
 * it. Trunk is modelled around its own axis, and Rolling lifts it by Radius so that it rests on
 * the road. Roll then turns it every late tick by the distance that its parent has moved along Z.
 */
using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>A log across the lane, mossy on top, which rolls when a tile moves it.</summary>
internal static class WoodenLog
{
    private const float Radius = HurdleHeight / 2;
    private const double HalfLength = 0.62;

    private static readonly Paint CutWood = Flat(0xFFDDA0).Lit(0.5);

    private static readonly Model Trunk = new(mesh =>
    {
        // The lathe turns around Y, so the roll lays the log along X. The moss is added after this
        // frame ends and keeps upright axes.
        using (mesh.At(V(0), roll: 90))
        {
            Vector2[] profile = [P(Radius - 0.05, -HalfLength), P(Radius, 0.06 - HalfLength), P(Radius - 0.02, 0)];
            // Only the first two points are mirrored, since the third lies at the middle and would
            // come twice. The ends fall at -0.62 and 0.62.
            mesh.Lathe(V(0), Fade(0x9A4A22, 0xC46A34), 12, [.. profile, .. profile[..2].Reverse().Select(point => point * P(1, -1))]);
            foreach (int side in Sides) CutEnd(mesh, side);
            for (int groove = 0; groove < 7; groove++)
            {
                // The remainder is taken before the product with 0.13, so the starts run -0.52,
                // -0.39, -0.26, -0.13 and then repeat. The furthest groove ends at 0.45, short of
                // the cut face.
                double start = -0.52 + groove * 5 % 4 * 0.13;
                using var round = mesh.At(V(0), yaw: 30 + groove * 45);
                mesh.Rod(V(Radius - 0.016, start, 0), V(Radius - 0.016, start + 0.58, 0), 0.02, 0x773A20, 3);
            }
            using var stub = mesh.At(V(0, 0.3, 0), yaw: 140, pitch: -90);
            mesh.Lathe(V(0), Flat(0x9A4C24), 7, P(0.11, Radius - 0.05), P(0.08, Radius + 0.04));
            mesh.Lathe(V(0), CutWood, 7, P(0.08, Radius + 0.04), P(0, Radius + 0.05));
        }
        mesh.Clump(V(-0.1, Radius - 0.1, 0), 0.6f, Leaf, () =>
        {
            mesh.Ellipsoid(V(-0.12, Radius - 0.07, -0.02), V(0.34, 0.11, 0.24), Leaf, 9, 2);
            mesh.Ellipsoid(V(0.18, Radius - 0.08, -0.1), V(0.16, 0.09, 0.14), Leaf, 7, 2);
        });
    });

    // A little askew, so that one cut end shows.
    private static readonly Quaternion Askew = Rotations.FromAngles(0, 20, 0);

    /// <summary>
    /// Trunk must stay declared above this, because static initialisers run in textual order and
    /// its value is read here.
    /// </summary>
    public static Motion Rolling { get; } =
        new((art, material) => art.AddModel("Trunk", Trunk, material, V(0, Radius, 0)).Add(new Roll()), Trunk);

    public static void Shadow(MeshBuilder mesh) => mesh.Shadow(V(0.08, 0, 0), 0.9, 0.55, shape: BlobShape.Square);

    // Rings of a sawn face, pale at the heart.
    private static void CutEnd(MeshBuilder mesh, int side)
    {
        // A side of -1 flips the frame, so that the rings bulge outwards at that end too.
        using var end = mesh.At(V(0, side * HalfLength, 0), scale: V(1, side, 1));
        mesh.Lathe(V(0), CutWood, 12, P(Radius - 0.05, 0), P(0.2, 0.015));
        mesh.Lathe(V(0), Flat(0xD9924F).Lit(0.5), 12, P(0.2, 0.015), P(0.17, 0.02));
        mesh.Lathe(V(0), Fade(0xE8A868, 0xFFE6B8).Lit(0.5), 12, P(0.17, 0.02), P(0, 0.04));
    }

    // The moss starts on top, wherever the log is laid.
    private sealed class Roll : Component
    {
        private float? _restZ;

        /// <summary>
        /// Without this, a log activated again elsewhere would measure its turn from its former
        /// place.
        /// </summary>
        protected override void Activated() => _restZ = null;

        protected override void LateTick()
        {
            float z = Owner.Parent!.Position.Z;
            _restZ ??= z;
            // Distance over radius is the angle of rolling without slipping: 0.325 along Z gives
            // one radian. The right-hand factor applies first, so the log spins about its own
            // length and is then set askew.
            Owner.LocalRotation = Askew * Quaternion.CreateFromAxisAngle(Vector3.UnitX, (z - _restZ.Value) / Radius);
        }
    }
}
