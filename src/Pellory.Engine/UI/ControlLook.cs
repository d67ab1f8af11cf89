namespace Pellory.Engine.UI;

/// <summary>How a control should look just now.</summary>
public enum ControlLook
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
