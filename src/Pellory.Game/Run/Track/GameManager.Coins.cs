/*
 * Coins reach a cell in three ways: from its tile definition when it is dressed, from the
 * definitions of its obstacles, and from a random start pattern on the first cell of a track.
 * Single coins are spawned by m_CoinManager and recorded in the cell's m_Coins.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Run.Pickups;

namespace Pellory.Game.Run.Track;

// Putting coins on cells.
public sealed partial class GameManager
{
    private static readonly (float X, float Ahead)[][] StartPatterns =
    [
        [(0, 10), (1.5f, 15), (0, 20), (-1.5f, 25), (0, 30)],
        [(0, 10), (0, 13), (1.5f, 16), (1.5f, 19), (0, 22), (0, 25), (-1.5f, 28), (-1.5f, 31)],
        [(0, 10), (-1.5f, 14), (0, 18), (-1.5f, 22), (0, 26), (1.5f, 30)],
    ];

    /// <summary>Arcs are laid for the run's own speed, leaving out the rainbow road's haste.</summary>
    private float ArcLength =>
        m_GamePlayer.JumpLengthAt(TempData.speedOverride || ChallengeMenu.ChallengeComplete ? TempData.realSpeed : TempData.PlayerRunSpeed);

    public void CreateCoins(stCell? cell)
    {
        // The pattern needs CoinLocations to be non-null, so a tile without that list gets no
        // curves either.
        if (cell?.TileDefinition is not { CoinLocations: { } locations } tile || TempData.CoinSprintEnabled) return;
        foreach (var offset in locations) cell.m_Coins.Add(m_CoinManager.SpawnCoin(cell.CellPosition + offset));
        foreach (var arc in tile.CoinCurves ?? [])
        {
            CoinCurveGenerator.GenerateCurve(
                cell.CellPosition + arc.Position, ArcLength, cell, m_CoinManager,
                arc.MinCoins, arc.MaxCoins, arc.JumpType, arc.FromCenter, m_GamePlayer.boostMult);
        }
    }

    /// <summary>
    /// Here offset is handed over with the obstacle and is not added to the cell's position.
    /// </summary>
    public void CreateCoinsFromObstacle(stCell cell, SceneObject obstacle, Vector3 offset) =>
        cell.m_Coins.Add(m_CoinManager.SpawnCoin(offset, obstacle));

    public void SpawnStartingCoins(stCell cell)
    {
        if (!SaveData.TutorialCompleted || !SaveData.ShoppingTutorialComplete) return;
        foreach (var (x, ahead) in Dice.Pick(StartPatterns))
        {
            // Only Z is taken from the cell, so the patterns suit a first cell at X = 0 that heads
            // along Z. The pair (1.5, 15) on a cell at the origin gives X 1.5 and Z 15.
            cell.m_Coins.Add(m_CoinManager.SpawnCoin(new(x, GameConstants.CoinHeight, cell.CellPosition.Z + ahead)));
        }
    }
}
