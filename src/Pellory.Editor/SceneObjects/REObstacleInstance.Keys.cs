using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Editor.SceneObjects;

// Moving, turning, lane-snapping and duplicating the selected obstacle from the keyboard. Shift works on the end pose.
public partial class REObstacleInstance
{
    private const float QuarterTurn = 90;

    /// <summary>Keys do nothing while a text field has the keyboard, so typing a number never moves the obstacle.</summary>
    public override void _Update(float deltaTime)
    {
        if (!_Selected) return;
        if (!Gui.HasTextFocus) ApplyKeys(deltaTime);
        UpdateGhost();
    }

    private void ApplyKeys(float t)
    {
        bool shift = REUtility.ShiftHeld, command = REUtility.CommandControlHeld;
        var move = new Vector3(
            Axis(Key.D, Key.A, RESettings.ObjectMoveSpeedX * t, positive: !command),
            Axis(Key.R, Key.F, RESettings.ObjectMoveSpeedY * t),
            Axis(Key.W, Key.S, RESettings.ObjectMoveSpeedZ * t));
        var turn = new Vector3(0, Axis(Key.E, Key.Q, RESettings.ObjectMoveSpeedRot * t), 0);
        if (shift)
        {
            Data.EndPosition += move;
            Data.EndRotation += turn;
        }
        else
        {
            if (Data.StartPosition.IsEqual(Data.EndPosition)) Data.StartPosition = Data.EndPosition += move;
            else Data.StartPosition += move;
            if (Data.StartRotation.IsEqual(Data.EndRotation)) Data.StartRotation = Data.EndRotation += turn;
            else Data.StartRotation += turn;
        }

        if (Keyboard.WasPressed(Key.Comma)) Data.StartRotation += new Vector3(0, QuarterTurn, 0);
        if (Keyboard.WasPressed(Key.Period)) Data.StartRotation -= new Vector3(0, QuarterTurn, 0);
        if (command && Keyboard.WasPressed(Key.D)) TileParent.Duplicate(Data);
        if (Keyboard.WasPressed(Key.LeftBracket)) SnapToLane(shift, -RESettings.LaneWidth);
        if (Keyboard.WasPressed(Key.RightBracket)) SnapToLane(shift, RESettings.LaneWidth);
    }

    // One lane further towards the side, from the middle lane or a lane on the other side; the outer lane stays.
    private void SnapToLane(bool shift, float side)
    {
        if (shift)
        {
            Data.EndPosition = Data.EndPosition with { X = Snapped(Data.EndPosition.X, side) };
            return;
        }
        var start = Data.StartPosition with { X = Snapped(Data.StartPosition.X, side) };
        if (Data.StartPosition.IsEqual(Data.EndPosition)) Data.EndPosition = start;
        Data.StartPosition = start;
    }

    private static float Snapped(float x, float side) => x * side >= 0 ? side : 0;

    private static float Axis(Key up, Key down, float step, bool positive = true) =>
        (positive && Keyboard.IsHeld(up) ? step : 0) - (Keyboard.IsHeld(down) ? step : 0);
}
