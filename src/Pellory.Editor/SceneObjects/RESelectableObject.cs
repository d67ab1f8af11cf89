namespace Pellory.Editor.SceneObjects;

/// <summary>Turns a click on its object's collider into the selection of an editor object.</summary>
public sealed class RESelectableObject : Component
{
    public REBaseInstance? REObject { get; set; }

    /// <summary>The selection waits for the next frame, which drops it when the click was on a panel.</summary>
    public void OnMouseClick()
    {
        if (REObject is null)
        {
            Log.Error($"This selectable object has gone seriously wrong! ({Owner.Name})");
            return;
        }
        Log.Info("Selected " + REObject._GetHeirarchyName());
        REMain.Instance?.ScheduleSelectHeirarchyObject(this);
    }
}
