/*
 * Keeps a static list that a zone joins when it starts and leaves when it is destroyed, so that
 * IsInNoJumpZone can ask the zones in turn until one holds the position.
 */
namespace Pellory.Game.Run.Runner;

/// <summary>A sphere in which neither the cat nor the rat will jump.</summary>
public sealed class NoJumpZone : Component
{
    private static readonly List<NoJumpZone> _JumpZones = [];
    private static int _zi;

    public float Radius { get; init; } = 1;

    public static bool IsInNoJumpZone(Vector3 position)
    {
        for (_zi = 0; _zi < _JumpZones.Count; _zi++)
        {
            if (_JumpZones[_zi].IsVectorInZone(position)) return true;
        }

        return false;
    }

    /// <summary>
    /// Comparing squares saves a root: with radius 2, a point 1.5 away gives 2.25 &lt; 4. A point
    /// exactly on the sphere is outside, and an inactive zone holds nothing.
    /// </summary>
    public bool IsVectorInZone(Vector3 position) =>
        Owner.ActiveInHierarchy && Vector3.DistanceSquared(position, Owner.Position) < Radius * Radius;

    protected override void Started() => _JumpZones.Add(this);

    protected override void Destroyed() => _JumpZones.Remove(this);
}
