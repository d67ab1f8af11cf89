namespace Pellory.Engine.UI;

/// <summary>A control that is clicked by a press and a release that are both on it.</summary>
public sealed class Button : Control
{
    public Action? Clicked { get; set; }

    protected override void Operate() => Clicked?.Invoke();
}
