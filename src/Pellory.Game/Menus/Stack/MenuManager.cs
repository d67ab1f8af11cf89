using Pellory.Game.Menus.Hud;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Menus.Stack;

/// <summary>Owns the screens and the stack through which the player has come.</summary>
public sealed partial class MenuManager : Component
{
    private MenuTopBar _menuTopBar = null!;
    private HUDMenu _hudMenu = null!;

    /// <summary>None until the menus exist.</summary>
    public static MenuManager instance { get; private set; } = null!;

    public static MenuTopBar MenuTopBar => instance._menuTopBar;

    public static HUDMenu HUDMenu => instance._hudMenu;

    protected override void Created()
    {
        instance = this;
        _menuTopBar = Owner.FindInChildren<MenuTopBar>()!;
        _hudMenu = Owner.FindInChildren<HUDMenu>()!;
        EnvironmentManager.Instance.Initialise();
    }
}
