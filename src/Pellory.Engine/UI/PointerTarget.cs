using Pellory.Engine.Input;

namespace Pellory.Engine.UI;

/// <summary>Hears of presses on its object's elements, and on those below it that have no target of their own.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>Whether a drag that begins here stays here, in place of scrolling the area around it.</summary>
    protected internal virtual bool KeepsDrags => false;

    protected internal virtual void OnPointerDown(Touch touch) { }

    protected internal virtual void OnPointerMoved(Touch touch) { }

    /// <summary>The finger that came down here was lifted, here or elsewhere.</summary>
    protected internal virtual void OnPointerUp(Touch touch) { }

    /// <summary>Follows <see cref="OnPointerUp"/> when the finger was still over this object.</summary>
    protected internal virtual void OnPointerClick(Touch touch) { }

    /// <summary>In place of <see cref="OnPointerUp"/>: the press turned into scrolling, or the window lost the finger.</summary>
    protected internal virtual void OnPointerCanceled(Touch touch) { }
}
