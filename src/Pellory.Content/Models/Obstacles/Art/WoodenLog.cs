using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>A log across the lane, which rolls when a tile moves it.</summary>
internal static class WoodenLog
{
    private const float Radius = HurdleHeight / 2;
    private const double HalfLength = 0.6;

    private static readonly Model Trunk = new(mesh =>
    {
        using var lying = mesh.At(V(0), roll: 90);
        Vector2[] profile = [P(Radius - 0.05, -HalfLength), P(Radius, 0.06 - HalfLength), P(Radius - 0.02, 0)];
        mesh.Lathe(V(0), Flat(0xB05C2C), 12, [.. profile, .. profile[..2].Reverse().Select(point => point * P(1, -1))]);
        foreach (int side in Sides) CutEnd(mesh, side);
        for (int groove = 0; groove < 9; groove++)
        {
            double start = -0.5 + groove * 5 % 4 * 0.13;
            using var round = mesh.At(V(0), yaw: groove * 40);
            mesh.Rod(V(Radius - 0.016, start, 0), V(Radius - 0.016, start + 0.58, 0), 0.02, 0x773A20, 3);
        }
        for (int knot = 0; knot < 3; knot++)
        {
            using var stub = mesh.At(V(0, (knot - 1) * 0.32, 0), yaw: 20 + knot * 120, pitch: -90);
            mesh.Lathe(V(0), Flat(0x9A4C24), 7, P(0.13, Radius - 0.05), P(0.09, Radius + 0.04));
            mesh.Lathe(V(0), Flat(0xFFDDA0).Lit(0.5), 7, P(0.09, Radius + 0.04), P(0, Radius + 0.05));
        }
    });

    // A little askew, so that one cut end shows.
    private static readonly Quaternion Askew = Rotations.FromAngles(0, 16, 0);

    public static Motion Rolling { get; } =
        new((art, material) => art.AddModel("Trunk", Trunk, material, V(0, Radius, 0)).Add(new Roll()), Trunk);

    public static void Shadow(MeshBuilder mesh) => mesh.Shadow(V(0.08, 0, 0), 0.86, 0.55, shape: BlobShape.Square);

    private static void CutEnd(MeshBuilder mesh, int side)
    {
        using var end = mesh.At(V(0, side * HalfLength, 0), scale: V(1, side, 1));
        mesh.Lathe(V(0), Flat(0xFFDDA0).Lit(0.5), 12, P(Radius - 0.05, 0), P(0.17, 0.02));
        mesh.Lathe(V(0), Fade(0xD9924F, 0xFFDDA0).Lit(0.5), 12, P(0.17, 0.02), P(0, 0.04));
    }

    private sealed class Roll : Component
    {
        protected override void LateTick() =>
            Owner.LocalRotation = Askew * Quaternion.CreateFromAxisAngle(Vector3.UnitX, Owner.Parent!.Position.Z / Radius);
    }
}
