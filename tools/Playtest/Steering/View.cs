/*
 * Takes a snapshot of the run for Planner. Each Look replaces the cat, its place and its speed,
 * which decide how far it sees, then walks the cells in sight, turning live colliders into
 * Sightings and coins and pickups into Prizes. Obstacle positions are kept for the next look,
 * since drift is the change in z over the time between.
 */
using Pellory.Engine.Physics;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;

namespace Pellory.Playtesting.Steering;

/// <summary>The cat and the stretch of road before it, as they were at the last look.</summary>
internal sealed class View
{
    private const float LookBehind = 2;

    /// <summary>
    /// Filled the first time an obstacle is seen, and not searched for again.
    /// </summary>
    private readonly Dictionary<SceneObject, List<BoxCollider>> _colliders = [];
    private Dictionary<SceneObject, float> _seenAt = [];
    private Dictionary<SceneObject, float> _seenBefore = [];
    private double _time;

    public ImaginedCat Cat { get; private set; }

    public float Z { get; private set; }

    public float Speed { get; private set; }

    public List<Sighting> Sightings { get; } = [];

    public List<Prize> Prizes { get; } = [];

    public void Look()
    {
        var runner = PlayerController.Instance;
        (Cat, Z, Speed) = (ImaginedCat.Of(runner), runner.playerPosition.Z, TempData.PlayerRunSpeed);
        (_seenBefore, _seenAt) = (_seenAt, _seenBefore);
        // After the swap this holds the positions from two looks ago.
        _seenAt.Clear();
        Sightings.Clear();
        Prizes.Clear();
        foreach (var cell in GameManager.Instance.m_cells)
        {
            if (IsInSight(cell)) LookAt(cell);
        }
        // Set last, because LookAt still needs the time of the look before.
        _time = Clock.Time;
    }

    private bool IsInSight(stCell cell) => cell.CellPosition.Z - GameConstants.CellSpacing < Z + Planner.SightAt(Speed);

    private void LookAt(stCell cell)
    {
        foreach (var obstacle in cell.m_ObstacleList) LookAt(obstacle.m_CachedTransform);
        foreach (var coin in cell.m_Coins) Prizes.Add(Prize.Coin(coin.Position));
        foreach (var pickup in cell.PowerUps) Prizes.Add(Prize.Pickup(pickup.mesh!.transform.Position));
    }

    private void LookAt(SceneObject obstacle)
    {
        float z = _seenAt[obstacle] = obstacle.Position.Z;
        // An obstacle missing from the last look is compared with its own z, which gives 0. With
        // no time gone by the result is NaN or infinite, which the negated test below also turns
        // into 0.
        float drift = (z - _seenBefore.GetValueOrDefault(obstacle, z)) / (float)(Clock.Time - _time);

        // Nothing outruns the cat: this one has been through the pool since the last look.
        if (!(MathF.Abs(drift) < Speed * GameConstants.CellSpacing)) drift = 0;

        if (!_colliders.TryGetValue(obstacle, out var boxes)) _colliders[obstacle] = boxes = obstacle.FindAllInChildren<BoxCollider>();
        foreach (var box in boxes)
        {
            if (box.IsLive && box.Bounds.Max.Z > Z - LookBehind) Sightings.Add(Sighting.Of(box, drift));
        }
    }
}
