
/*
 * Public entries to the hat screen, with a helper that moves a whole object tree to a layer.
 */
namespace Pellory.Game.Rewards.Characters;

public sealed partial class MenuCustomise
{
    public void OnAttachmentSelect(int position) => SetAttachment(position);

    /// <summary>
    /// Recursive: the item first, then each child with its own subtree.
    /// </summary>
    public static void MoveToLayer(SceneObject item, int layer)
    {
        item.Layer = layer;
        foreach (var child in item.Children) MoveToLayer(child, layer);
    }

    public void SetBottomPanels() => BottomPanels.Slide(bottomCenterPanelAnimation, bottomPanelAnimation);
}
