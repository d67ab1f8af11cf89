namespace Pellory.Engine.UI;

/// <summary>Finds what the UI has at a point of the screen.</summary>
public static class UIPicker
{
    /// <summary>The topmost object there that takes input.</summary>
    public static SceneObject? Pick(Vector2 screenPoint)
    {
        if (!IsOnScreen(screenPoint)) return null;
        for (int i = UICanvas.Live.Count - 1; i >= 0; i--)
        {
            if (Pick(UICanvas.Live[i], UICanvas.Live[i].Owner, screenPoint) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>Where a press there goes: to the object that is hit, or the nearest above it with a <see cref="PointerTarget"/>.</summary>
    public static SceneObject? PickTarget(Vector2 screenPoint) => TargetOf(Pick(screenPoint));

    /// <summary>Whether what an object paints at that point would show, if nothing lay over it.</summary>
    public static bool Shows(SceneObject sceneObject, Vector2 screenPoint)
    {
        if (!sceneObject.ActiveInHierarchy || !IsOnScreen(screenPoint)) return false;
        if (sceneObject.FindInParents<UICanvas>() is not { IsLive: true } layer) return false;
        if (layer.ToLocal(sceneObject, screenPoint) is null) return false;
        for (var node = sceneObject.Parent; node is not null && node.IsWithin(layer.Owner); node = node.Parent)
        {
            if (IsClippedAway(layer, node, screenPoint)) return false;
        }
        return true;
    }

    internal static SceneObject? TargetOf(SceneObject? hit)
    {
        while (hit is not null && hit.Find<PointerTarget>() is not { IsLive: true }) hit = hit.Parent;
        return hit;
    }

    private static SceneObject? Pick(UICanvas layer, SceneObject node, Vector2 screenPoint)
    {
        if (!IsClippedAway(layer, node, screenPoint))
        {
            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                if (UICanvas.Reaches(node.Children[i]) && Pick(layer, node.Children[i], screenPoint) is { } hit) return hit;
            }
        }
        return TakesInput(node) && Contains(layer, node, screenPoint) ? node : null;
    }

    private static bool TakesInput(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsEnabled: true } and (UIElement { IgnoresInput: false } or ScrollArea)) return true;
        }
        return false;
    }

    private static bool IsOnScreen(Vector2 screenPoint) => new Area(Vector2.Zero, Display.Size).Contains(screenPoint);

    private static bool IsClippedAway(UICanvas layer, SceneObject node, Vector2 screenPoint) =>
        node.Find<UIClip>() is { IsEnabled: true } && !Contains(layer, node, screenPoint);

    private static bool Contains(UICanvas layer, SceneObject node, Vector2 screenPoint) =>
        layer.ToLocal(node, screenPoint) is { } local && UIRect.RectOf(node).Contains(local);
}
