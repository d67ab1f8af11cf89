namespace Pellory.Editor.Widgets;

// Raising the event from outside, which no caller does.
public sealed partial class REGUIVector3Widget
{
    public void SendOnPositionChanged(Vector3 position) => OnPositionChanged?.Invoke(position);
}
