using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>A log across the lane, which rolls when a tile moves it.</summary>
internal static class WoodenLog
{
    private const float Radius = HurdleHeight / 2;
    private const double HalfLength = 0.62;

    private static readonly Model Trunk = new(mesh =>
    {
        using var lying = mesh.At(V(0), roll: 90);
        Vector2[] profile = [P(Radius - 0.05, -HalfLength), P(Radius, 0.06 - HalfLength), P(Radius - 0.02, 0)];
        mesh.Lathe(V(0), Flat(0xB05C2C), 12, [.. profile, .. profile[..2].Reverse().Select(point => point * P(1, -1))]);
        foreach (int side in Sides) CutEnd(mesh, side);
        for (int groove = 0; groove < 9; groove++)
        {
            double start = -0.5 + groove * 5 % 4 * 0.13;
            using (mesh.At(V(0), yaw: groove * 40)) mesh.Rod(V(Radius - 0.016, start, 0), V(Radius - 0.016, start + 0.58, 0), 0.02, 0x773A20, 3);
        }
        for (int patch = 0; patch < 3; patch++)
        {
            using (mesh.At(V(0), yaw: 15 + patch * 120)) mesh.Ellipsoid(V(0, (patch - 1) * 0.3, 0.06 - Radius), V(0.16, 0.2, 0.09), 0x6FCF3F, 8, 3);
        }
    });

    public static Motion Rolling { get; } = new((art, material) => art.AddModel("Trunk", Trunk, material, V(0, Radius, 0)).Add(new Roll()), Trunk);

    public static void Shadow(MeshBuilder mesh) => mesh.Shadow(V(0.08, 0, 0), 0.86, 0.55, shape: BlobShape.Square);

    // The ends are cut to blunt points, so that their rings show from straight ahead.
    private static void CutEnd(MeshBuilder mesh, int side)
    {
        using var end = mesh.At(V(0, side * HalfLength, 0), scale: V(1, side, 1));
        mesh.Lathe(V(0), Flat(0xFFDDA0).Lit(0.5), 12, P(Radius - 0.05, 0), P(0.17, 0.04));
        mesh.Lathe(V(0), Flat(0xE8AE6A).Lit(0.5), 12, P(0.17, 0.04), P(0, 0.07));
    }

    private sealed class Roll : Component
    {
        protected override void LateTick() => Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Owner.Parent!.Position.Z / Radius);
    }
}
