using Pellory.Engine.Input;

namespace Pellory.Engine.UI;

/// <summary>Something that the player operates.</summary>
/// <remarks>One that is not interactable still keeps touches from what lies under it.</remarks>
public abstract class Control : PointerTarget
{
    private ControlLook? _shown;

    public bool Interactable { get; set; } = true;

    public ControlLook Look =>
        !Interactable ? ControlLook.Disabled
        : UIInput.IsPressed(Owner) ? ControlLook.Pressed
        : UIInput.IsHovered(Owner) ? ControlLook.Hover
        : ControlLook.Normal;

    /// <summary>Dresses the control, at first and after each change of look. Without it, the image on its object is darkened.</summary>
    public Action<ControlLook>? LookChanged { get; set; }

    protected internal sealed override void OnPointerClick(Touch touch)
    {
        if (Interactable) Operate();
    }

    /// <summary>What a click does.</summary>
    protected virtual void Operate() { }

    protected override void Activated() => ShowLook();

    protected override void LateTick() => ShowLook();

    private static Color ShadeOf(ControlLook look) => look switch
    {
        ControlLook.Hover => Color.Hex(0xF0EDF5),
        ControlLook.Pressed => Color.Hex(0xCBC4D6),
        ControlLook.Disabled => Color.Hex(0xB2A8C0),
        _ => Color.White,
    };

    private void ShowLook()
    {
        var look = Look;
        if (look == _shown) return;
        _shown = look;
        if (Owner.Find<Image>() is { } image) image.Shade = LookChanged is null ? ShadeOf(look) : Color.White;
        LookChanged?.Invoke(look);
    }
}
