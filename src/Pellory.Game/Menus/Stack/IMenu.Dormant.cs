/*
 * Gives screens a shared tween time, offsets of 2000 sideways and 5000 up or down, and a setter
 * that only stores its flag until ShowTopBar reads it.
 */
namespace Pellory.Game.Menus.Stack;

public abstract partial class IMenu
{
    public const float TWEEN_POSITION_TIME = 0.4f;

    public static readonly Vector3 RightOffset = new(2000, 0, 1);
    public static readonly Vector3 LeftOffset = new(-2000, 0, 1);
    public static readonly Vector3 UpOffset = new(0, 5000, 1);
    public static readonly Vector3 DownOffset = new(0, -5000, 1);

    /// <summary>Takes effect when the screen is next shown.</summary>
    public void ShowPlusButtons(bool show) => showPlusButtons = show;
}
