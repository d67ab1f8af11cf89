/*
 * UpdateCoins checks the loose coins in the cat's cell and its two neighbours, and UpdateCoinRings
 * the rings in its cell and the two ahead. What is in reach is collected or, while the magnet
 * runs, drawn in. CreateCoinRings adds a ring to the second cell ahead whenever its timer runs
 * out, which is why the ring checks look that far. The cells hold both lists.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Runner;

// Collecting coins, drawing them in with the magnet, and laying the rings of a coin sprint.
public sealed partial class PlayerController
{
    private const float MagnetPullSpeed = 10;
    private const int CoinsPerRing = 5;
    private const float LowRingHeight = 0.7f;
    private const float HighRingHeight = 1.5f;
    private const float RingLead = 55;
    private const float FastRingLead = 75;

    private static readonly Vector3 RingReach =
        new(GameConstants.RingCheckDistance, GameConstants.RingCheckDistanceY, GameConstants.RingCheckDistanceZ);

    private float timeSinceLastCoin;
    private float prevLane;
    private int m_CoinCount;

    /// <summary>How far a jump carries at a run speed, with the boost taken out of it.</summary>
    internal float JumpLengthAt(float speed) => PlayerUpdateTimeMultiplier * (speed / boostMult) * GameConstants.DistancePerTile;

    private static bool IsInMagnetReach(Vector3 position, Vector3 thing) =>
        TempData.MagnetTimeRemaining > 0 && IsWithin(position, thing, new(GameConstants.MagnetDistance));

    private void UpdateCoins(Vector3 position)
    {
        var cell = TempData.PlayerCurrentCell;
        // At either end of the track a neighbour can be null, which CheckCoins skips.
        CheckCoins(position, cell?.Previous);
        CheckCoins(position, cell);
        CheckCoins(position, cell?.GetNextCell());
    }

    private void CheckCoins(Vector3 position, stCell? cell)
    {
        if (cell is null) return;

        m_CoinCount = cell.m_Coins.Count;
        // Runs backwards because RemoveAt moves the later coins down, and a forward loop would
        // then skip one.
        for (int i = m_CoinCount - 1; i >= 0; i--)
        {
            var coin = cell.m_Coins[i];
            if (Reaches(coin, position))
            {
                // Off the list before Collect destroys it, so that a later check cannot credit it
                // again.
                cell.m_Coins.RemoveAt(i);
                Collect(coin);
            }
            else if (coin.IsActive && IsInMagnetReach(position, coin.Position))
            {
                // Shares the frame's pull among its samples: at 0.02 seconds and 4 samples, each
                // moves a coin 10 * 0.02 / 4 = 0.05.
                float pull = MagnetPullSpeed * Clock.Delta / SamplesThisFrame;
                coin.MoveTo(coin.Position + Maths.Direction(position - coin.Position) * pull);
            }
        }
    }

    private void Collect(Coin coin)
    {
        coin.Credit();
        MenuManager.UpdateCoinDisplay();
        AudioManager.PlayCoin(coin.FromCurve);
        CoinManager.DestroyCoin(coin, CoinDestroyReason.PLAYER_PICKUP);
        betterCoinParticles.Play();
    }

    private void UpdateCoinRings(Vector3 position)
    {
        // Rings are checked only when all three cells exist.
        if (TempData.PlayerCurrentCell is not { } cell || cell.GetNextCell() is not { } next || next.GetNextCell() is not { } last) return;

        UpdateCoinRingsForCell(position, cell);
        UpdateCoinRingsForCell(position, next);
        UpdateCoinRingsForCell(position, last);
    }

    private void UpdateCoinRingsForCell(Vector3 position, stCell cell)
    {
        foreach (var ring in cell.m_CoinCircles)
        {
            if (!ring.active) continue;

            // The magnet is asked first, so a ring within its reach is drawn in by this call and
            // not collected.
            if (IsInMagnetReach(position, ring.GetRingPos())) ring.ApplyMagnet(position);
            else if (IsWithin(position, ring.GetRingPos(), RingReach)) ring.CollectAllCoins(CoinManager);
        }
    }

    private void CreateCoinRings()
    {
        timeSinceLastCoin += Clock.Delta;
        if (timeSinceLastCoin <= TempData.CoinSpawnTime) return;

        // Reset before the tile is tested, so an unsuitable tile costs the ring its turn and the
        // next try waits for the full CoinSpawnTime.
        timeSinceLastCoin = 0;
        if (!IsOnAuthoredTile || TempData.PlayerCurrentCell?.GetNextCell()?.GetNextCell() is not { } cell) return;

        // Kept because NextRingLane works from the lane of the last ring.
        prevLane = NextRingLane();
        float height = Dice.Index(3) == 0 ? HighRingHeight : LowRingHeight;
        // Above the midpoint of the lowest and highest speeds, the ring is laid 75 ahead of the
        // cat, otherwise 55.
        bool isFast = TempData.PlayerRunSpeed > (GameConstants.MinSpeed + GameConstants.MaxSpeed) / 2;
        float z = TempData.PlayerPosition.Z + (isFast ? FastRingLead : RingLead);
        var ring = new CoinCircleGenerator();
        ring.OnStart(cell, CoinManager, CoinsPerRing, new(prevLane, height, z));
        cell.m_CoinCircles.Add(ring);
    }

    /// <summary>At most one lane from the last ring.</summary>
    private float NextRingLane() => (prevLane + Dice.Range(-1, 1)) switch
    {
        >= 1 => RacerMovement.LaneWidth,
        <= -1 => -RacerMovement.LaneWidth,
        _ => 0,
    };
}
