namespace Pellory.Game.Menus.Hud;

/// <summary>Turns a click on its object into an event.</summary>
public class ButtonEventHandler : Component
{
    public delegate void BtnEventHandle(object sender, EventArgs? arguments);

    public event BtnEventHandle? onTouchUpInside;

    public virtual void OnTouchUpInside() => onTouchUpInside?.Invoke(this, null);

    public void OnClick() => OnTouchUpInside();
}
