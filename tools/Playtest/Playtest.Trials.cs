using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;

namespace Pellory.Playtesting;

// Runs over chosen tiles at a steady speed, for trying out levels.
public sealed partial class Playtest
{
    /// <summary>So long that a few seconds more along it change nothing.</summary>
    private const float EndlessRampSeconds = 1e7f;

    /// <summary>Starts the game and waits, with the levels loaded, for the script to start a run.</summary>
    public void StartLevelTrials()
    {
        StartAsReturningPlayer();
        WaitUntil(() => PLSegmentManager.HasSortedLists);
        Wait(0.2f);
    }

    /// <summary>Gives up any run that is under way, and starts another.</summary>
    public void RestartRun()
    {
        if (TempData.IsInRun) PlayerController.Instance.KillPlayer(forceDeath: true);
        StartRun();
        Step();
    }

    /// <summary>Starts a run, brings the cat to the first of the tiles, and returns their cells. No pickups lie on them.</summary>
    /// <param name="lane">-1, 0 or 1, from the left.</param>
    public IReadOnlyList<stCell> RunOnto(IReadOnlyList<QVTile> tiles, float speed, int lane = 0)
    {
        RestartRun();
        HoldSpeed(speed);
        var cells = LayOnly(tiles);
        if (lane != 0) Press(lane < 0 ? Key.Left : Key.Right);
        WaitUntil(() => cells[0].Visited);
        return cells;
    }

    private static List<stCell> LayOnly(IReadOnlyList<QVTile> tiles)
    {
        var track = GameManager.Instance;
        track.DestroyAllCells();
        TempData.TileSpawnList.AddRange([.. tiles, .. Enumerable.Repeat(QVTile.StraightEmpty, GameConstants.MaxCells)]);
        track.CreateCells();
        TempData.PlayerCurrentCell = track.m_cells[0];

        var cells = track.m_cells.GetRange(1, tiles.Count);
        foreach (var cell in cells)
        {
            cell.PowerUps.ForEach(pickup => pickup.Release());
            cell.PowerUps.Clear();
        }
        return cells;
    }

    private void HoldSpeed(float speed)
    {
        GameConstants.MaxSpeed = MathF.Max(RemoteConfiguration.maxCharacterSpeed, speed);
        GameConstants.TimeTillMaxSpeed = EndlessRampSeconds;
        float share = (speed - GameConstants.MinSpeed) / (GameConstants.MaxSpeed - GameConstants.MinSpeed);
        PlayerController.timeRunning = share * EndlessRampSeconds;

        // As after a crash in the tutorial, the cat sets off at full speed.
        TempData.fromTutorial = true;
        WaitUntil(() => !TempData.speedOverride);
        Step();
    }
}
