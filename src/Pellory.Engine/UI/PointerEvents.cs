using Pellory.Engine.Input;

namespace Pellory.Engine.UI;

/// <summary>Lets a scene listen to the presses on an object that is no control.</summary>
public sealed class PointerEvents : PointerTarget
{
    public Action<Touch>? Down { get; set; }

    /// <summary>Raised once after each <see cref="Down"/>, however the press ended, while the object is active.</summary>
    public Action<Touch>? Up { get; set; }

    protected internal override void OnPointerDown(Touch touch) => Down?.Invoke(touch);

    protected internal override void OnPointerUp(Touch touch) => Up?.Invoke(touch);

    protected internal override void OnPointerCanceled(Touch touch) => Up?.Invoke(touch);
}
