/*
 * Offers helpers for the track and the run that share little but m_cells and m_GamePlayer: number
 * and screen conversion, questions about how a cell joins its neighbours, camera moves, sweeps
 * over the live cells, and a full restart. Only RunAgain depends on a strict order of steps.
 */
using Pellory.Engine.Animation;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Cameras;

namespace Pellory.Game.Run.Track;

public sealed partial class GameManager
{
    /// <summary>The part of the screen given by shares of its width and height, in pixels.</summary>
    public static Area screenRect(float tx, float ty, float tw, float th) =>
        new(Display.Size * new Vector2(tx, ty), Display.Size * new Vector2(tw, th));

    /// <summary>
    /// Linear and not clamped: from 0..10 to 100..200, 2.5 gives 125 and 12 gives 220. The two ends
    /// of the source range must differ, as their difference is the divisor.
    /// </summary>
    public static float ConvertRange(float fromStart, float fromEnd, float toStart, float toEnd, float value) =>
        (value - fromStart) * (toEnd - toStart) / (fromEnd - fromStart) + toStart;

    /// <summary>
    /// Makes a chain, in which each cell is linked from the one before it, and not a fan from the
    /// first.
    /// </summary>
    public static void LinkCells(IEnumerable<stCell> cells, stCell previous, CellDirection direction)
    {
        foreach (var cell in cells)
        {
            previous.LinkTo(cell, direction);
            previous = cell;
        }
    }

    /// <summary>
    /// Straight means that a neighbour lies directly behind the heading, so a cell heading north
    /// needs one to the south.
    /// </summary>
    public static bool IsStraightCell(stCell cell) => cell.Neighbour(cell.CellDirection.Opposite()) is not null;

    /// <summary>
    /// Only one side is tested and the other is inferred, so the cell must be a real corner.
    /// Heading north with a neighbour to the west, the track came in eastward and turned left: 270
    /// and true.
    /// </summary>
    public static float GetCornerCellRotation(stCell cell, out bool left)
    {
        (float yaw, left) = cell.CellDirection switch
        {
            CellDirection.North => cell.NeighbourW is null ? (90, false) : (270, true),
            CellDirection.East => cell.NeighbourS is null ? (0, true) : (180, false),
            CellDirection.West => cell.NeighbourS is null ? (0, false) : (180, true),
            CellDirection.South => cell.NeighbourW is null ? (90, true) : (270, false),
            _ => (0, false),
        };
        return yaw;
    }

    /// <summary>
    /// The object's own transform is appended, so Max has a value to work on even without children.
    /// </summary>
    public static float GetApproxXScale(QVManagedGameObject managed) =>
        managed.transform.Children.Append(managed.transform).Max(part => part.LocalScale.X);

    public static void RecycleCell(stCell cell) => cell.Release();

    public static void ApplyCameraTransform(CutsceneCameraTransform preset, float seconds = 0.5f)
    {
        Camera.Main?.Owner.TweenPosition(preset.CamPosition, seconds, Ease.Out);
        Camera.Main?.Owner.TweenRotation(Rotations.FromAngles(preset.CamRotation), seconds, Ease.Out);
    }

    public void RunAgain()
    {
        // The data is reset first because CreateCells reads the theme from TempData, and the old
        // cells go before it because it appends its start cell to m_cells.
        TempData.ResetData();
        DestroyAllCells();
        ResetData();
        CreateCells();
        StartNewGame();
    }

    public void RemoveNearbyObstacles()
    {
        for (int i = m_cells.Count - 1; i >= 0; i--) m_cells[i].RemoveObstaclesIfNear();
    }

    public void MuteObstacles(bool mute)
    {
        m_cells.ForEach(cell => cell.Mute(mute));
        m_GamePlayer.MuteRocket(mute);
    }

    public void CreateCharacter(bool fromCoroutine, bool fromMenu)
    {
        if (fromCoroutine) Run(CreateChar(fromMenu));
        else m_GamePlayer.CreateCharacterModel(fromMenu);
    }

    private IEnumerable<Wait> CreateChar(bool fromMenu)
    {
        yield return Wait.EndOfFrame;
        m_GamePlayer.CreateCharacterModel(fromMenu);
    }
}
