namespace Pellory.Game.Menus.Stack;

public abstract partial class IMenu
{
    public const float TWEEN_POSITION_TIME = 0.4f;

    /// <summary>Takes effect when the screen is next shown.</summary>
    public void ShowPlusButtons(bool show) => showPlusButtons = show;
}
