/*
 * Turns the frame's pointer and touches into hover state, presses and scrolling. Dispatch rebuilds
 * the list of fingers over UI, handles the mouse and wheel, then follows each touch that is not a
 * gesture. Presses outlive the frame, so a finger keeps its press after sliding off the element.
 */
using Pellory.Engine.Input;

namespace Pellory.Engine.UI;

/// <summary>Hands each frame's pointers to the UI, before anything ticks.</summary>
/// <remarks>A wheel that scrolls nothing is a pinch.</remarks>
public static class UIInput
{
    private static readonly List<Press> Presses = [];
    private static readonly List<int> FingersOverUI = [];
    private static SceneObject? _hovered;

    /// <summary>Whether a finger was over an element as this frame began. The touches of keys and the wheel never are.</summary>
    public static bool IsOverUI(int finger) => FingersOverUI.Contains(finger);

    internal static bool IsHovered(SceneObject target) => _hovered == target;

    internal static bool IsPressed(SceneObject target)
    {
        foreach (var press in Presses)
        {
            if (press.IsOverTarget && press.Target == target) return true;
        }
        return false;
    }

    internal static void Dispatch()
    {
        FingersOverUI.Clear();
        Hover();
        foreach (var touch in Touchscreen.Touches)
        {
            if (!touch.IsGesture) Follow(touch);
        }
    }

    private static void Hover()
    {
        var hit = Pointer.IsHovering ? UIPicker.Pick(Pointer.Position) : null;
        // A held pointer hovers nothing, yet its hit still counts below as over UI.
        _hovered = Pointer.IsHeld ? null : UIPicker.TargetOf(hit);
        if (hit is not null) FingersOverUI.Add(Touch.MouseFinger);
        if (Pointer.Wheel != 0) TurnWheel(hit);
    }

    private static void TurnWheel(SceneObject? hit)
    {
        if (hit is not null && ScrollArea.Around(hit) is { } area) area.TurnWheel(Pointer.Wheel);
        else Gestures.Pinch(Pointer.Wheel);
    }

    private static void Follow(Touch touch)
    {
        var hit = UIPicker.Pick(touch.Position);
        if (hit is not null)
        {
            FingersOverUI.Add(touch.Finger);
            // Only a touch that begins on UI opens a press; one that slides onto it later does
            // not.
            if (touch.Phase == TouchPhase.Began) Presses.Add(new(touch, hit));
        }

        // Backwards, so that RemoveAt shifts no entry still to be visited.
        for (int i = Presses.Count - 1; i >= 0; i--)
        {
            var press = Presses[i];
            if (press.Finger != touch.Finger) continue;
            // Removed before its last Follow, so IsPressed no longer counts this press while that
            // call runs.
            if (touch.IsOver) Presses.RemoveAt(i);
            press.Follow(touch, hit);
        }
    }
}
